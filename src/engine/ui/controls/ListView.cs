namespace Pellory.Engine.UI;

/// <summary>A scrolling list or grid of equal cells that keeps only those in and near view, and uses them again as it scrolls.</summary>
public sealed class ListView : Component
{
    private readonly Dictionary<int, SceneObject> _cells = [];
    private readonly Stack<SceneObject> _spare = [];
    private (int First, int End, float Width) _shown = (0, 0, -1);
    private int? _toCenter;

    public required ScrollView Scroll { get; init; }

    public required float CellHeight { get; init; }

    public float Gap { get; init; } = Theme.Gap;

    /// <summary>Another source starts with new cells of its own.</summary>
    public IListSource? Source
    {
        get;
        set
        {
            if (value != field)
                DiscardCells();
            field = value;
            Invalidate();
        }
    }

    public int ItemsPerRow
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = 1;

    /// <summary>The cells in use, by the index of their item.</summary>
    public IReadOnlyDictionary<int, SceneObject> Cells => _cells;

    private float Pitch => CellHeight + Gap;

    /// <summary>Says that the items have changed: every cell is bound again before the next frame is drawn.</summary>
    public void Invalidate()
    {
        _shown = (0, 0, -1);
        var rows = ((Source?.Count ?? 0) + ItemsPerRow - 1) / ItemsPerRow;
        var content = Scroll.Content.Box;
        content.MinSize = new Vector2(0, Math.Max(0, rows * Pitch - Gap) + content.Padding.Size.Y);
    }

    /// <summary>Puts an item's row at the top, or as near to it as the list can scroll.</summary>
    public void ScrollTo(int index)
    {
        _ = Object.Stage.View.Placements;
        Scroll.Offset = index / ItemsPerRow * Pitch;
    }

    /// <summary>Brings an item's row to the middle, once the list is on the screen.</summary>
    public void CenterOn(int index) => _toCenter = index;

    protected override void OnLateUpdate()
    {
        if (Source is null)
            return;
        _ = Object.Stage.View.Placements;

        if (_toCenter is { } index)
            Center(index);

        // A row more on either side gives the keyboard somewhere to go.
        var width = Scroll.Content.Box.Size.X - Scroll.Content.Box.Padding.Size.X;
        var first = Math.Max(0, (int)(Scroll.Offset / Pitch) - 1) * ItemsPerRow;
        var end = Math.Min(Source.Count, ((int)((Scroll.Offset + Object.Box.Size.Y) / Pitch) + 2) * ItemsPerRow);
        if (_shown != (first, end, width))
            Show(Source, first, end, width);
    }

    private void Center(int index)
    {
        _toCenter = null;
        var offset = index / ItemsPerRow * Pitch + (CellHeight - Object.Box.Size.Y) / 2 + Scroll.Content.Box.Padding.Top;
        if (_shown.Width < 0)
            Scroll.Offset = offset;
        else
            Scroll.GlideTo(offset);
    }

    private void DiscardCells()
    {
        foreach (var cell in _cells.Values.Concat(_spare))
            cell.Destroy();
        _cells.Clear();
        _spare.Clear();
    }

    private void Show(IListSource source, int first, int end, float width)
    {
        var isAllNew = width != _shown.Width;
        _shown = (first, end, width);
        foreach (var index in _cells.Keys.Where(index => index < first || index >= end).ToArray())
        {
            _cells.Remove(index, out var freed);
            _spare.Push(freed!);
        }

        var cellWidth = (width + Gap) / ItemsPerRow - Gap;
        for (var index = first; index < end; index++)
        {
            var isKept = _cells.TryGetValue(index, out var cell);
            cell = _cells[index] = cell ?? (_spare.TryPop(out var spare) ? spare : source.CreateCell());

            // Adding it again puts the cells in the order of their items, which is the keyboard's order.
            Scroll.Content.Add(cell).SetActive(true);
            if (isKept && !isAllNew)
                continue;
            cell.Anchor(Anchors.TopLeft).Size(cellWidth, CellHeight);
            cell.LocalPosition = new Vector2(index % ItemsPerRow * (cellWidth + Gap), index / ItemsPerRow * Pitch);
            source.Bind(cell, index);
        }

        foreach (var unused in _spare)
            unused.SetActive(false);
    }
}
