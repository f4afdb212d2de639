namespace Pellory.Foundation;

/// <summary>Opens the link that was clicked in the text on its object.</summary>
public sealed class HyperlinkHandler : Component, IPointerHandler
{
    private Label? _text;

    protected override void OnCreate() => _text = Object.Get<Label>();

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        if (_text?.LinkAt(pointer) is { } address)
            Device.Current.Links.Open(address);
    }
}
