/*
 * Decides where the music plays and keeps the three sound settings. OnStart loads them from
 * preferences and starts the music in the app, in the agent or not at all. After that a toggle
 * changes the fields, starts or stops playback, and passes each changed setting through Store,
 * which saves it and raises its event. Turning mute on clears always-on, and turning always-on on
 * clears mute. OnUpdate restarts in-app music that has stopped, unless one of those two flags is
 * set. The effects share one source.
 */
using Pellory.DeepFocus;

namespace Pellory.Foundation;

/// <summary>
/// The music and the sound effects, with their three settings. The music is playing here, playing in the background agent
/// so that it outlasts the window, or muted: never two of these.
/// </summary>
public sealed class AudioController : SingletonBehaviour<AudioController>
{
    public const string MusicMutedKey = "IsBackgroundMusicMuted";
    public const string EffectsMutedKey = "IsSoundEffectsMuted";
    public const string AlwaysOnKey = "IsMusicAlwaysOn";

    public required AudioSource bgMusic;
    public required AudioSource sfx;
    public required AudioClip start, loop, bubblePop, buildingSound, click, finishTimer, breakTone;
    public required AndroidFocusSettings androidFocusSettings;

    private bool isBGMusicMuted;
    private bool isSFXMuted;
    private bool isMusicAlwaysOn;

    public event Action<bool>? OnBgMusicMuteChanged;

    public event Action<bool>? OnSFXMuteChanged;

    public event Action<bool>? OnPlayMusicWhileAppClosedChanged;

    /// <summary>
    /// Clears Mute because ToggleBGMusic or OnStart may have set it, and Play alone would then run
    /// in silence.
    /// </summary>
    public void PlayBackgroundMusicInApp()
    {
        (bgMusic.Clip, bgMusic.ThenLoop, bgMusic.Loop, bgMusic.Mute) = (start, loop, false, false);
        bgMusic.Play();
    }

    public void PlayAlwaysOnBackgroundMusic()
    {
        StopBackgroundMusicInApp();
        androidFocusSettings.PlayBackgroundMusic();
    }

    public void StopBackgroundMusicInApp() => bgMusic.Stop();

    public void StopAlwaysOnBackgroundMusic() => androidFocusSettings.StopBackgroundMusic();

    public void ToggleSFX()
    {
        sfx.Mute = isSFXMuted = !isSFXMuted;
        Store(EffectsMutedKey, isSFXMuted, OnSFXMuteChanged);
    }

    /// <summary>
    /// Muting while always-on is set stops the agent's music and clears always-on, so both events
    /// are raised. Unmuting then brings the music back in the app, with always-on still off.
    /// </summary>
    public void ToggleBGMusic()
    {
        isBGMusicMuted = !isBGMusicMuted;
        if (isBGMusicMuted)
        {
            if (isMusicAlwaysOn)
                StopAlwaysOnBackgroundMusic();
            else
                StopBackgroundMusicInApp();
            bgMusic.Mute = true;
            Store(AlwaysOnKey, isMusicAlwaysOn = false, OnPlayMusicWhileAppClosedChanged);
        }
        else
        {
            PlayBackgroundMusicInApp();
        }

        Store(MusicMutedKey, isBGMusicMuted, OnBgMusicMuteChanged);
    }

    /// <summary>
    /// Turning this on clears the mute as well; turning it off hands the music back to the app,
    /// beginning with the intro.
    /// </summary>
    public void TogglePlayMusicWhileAppClosed()
    {
        isMusicAlwaysOn = !isMusicAlwaysOn;
        if (isMusicAlwaysOn)
        {
            PlayAlwaysOnBackgroundMusic();
            Store(MusicMutedKey, isBGMusicMuted = false, OnBgMusicMuteChanged);
        }
        else
        {
            StopAlwaysOnBackgroundMusic();
            PlayBackgroundMusicInApp();
        }

        Store(AlwaysOnKey, isMusicAlwaysOn, OnPlayMusicWhileAppClosedChanged);
    }

    public void PlayBubblePop() => PlayEffect(bubblePop, Dice.Range(0.7f, 1));

    public void PlayBuildingSound() => PlayEffect(buildingSound);

    public void PlayClick() => PlayEffect(click, Dice.Range(0.7f, 0.9f));

    public void PlayFinishTimer() => PlayEffect(finishTimer);

    public void PlayBreakFinish() => PlayEffect(breakTone);

    protected override void OnStart()
    {
        isBGMusicMuted = Preferences.GetInt(MusicMutedKey) == 1;
        isSFXMuted = Preferences.GetInt(EffectsMutedKey) == 1;
        isMusicAlwaysOn = Preferences.GetInt(AlwaysOnKey) == 1;
        sfx.Mute = isSFXMuted;
        // If both settings are stored as 1, always-on wins, as it does in the branch below.
        bgMusic.Mute = isBGMusicMuted && !isMusicAlwaysOn;
        start.Preload();
        loop.Preload();
        if (isMusicAlwaysOn)
            PlayAlwaysOnBackgroundMusic();
        else if (!isBGMusicMuted)
            PlayBackgroundMusicInApp();
    }

    // The mixer runs the intro into the loop by itself, without a frame's gap; this picks up music that stopped otherwise.
    protected override void OnUpdate()
    {
        if (isMusicAlwaysOn || isBGMusicMuted || bgMusic.IsPlaying)
            return;
        (bgMusic.Clip, bgMusic.Loop) = (loop, true);
        bgMusic.Play();
    }

    /// <summary>
    /// Saves before it raises, so a listener that reads the preference gets the new value.
    /// </summary>
    private static void Store(string key, bool value, Action<bool>? changed)
    {
        Preferences.SetInt(key, value ? 1 : 0);
        changed?.Invoke(value);
    }

    /// <summary>
    /// Sets the pitch on every play, so that a random one, such as 0.8 from a click, does not carry
    /// over to the next effect.
    /// </summary>
    private void PlayEffect(AudioClip clip, float pitch = 1)
    {
        (sfx.Clip, sfx.Pitch) = (clip, pitch);
        sfx.Play();
    }
}
