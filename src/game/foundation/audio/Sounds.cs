/*
 * Builds one scene object that carries the audio controller and the two sources it drives. Music
 * and effects get a source each, so the mute, clip and pitch of one leave the other alone.
 */
using Pellory.DeepFocus;

namespace Pellory.Foundation;

/// <summary>The sound manager's scene data.</summary>
public static class Sounds
{
    public static AudioController Build(SceneObject parent, AndroidFocusSettings androidFocusSettings)
    {
        var speakers = parent.Add(new SceneObject("audioController"));
        // The initializer runs before the outer Add, so both sources are on the object before the
        // controller joins them.
        return speakers.Add(new AudioController
        {
            bgMusic = speakers.Add(new AudioSource()),
            sfx = speakers.Add(new AudioSource()),
            start = new AudioClip("Pellory Music_v2_Start.wav"),
            loop = new AudioClip("Pellory Music_v2_Loop.wav"),
            bubblePop = new AudioClip("bubblePop.wav"),
            buildingSound = new AudioClip("buildingSound.wav"),
            click = new AudioClip("click.wav"),
            finishTimer = new AudioClip("finishTimer.wav"),
            breakTone = new AudioClip("breakTone.wav"),
            androidFocusSettings = androidFocusSettings,
        });
    }
}
