namespace Pellory.Flow;

// The widget's fixed looks, for a control to be bound to.
public sealed partial class FlowManager
{
    public void SetWindowToEmpty() => focusTimeriOS.SetWindowToEmpty();

    public void SetWindowToLofiPink() => focusTimeriOS.SetWindowToLofiPink();

    public void SetWindowToBasicWhite() => focusTimeriOS.SetWindowToBasicWhite();

    public void SetBeanToDefault() => focusTimeriOS.SetBeanToDefault();

    public void SetBeanToBaseCat() => focusTimeriOS.SetBeanToBaseCat();
}
