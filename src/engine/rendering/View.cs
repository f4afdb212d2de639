using System.Runtime.InteropServices;

namespace Pellory.Engine.Rendering;

/// <summary>
/// The scene as the window shows it: every surface with its place, from back to front. Drawing, the pointer and the keyboard
/// all read this one list, and it is worked out again only after something changed.
/// </summary>
public sealed class View(Stage stage)
{
    private static readonly Matrix3x2 ArtToWorld = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit, -1 / Sprite.PixelsPerUnit);

    private readonly List<Placement> _placements = [];

    // Where each placement went in the sorted list, by its sequence.
    private readonly List<int> _slots = [];
    private readonly List<SceneObject> _moved = [];

    // The surfaces placed anew or changed in looks since the renderer last looked, each once.
    private readonly List<Surface> _touched = [];
    private long _touching = 1;
    private bool _isStale = true;

    // A surface in the world changed its order, and nothing else: the placements need sorting again, not working out again.
    private bool _isUnsorted;
    private int _firstSeen;
    private Vector2 _laidOutFor;

    // Counts the rebuilds, so that an object can tell whether the last one placed it.
    private long _pass;

    // While a moved branch is placed again: the next placement's sequence, and whether the branch no longer fits its old places.
    private bool _isReplacing;
    private int _next;
    private bool _isMisfit;
    private bool _hasMovedHider;

    // Whether a branch placed again was also laid out again, so that any of its graphics may have another size where it stands.
    private bool _hasRelaidOut;

    public Camera? Camera { get; internal set; }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 Size => Vector2.Max(stage.Device.Window.Size, Vector2.One);

    public bool IsLandscape => Size.Y < Size.X;

    /// <summary>Pixels to a screen point. A screen always has at least 480 × 854 points upright, and 960 × 540 on its side.</summary>
    public float Scale => Math.Min(Size.X / LeastPoints.X, Size.Y / LeastPoints.Y);

    /// <summary>For a small window that is laid out for one size only: that size, in screen points.</summary>
    public Vector2? FixedPoints { get; set; }

    private Vector2 LeastPoints => FixedPoints ?? (IsLandscape ? new(960, 540) : new(480, 854));

    /// <summary>The window's size in screen points.</summary>
    public Vector2 SizeInPoints => Size / Scale;

    /// <summary>From back to front, without what an opaque screen hides altogether.</summary>
    public ReadOnlySpan<Placement> Placements
    {
        get
        {
            if (IsStale)
                Rebuild();
            if (_moved.Count > 0)
                Replace();
            if (_isUnsorted)
                Resort();
            return CollectionsMarshal.AsSpan(_placements)[_firstSeen..];
        }
    }

    /// <summary>The placements from the topmost dialog or screen on: all that the keyboard can reach.</summary>
    public ReadOnlySpan<Placement> Reachable
    {
        get
        {
            var all = Placements;
            var first = all.Length - 1;
            while (first > 0 && all[first].Surface is not HitArea { IsBarrier: true })
                first--;
            return all[Math.Max(first, 0)..];
        }
    }

    /// <summary>Grows with every change that may show.</summary>
    internal long Revision { get; private set; }

    /// <summary>Grows whenever objects changed places in the scene, which no single placement shows.</summary>
    internal long Reorderings { get; private set; }

    internal bool IsStale => _isStale || _laidOutFor != Size;

    /// <summary>Grows whenever the placements were worked out afresh, another set of them is seen, or a screen was laid out again.</summary>
    internal long Arrangements { get; private set; }

    /// <summary>The surfaces whose placements or looks changed since <see cref="ForgetTouched"/>, when nothing else did.</summary>
    internal ReadOnlySpan<Surface> Touched => CollectionsMarshal.AsSpan(_touched);

    /// <summary>All placements, hidden ones too, in the order of <see cref="Surface.Slot"/>.</summary>
    internal ReadOnlySpan<Placement> AllPlacements => CollectionsMarshal.AsSpan(_placements);

    internal int FirstSeen => _firstSeen;

    internal void ForgetTouched()
    {
        _touched.Clear();
        _touching++;
    }

    /// <summary>How far to the front an object's first surface lies among the reachable ones; -1 if it is hidden or behind a dialog.</summary>
    public int DepthOf(SceneObject target)
    {
        var reachable = Reachable;
        for (var depth = 0; depth < reachable.Length; depth++)
        {
            if (reachable[depth].Surface.Object == target)
                return depth;
        }

        return -1;
    }

    public Placement? PlacementOf(Surface surface)
    {
        // Found by where the last sort put it, since some ask for theirs in every frame; a surface placed no more may still say so.
        var seen = Placements;
        var index = surface.Slot - _firstSeen;
        return (uint)index < (uint)seen.Length && seen[index].Surface == surface ? seen[index] : null;
    }

    /// <summary>
    /// Whether any of an area in a surface's own coordinates would show in the window where the surface was placed as the view was
    /// last worked out. A surface that was not placed then counts as seen: it has just come, which works the view out anew at the
    /// next step.
    /// </summary>
    internal bool IsSeen(Surface surface, Rect area)
    {
        var index = surface.Slot;
        if ((uint)index >= (uint)_placements.Count || _placements[index].Surface != surface)
            return true;
        var placement = _placements[index];
        return index >= _firstSeen && !area.Transform(placement.Matrix).Intersect(placement.Clip).Intersect(new Rect(Vector2.Zero, Size)).IsEmpty;
    }

    /// <summary>The topmost hit area under a pixel.</summary>
    /// <param name="deepest">The layer furthest back that counts; what lies behind it is not tried.</param>
    public Placement? HitTest(Vector2 pixel, SortingLayer? deepest = null)
    {
        var all = Placements;
        var least = deepest?.Rank ?? int.MinValue;
        for (var i = all.Length - 1; i >= 0 && all[i].Layer.Rank >= least; i--)
        {
            if (all[i].Surface is HitArea area && all[i].Clip.Contains(pixel) && area.Contains(all[i].ToLocal(pixel)))
                return all[i];
        }

        return null;
    }

    /// <summary>Something shown is to change at the next step, though nothing in the scene moved, as stretched pixels do.</summary>
    internal void Stir() => stage.Cadence.Stir();

    internal void Invalidate()
    {
        _isStale = true;
        stage.Cadence.Stir();
    }

    /// <summary>
    /// An object has moved, scaled or turned, and nothing else: only the placements of its branch change, and none changes its
    /// place in the order. That is most of what an animated scene does, so it is worth not visiting the whole scene for it.
    /// </summary>
    internal void Move(SceneObject node)
    {
        stage.Cadence.Stir();
        if (_isStale || node.Placed.Pass != _pass || node.Placed.IsMoved)
            return;
        if (Camera is { IsRunning: true } camera && IsAtOrAbove(node, camera.Object))
        {
            Invalidate();
            return;
        }

        node.Placed.IsMoved = true;
        _moved.Add(node);
    }

    /// <summary>
    /// The boxes of an object's branch are to be laid out again, as they are whenever a text in them changes. Nothing comes or
    /// goes, so that is a move of the branch; but any graphic may have another size where it stands, so all are compared again.
    /// </summary>
    internal void Relayout(SceneObject node)
    {
        // A layout that asks for another while it is worked out is left to a rebuild, as it was before, rather than to go round.
        if (_isReplacing)
        {
            Invalidate();
            return;
        }

        Move(node);
        if (node.Placed.IsMoved)
            node.Placed.IsRelaidOut = true;
    }

    /// <summary>A surface has a new order on its layer, as one does at every step that a walker takes towards the front.</summary>
    internal void Reorder()
    {
        _isUnsorted = !_isStale;
        stage.Cadence.Stir();
    }

    /// <summary>Something looks different, but everything is where it was.</summary>
    internal void InvalidateLooks(Graphic graphic)
    {
        stage.Cadence.Stir();
        Revision++;
        Touch(graphic);
    }

    private void Touch(Surface surface)
    {
        if (surface.TouchedIn == _touching)
            return;
        surface.TouchedIn = _touching;
        _touched.Add(surface);
    }

    internal void InvalidateOrder()
    {
        Reorderings++;
        Invalidate();
    }

    private static bool IsAtOrAbove(SceneObject node, SceneObject? other)
    {
        for (; other is not null; other = other.Parent)
        {
            if (other == node)
                return true;
        }

        return false;
    }

    private void Rebuild()
    {
        using var entered = stage.Enter();
        stage.Cadence.Stir();
        var window = new Rect(Vector2.Zero, _laidOutFor = Size);
        _pass++;
        ClearMoved();
        _placements.Clear();
        _next = 0;
        Visit(stage.Root, new Branch(Camera is { IsRunning: true } ? Camera.WorldToScreenMatrix : Matrix3x2.Identity, window, 1, true, null));
        _isStale = false;
        Sort();
    }

    // A world object's surfaces take their order from their sorting surface; under a canvas, the canvas's order counts.
    private void Resort()
    {
        _isUnsorted = false;
        var isChanged = false;
        foreach (ref var placement in CollectionsMarshal.AsSpan(_placements))
        {
            var node = placement.Surface.Object;
            if (node.BoxOrNone is not null || node.Placed.Branch.Canvas is not null || placement.Surface.Sorting.Order == placement.Order)
                continue;
            placement = placement with { Order = placement.Surface.Sorting.Order };
            isChanged = true;
        }

        if (isChanged)
            Sort();
    }

    private void Sort()
    {
        var sorted = CollectionsMarshal.AsSpan(_placements);
        sorted.Sort();
        CollectionsMarshal.SetCount(_slots, sorted.Length);
        for (var i = 0; i < sorted.Length; i++)
            (_slots[sorted[i].Sequence], sorted[i].Surface.Slot) = (i, i);

        FindFirstSeen(new Rect(Vector2.Zero, _laidOutFor));
        _isUnsorted = false;
        Arrangements++;
        Revision++;
    }

    // Each moved branch is placed again over its old places, which keep their order.
    private void Replace()
    {
        using var entered = stage.Enter();
        (_isReplacing, _isMisfit, _hasMovedHider, _hasRelaidOut) = (true, false, false, false);
        try
        {
            // By index, since laying a branch out may move another.
            for (var i = 0; i < _moved.Count; i++)
            {
                var node = _moved[i];
                var placed = node.Placed;
                (node.Placed.IsMoved, node.Placed.IsRelaidOut) = (false, false);
                _hasRelaidOut |= placed.IsRelaidOut;
                _next = placed.First;
                Visit(node, placed.Branch);
                _isMisfit |= _next != placed.End;
            }
        }
        finally
        {
            _isReplacing = false;
            ClearMoved();
        }

        if (_isMisfit)
        {
            Rebuild();
            return;
        }

        var firstSeen = _firstSeen;
        if (_hasMovedHider)
            FindFirstSeen(new Rect(Vector2.Zero, Size));
        Arrangements += firstSeen == _firstSeen && !_hasRelaidOut ? 0 : 1;
        Revision++;
    }

    private void ClearMoved()
    {
        foreach (var node in CollectionsMarshal.AsSpan(_moved))
            (node.Placed.IsMoved, node.Placed.IsRelaidOut) = (false, false);
        _moved.Clear();
    }

    private void FindFirstSeen(Rect window)
    {
        _firstSeen = Math.Max(0, _placements.Count - 1);
        while (_firstSeen > 0 && !Hides(_placements[_firstSeen], window))
            _firstSeen--;
    }

    private static bool MayHide(in Placement placement) => placement is { Surface: Graphic { IsOpaque: true, Color.A: 255 }, Alpha: 1 };

    private static bool Hides(in Placement placement, Rect window) =>
        MayHide(placement) && placement.Bounds.Inflate(0.5f).Intersect(placement.Clip) == window;

    private void Visit(SceneObject node, Branch branch)
    {
        var (entered, first) = (branch, _next);
        var canvas = node.BoxOrNone is null ? null : node.Get<Canvas>();
        if (canvas is { Enabled: false })
            return;
        if (canvas is not null)
        {
            canvas.LayOut();
            branch.Canvas = canvas;
            branch.Matrix = canvas.IsInWorld ? ArtToWorld * branch.Matrix : Matrix3x2.CreateScale(Scale);
        }

        branch.Matrix = node.LocalMatrix * branch.Matrix;
        if (node.BoxOrNone is not null && node.Get<CanvasGroup>() is { Enabled: true } group)
        {
            branch.Alpha *= group.Alpha;
            branch.TakesInput &= group.Interactable;
        }

        foreach (var component in node.ComponentSpan)
        {
            if (component is Surface { IsRunning: true } surface && (surface is not HitArea || branch.TakesInput))
                Place(surface, branch);
        }

        if (node.BoxOrNone is { ClipsChildren: true } box)
            branch.Clip = branch.Clip.Intersect(new Rect(Vector2.Zero, box.Size).Transform(branch.Matrix).RoundOut());
        foreach (var child in node.ChildSpan)
        {
            if (child.IsActive)
                Visit(child, branch);
        }

        node.Placed = node.Placed with { Pass = _pass, Branch = entered, First = first, End = _next };
    }

    private void Place(Surface surface, in Branch branch)
    {
        var matrix = branch.Canvas is null ? ArtToWorld * branch.Matrix : branch.Matrix;
        var layer = branch.Canvas?.Layer ?? surface.Sorting.Layer;
        var order = branch.Canvas?.Order ?? surface.Sorting.Order;
        var placement = new Placement(surface, matrix, branch.Clip, branch.Alpha, layer, order, _next++);
        if (!_isReplacing)
        {
            _placements.Add(placement);
            return;
        }

        var slot = placement.Sequence < _slots.Count ? _slots[placement.Sequence] : -1;
        if (slot < 0 || _placements[slot].Surface != surface)
        {
            _isMisfit = true;
            return;
        }

        _hasMovedHider |= MayHide(_placements[slot]) || MayHide(placement);
        if (_placements[slot] != placement)
            Touch(surface);
        _placements[slot] = placement;
    }

    /// <summary>What an object inherits from those above it.</summary>
    internal record struct Branch(Matrix3x2 Matrix, Rect Clip, float Alpha, bool TakesInput, Canvas? Canvas);

    /// <summary>Where the last rebuild placed an object's branch: what it inherited, and the sequences of its placements.</summary>
    internal record struct Entry(long Pass, Branch Branch, int First, int End, bool IsMoved, bool IsRelaidOut);
}
