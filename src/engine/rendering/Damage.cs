using System.Runtime.InteropServices;

namespace Pellory.Engine.Rendering;

/// <summary>The parts of the window that need painting, as a few rectangles that do not overlap.</summary>
internal sealed class Damage
{
    private const int MostAreas = 8;

    private readonly List<Rect> _areas = [];

    public ReadOnlySpan<Rect> Areas => CollectionsMarshal.AsSpan(_areas);

    public void Clear() => _areas.Clear();

    public void Add(Rect area)
    {
        if (area.IsEmpty)
            return;
        for (var i = 0; i < _areas.Count; i++)
        {
            if (_areas.Count < MostAreas && !_areas[i].Overlaps(area))
                continue;
            area = area.Union(_areas[i]);
            _areas.RemoveAt(i);
            i = -1;
        }

        _areas.Add(area);
    }
}
