namespace Pellory.Engine.Input;

/// <summary>The control that a screen expects to be used next. The keyboard goes to it whenever it appears.</summary>
public sealed class DefaultControl : Component
{
    protected override void OnEnable() => InputState.Current.Focus.Offer(Object);
}
