namespace Pellory.Companion;

/// <summary>The lamplight behind a Bean that sits in front of the night. It comes and goes with that.</summary>
internal sealed class FocusGlow(Bean bean, Graphic glow) : Component
{
    protected override void OnLateUpdate()
    {
        glow.Alpha = bean.IsOnFocusLayer ? CameraOnRails.Instance.BeanFocusingBG.Alpha : 0;
        glow.Enabled = glow.Alpha > 0;
    }
}
