namespace Pellory.Engine.UI;

/// <summary>Fades a box with everything in it, or takes it all out of the pointer's and the keyboard's reach.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => Change(ref field, value); } = 1;

    public bool Interactable { get; set => Change(ref field, value); } = true;

    private void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (!current.Equals(value))
            ObjectOrNone?.Stage.View.Invalidate();
        current = value;
    }
}
