using System.Runtime.InteropServices;

namespace Pellory.Engine.Rendering;

/// <summary>The parts of the window that need painting, as a few rectangles that do not overlap.</summary>
internal sealed class Damage
{
    // A film's frame alone may change a handful of areas about the figure.
    private const int MostAreas = 16;

    private readonly List<Rect> _areas = [];

    public ReadOnlySpan<Rect> Areas => CollectionsMarshal.AsSpan(_areas);

    public void Clear() => _areas.Clear();

    public void Add(Rect area)
    {
        if (area.IsEmpty)
            return;
        for (var i = 0; i < _areas.Count; i++)
        {
            if (!_areas[i].Overlaps(area))
                continue;
            area = area.Union(_areas[i]);
            _areas.RemoveAt(i);
            i = -1;
        }

        if (_areas.Count < MostAreas)
        {
            _areas.Add(area);
            return;
        }

        // One too many: it joins the area that grows least for it.
        var (nearest, growth) = (0, float.MaxValue);
        for (var i = 0; i < _areas.Count; i++)
        {
            var union = _areas[i].Union(area);
            if (union.Width * union.Height - _areas[i].Width * _areas[i].Height is var grown && grown < growth)
                (nearest, growth) = (i, grown);
        }

        var joined = _areas[nearest].Union(area);
        _areas.RemoveAt(nearest);
        Add(joined);
    }
}
