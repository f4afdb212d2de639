/*
 * Ties a button to one setting of the audio controller, in a loop that runs one way. A click calls
 * the toggle that Build chose, the audio controller changes and stores the setting, and its event
 * comes back to ShowMuted or ShowOn, which swaps the sprite. The click itself does not touch the
 * picture. The component listens only while it is enabled, and reads the stored setting again each
 * time it is enabled.
 */
using System.Runtime.CompilerServices;

namespace Pellory.Foundation;

/// <summary>Shows one of the three sound settings on a button, and passes its clicks on.</summary>
public sealed class VolumeButtonController : Component, IControl
{
    public required Button volumeButton;
    public required Image volumeImage;
    public required Sprite volumeOnSprite;
    public required Sprite volumeOffSprite;
    public required AudioController audioController;
    public required VolumeType volumeType;

    // The button is the keyboard's stop; this only adds the state to what is spoken.
    bool IControl.CanFocus => false;

    /// <summary>
    /// Reads the state from the sprite on show, so the spoken word follows the picture without a
    /// flag of its own.
    /// </summary>
    string IControl.ValueText => volumeImage.Sprite == volumeOnSprite ? "on" : "off";

    public static SceneObject Build(
        Ui ui, out Button button, AudioController audio, VolumeType type, [CallerArgumentExpression(nameof(button))] string name = "")
    {
        // A type other than BGM and SFX, such as APP_CLOSED, gets the always-on setting;
        // OnEnable's default case must agree with this.
        var (icon, label, toggle) = type switch
        {
            VolumeType.BGM => ("music", "Music", (Action<VolumeButtonController>)(it => it.ToggleBGMusic())),
            VolumeType.SFX => ("sound", "Sound effects", it => it.ToggleSFX()),
            _ => ("music-always", "Keep the music playing when Pellory is closed", it => it.ToggleAlwaysOnMusic()),
        };
        var root = ui.IconButton(out button, icon + "-on", label, name: name);
        var controller = root.Add(new VolumeButtonController
        {
            volumeButton = button,
            volumeImage = root.Find<Image>()!,
            volumeOnSprite = AssetLoader.Sprite($"icons/{icon}-on"),
            volumeOffSprite = AssetLoader.Sprite($"icons/{icon}-off"),
            audioController = audio,
            volumeType = type,
        });
        return root.OnClick(() => toggle(controller));
    }

    public void ToggleBGMusic() => audioController.ToggleBGMusic();

    public void ToggleSFX() => audioController.ToggleSFX();

    public void ToggleAlwaysOnMusic() => audioController.TogglePlayMusicWhileAppClosed();

    /// <summary>For a switch, whose two events both flip the always-on setting.</summary>
    public void OnToggleOn() => ToggleAlwaysOnMusic();

    /// <inheritdoc cref="OnToggleOn"/>
    public void OnToggleOff() => ToggleAlwaysOnMusic();

    /// <summary>
    /// Events raised while this was disabled were missed, so the picture is set from preferences at
    /// once. That does not depend on the audio controller having loaded its fields yet.
    /// </summary>
    protected override void OnEnable()
    {
        switch (volumeType)
        {
            case VolumeType.BGM:
                audioController.OnBgMusicMuteChanged += ShowMuted;
                ShowMuted(Preferences.GetInt(AudioController.MusicMutedKey) == 1);
                break;
            case VolumeType.SFX:
                audioController.OnSFXMuteChanged += ShowMuted;
                ShowMuted(Preferences.GetInt(AudioController.EffectsMutedKey) == 1);
                break;
            default:
                audioController.OnPlayMusicWhileAppClosedChanged += ShowOn;
                ShowOn(Preferences.GetInt(AudioController.AlwaysOnKey) == 1);
                break;
        }
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so this needs no switch on the type.
    /// </summary>
    protected override void OnDisable()
    {
        audioController.OnBgMusicMuteChanged -= ShowMuted;
        audioController.OnSFXMuteChanged -= ShowMuted;
        audioController.OnPlayMusicWhileAppClosedChanged -= ShowOn;
    }

    /// <summary>
    /// The mute settings are stored the other way round from always-on: a stored 1 gives the off
    /// sprite here, but the on sprite there.
    /// </summary>
    private void ShowMuted(bool isMuted) => ShowOn(!isMuted);

    private void ShowOn(bool isOn) => volumeImage.Sprite = isOn ? volumeOnSprite : volumeOffSprite;
}
