/*
 * Picks the Bean, its pose and the window for the widget from the selected skin and the player's
 * own decorations, and passes them to FocusTimeriOS. SetWidgetBasedOnState refreshes all three;
 * the other public methods refresh one. Each goes through SafeCall by itself, so a failure in one
 * does not keep the next from running.
 */
using System.Runtime.CompilerServices;
using Pellory.Decorations;
using Pellory.Outfits;

namespace Pellory.Flow;

/// <summary>Decides what the home-screen widget shows. A widget that fails never interrupts the flow.</summary>
public sealed class WidgetController : SingletonBehaviour<WidgetController>
{
    public required FocusTimeriOS focusTimeriOS;

    public void SetWidgetBasedOnState(bool isBeanWaiting)
    {
        SetWidgetBeanToCurrentBean();
        if (isBeanWaiting)
            SetBeanToWaiting();
        else
            SetBeanToKnitting();
        SetWidgetWindowToCurrentWindow();
    }

    /// <summary>
    /// With no skin selected, the key passed on is an empty string, not null.
    /// </summary>
    public void SetWidgetBeanToCurrentBean() =>
        SafeCall(() => focusTimeriOS.SetToCurrentBean(BeanSkinManager.SelectedSkin?.animationId ?? ""));

    public void SetWidgetWindowToCurrentWindow() => SafeCall(() =>
    {
        if (DecorationManager.Instance.GetOwnDecorationForPlacement(DecorationPlacement.Window) is { } window)
            focusTimeriOS.SetToCurrentWindow(window.key);
        else
            focusTimeriOS.SetWindowToEmpty();
    });

    public void SetBeanToWaiting() => SafeCall(focusTimeriOS.SetBeanToWaiting);

    public void SetBeanToKnitting() => SafeCall(focusTimeriOS.SetBeanToKnitting);

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Stage.KeepAcrossScenes(Object);
    }

    /// <summary>
    /// The lookups belong inside the action, since only what runs there is caught. The log names
    /// the method that called SafeCall.
    /// </summary>
    private static void SafeCall(Action action, [CallerMemberName] string methodName = "")
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Error($"WidgetController.{methodName} failed: {exception.Message}");
        }
    }
}
