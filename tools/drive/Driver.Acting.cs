namespace Pellory.Tools.Drive;

public sealed partial class Driver
{
    /// <summary>Presses and releases on the visible object of that name, through the real hit test.</summary>
    public void Tap(string name) =>
        Tap(name, () => Stage.Root.SelfAndDescendants().Where(candidate => candidate.IsActiveInScene && candidate.Name == name));

    /// <summary>Taps what shows that text: a text that equals it or, failing that, one that contains it.</summary>
    public void TapCaption(string caption) => Tap($"\"{caption}\"", () => Labels()
        .Where(label => label.VisibleText.Contains(caption, StringComparison.Ordinal))
        .OrderBy(label => label.VisibleText != caption)
        .ThenBy(label => label.Object.FindAbove<IPointerHandler>() is not Component handler || handler is ScrollView)
        .Select(label => label.Object));

    public void Click(Vector2 pixel)
    {
        Stage.Input.ReportMouseMove(pixel);
        Stage.Input.ReportMouseButton(true);
        Frame();
        Stage.Input.ReportMouseButton(false);
        Settle();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 12;
        Stage.Input.ReportMouseMove(from);
        Stage.Input.ReportMouseButton(true);
        Frame();
        for (var step = 1; step <= Steps; step++)
        {
            Stage.Input.ReportMouseMove(Vector2.Lerp(from, to, (float)step / Steps));
            Frame();
        }

        Stage.Input.ReportMouseButton(false);
        Settle();
    }

    /// <summary>Turns the wheel, away from the user for a positive number, with the mouse in the middle of the window.</summary>
    public void Scroll(float notches)
    {
        Stage.Input.ReportMouseMove(Window.Center);
        Stage.Input.ReportScroll(notches);
        Settle();
    }

    /// <summary>Replaces the text of the field that has the keyboard.</summary>
    public void Type(string text)
    {
        if (Stage.Input.Focus.Current?.Get<TextField>() is not { IsRunning: true })
            throw new DriveException("No text field has the keyboard.");
        Stage.Input.ReportKey(new KeyPress(Key.SelectAll));
        Stage.Input.ReportText(text);
        Settle();
    }

    public void Press(Key key, bool shift = false)
    {
        Stage.Input.ReportKey(new KeyPress(key, shift));
        Settle();
    }

    private void Tap(string description, Func<IEnumerable<SceneObject>> find)
    {
        // A recycling list holds only the cells in view, so it is leafed through.
        var lists = Stage.View.Reachable.ToArray().Select(placement => placement.Surface.Object.Get<ListView>()?.Scroll).OfType<ScrollView>();
        var pages = lists.Distinct().SelectMany(list => Enumerable.Range(0, (int)(list.Range / list.Object.Box.Size.Y) + 2).Select(page => (list, page)));
        using var leafing = pages.GetEnumerator();
        while (!find().Any() && leafing.MoveNext())
        {
            leafing.Current.list.Offset = leafing.Current.page * leafing.Current.list.Object.Box.Size.Y;
            Frame();
        }

        var candidates = find().ToList();
        var pixel = candidates.Select(candidate => AimAt(candidate) ?? BringIntoView(candidate)).FirstOrDefault(found => found is not null);
        Click(pixel ?? throw new DriveException($"{description} is {(candidates.Count == 0 ? "hidden or does not exist" : "covered")}."));
    }

    private Vector2? BringIntoView(SceneObject target)
    {
        if (target.Parent?.FindAbove<ScrollView>() is { } scroll)
        {
            scroll.Reveal(target);
            Frame();
        }
        else if (IsInWorld(target) && Stage.View.Camera is { } camera && Stage.View.Reachable is not [{ Surface: HitArea { IsBarrier: true } }, ..]
            && AreasOf(target) is [var area, ..])
        {
            // As far as the camera's own bounds allow, which it applies in the next frame.
            camera.Object.Position = camera.ScreenToWorld(area.Center);
            Frame();
        }

        return AimAt(target);
    }

    // The pixel nearest the object's middle at which the hit test finds it, something in it, or the control that it is part of.
    private Vector2? AimAt(SceneObject target)
    {
        const int Grid = 15;
        var control = target.BoxOrNone is null || target.Find<HitArea>() is not null ? null : target.FindAbove<HitArea>()?.Object;
        return AreasOf(target)
            .SelectMany(area => Enumerable.Range(0, Grid * Grid)
                .Select(i => area.Position + area.Size * new Vector2(i % Grid + 0.5f, i / Grid + 0.5f) / Grid)
                .OrderBy(pixel => Vector2.DistanceSquared(pixel, area.Center)))
            .Cast<Vector2?>()
            .FirstOrDefault(pixel => Stage.View.HitTest(pixel!.Value)?.Surface.Object is { } hit && (hit.IsWithin(target) || hit == control));
    }

    // Its hit areas, the controls' first and among those the smallest; failing any, its graphics.
    private List<Rect> AreasOf(SceneObject target)
    {
        var own = Stage.View.Placements.ToArray().Where(placement => placement.Alpha > 0 && placement.Surface.Object.IsWithin(target)).ToList();
        return [.. own.Where(placement => placement.Surface is HitArea || !own.Any(other => other.Surface is HitArea))
            .OrderBy(placement => KeyboardFocus.ControlOn(placement.Surface.Object) is null)
            .ThenBy(placement => placement.Surface.Object != target)
            .Select(placement => placement.Bounds)
            .Where(area => !area.IsEmpty)];
    }
}
