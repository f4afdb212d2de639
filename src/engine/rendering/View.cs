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
    private bool _isStale = true;
    private int _firstSeen;
    private Vector2 _laidOutFor;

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
        foreach (var placement in Placements)
        {
            if (placement.Surface == surface)
                return placement;
        }

        return null;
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

    internal void Invalidate() => _isStale = true;

    /// <summary>Something looks different, but everything is where it was.</summary>
    internal void InvalidateLooks() => Revision++;

    internal void InvalidateOrder()
    {
        Reorderings++;
        Invalidate();
    }

    private void Rebuild()
    {
        using var entered = stage.Enter();
        var window = new Rect(Vector2.Zero, _laidOutFor = Size);
        _placements.Clear();
        Visit(stage.Root, new Branch(Camera is { IsRunning: true } ? Camera.WorldToScreenMatrix : Matrix3x2.Identity, window, 1, true, null));
        CollectionsMarshal.AsSpan(_placements).Sort();

        _firstSeen = Math.Max(0, _placements.Count - 1);
        while (_firstSeen > 0 && !Hides(_placements[_firstSeen], window))
            _firstSeen--;
        _isStale = false;
        Revision++;
    }

    private static bool Hides(in Placement placement, Rect window) =>
        placement is { Surface: Graphic { IsOpaque: true, Color.A: 255 }, Alpha: 1 }
        && placement.Bounds.Inflate(0.5f).Intersect(placement.Clip) == window;

    private void Visit(SceneObject node, Branch branch)
    {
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
    }

    private void Place(Surface surface, in Branch branch)
    {
        var matrix = branch.Canvas is null ? ArtToWorld * branch.Matrix : branch.Matrix;
        var layer = branch.Canvas?.Layer ?? surface.Sorting.Layer;
        var order = branch.Canvas?.Order ?? surface.Sorting.Order;
        _placements.Add(new Placement(surface, matrix, branch.Clip, branch.Alpha, layer, order, _placements.Count));
    }

    /// <summary>What an object inherits from those above it.</summary>
    private record struct Branch(Matrix3x2 Matrix, Rect Clip, float Alpha, bool TakesInput, Canvas? Canvas);
}
