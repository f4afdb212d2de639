namespace Pellory.Engine.Input;

/// <summary>What the screen reader calls an object whose own texts do not say it.</summary>
public sealed class AccessibleLabel : Component
{
    public string Text { get; set; } = "";

    /// <summary>Everything that the screen reader says about a control.</summary>
    public static string Describe(SceneObject control)
    {
        IEnumerable<string?> names = control.Get<AccessibleLabel>() is { Enabled: true } label
            ? [label.Text]
            : control.FindAll<Label>().Where(text => text.IsRunning).Select(text => text.PlainText);
        var states = control.GetAll<IControl>().Select(part => part.ValueText);
        return string.Join(", ", names.Concat(states).Where(words => !string.IsNullOrEmpty(words)));
    }
}
