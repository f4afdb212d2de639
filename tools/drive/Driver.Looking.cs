/*
 * Reads what the app shows from the stage's placements, without running a frame, so answers
 * reflect the last one. The text checks and caption taps share one list of labels, while the list
 * of buttons also puts visible controls to the hit test.
 */
namespace Pellory.Tools.Drive;

public sealed partial class Driver
{
    private Rect Window => new(Vector2.Zero, Stage.View.Size);

    /// <summary>The texts on screen, with those that scrolling would bring there, from back to front.</summary>
    public List<string> Texts() => [.. Labels().Select(label => label.VisibleText.ReplaceLineEndings(" "))];

    /// <summary>The names of the controls that a tap would reach.</summary>
    public List<string> Buttons() => [.. Stage.View.Reachable.ToArray()
        .Where(placement => placement is { Surface: HitArea, Alpha: > 0 } && KeyboardFocus.ControlOn(placement.Surface.Object) is not null)
        .Where(placement => IsOutOfView(placement) || AimAt(placement.Surface.Object) is not null)
        .Select(placement => placement.Surface.Object.Name)
        .Distinct()];

    /// <summary>
    /// Case matters, and line breaks were turned into spaces, so a caption on two lines is sought
    /// with a space.
    /// </summary>
    public bool Shows(string text) => Texts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// Looks once and does not wait; WaitUntil with Shows suits a text that takes time to come.
    /// </summary>
    public void Expect(string text)
    {
        if (!Shows(text))
            throw new DriveException($"No text contains \"{text}\". On screen: {string.Join(" | ", Texts())}");
    }

    /// <summary>
    /// A text scrolled out of view still counts as present.
    /// </summary>
    public void Absent(string text)
    {
        if (Shows(text))
            throw new DriveException($"A text contains \"{text}\".");
    }

    /// <summary>The first component of a type in the scene, active or not.</summary>
    public T Find<T>() where T : class => Stage.Root.Find<T>() ?? throw new DriveException($"The scene has no {typeof(T).Name}.");

    /// <summary>
    /// A label wholly outside its clip is kept only if a scroll view above it could bring it in.
    /// </summary>
    private IEnumerable<Label> Labels() => Stage.View.Placements.ToArray()
        .Where(placement => placement is { Surface: Label { VisibleText.Length: > 0, Alpha: > 0 }, Alpha: > 0, Bounds.IsEmpty: false })
        .Where(placement => placement.Bounds.Overlaps(placement.Clip) || placement.Surface.Object.FindAbove<ScrollView>() is not null)
        .Select(placement => (Label)placement.Surface);

    /// <summary>
    /// A clip other than the window suggests a container that can scroll. A control off the
    /// window's own edge, outside the world, gets no such allowance and must pass the hit test.
    /// </summary>
    private bool IsOutOfView(Placement placement) =>
        !placement.Clip.Contains(placement.Bounds.Center) && (IsInWorld(placement.Surface.Object) || placement.Clip != Window);

    /// <summary>
    /// An object under no canvas at all counts as in the world.
    /// </summary>
    private static bool IsInWorld(SceneObject target) => target.FindAbove<Canvas>() is null or { IsInWorld: true };
}
