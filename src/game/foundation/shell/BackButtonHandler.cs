namespace Pellory.BackButton;

/// <summary>Lets Escape click a button, if no other such button lies in front of it and no dialog covers it.</summary>
public sealed class BackButtonHandler : Component
{
    public required Button target;

    private int Depth => Object.Stage.View.DepthOf(target.Object);

    protected override void OnUpdate()
    {
        var input = Object.Stage.Input;
        if (input.IsEscapePending && IsTopmost())
        {
            // Answered first, so that the screen which this click uncovers does not close too.
            input.ConsumeEscape();
            target.Clicked.Raise();
        }
    }

    private bool IsTopmost()
    {
        var depth = Depth;
        return depth >= 0 && !Object.Stage.Root.FindAll<BackButtonHandler>().Any(other => other.IsRunning && other.Depth > depth);
    }
}
