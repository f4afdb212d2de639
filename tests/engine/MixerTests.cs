/*
 * Plays tiny clips through a mixer and compares the mixed frames, written as whole percents of
 * full scale, with values worked out by hand. Each call to mix goes on where the last one stopped,
 * so the order and size of the calls are part of each test. Two tests use sound files by name
 * instead: one times a source in a driven app, the other scans the music for jumps.
 */
using Pellory.Tools.Sounds;

namespace Pellory.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly Mixer _mixer = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_loop_follows_the_intro_and_itself_without_a_frame_lost_or_added()
    {
        _mixer.Play(new Voice(Clip(1, 2)) { Then = Clip(5, 6, 7) });
        // The first call ends inside the loop, after 1, 2, 5, 6, so the second must take up at 7.
        Assert.Equal([1, 2, 5, 6, 7, 5, 6, 7, 5], [.. Hear(4), .. Hear(5)]);
    }

    /// <summary>
    /// At pitch 2 every other frame is heard, 2 and 6, and then silence. At 0.5 the positions are
    /// 0, 0.5, 1 and 1.5, and the halves are blended: 3 lies between 2 and 4.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 2, 6, 0, 0 })]
    [InlineData(0.5, new[] { 2, 3, 4, 5 })]
    public void Pitch_changes_the_speed(float pitch, int[] heard)
    {
        _mixer.Play(new Voice(Clip(2, 4, 6, 8)) { Pitch = pitch });
        Assert.Equal(heard, Hear(4));
    }

    [Fact]
    public void Voices_add_up_to_full_scale_at_most_and_a_muted_one_runs_on_unheard()
    {
        var muted = new Voice(Clip(10, 20, 80)) { IsMuted = true };
        _mixer.Play(muted);
        _mixer.Play(new Voice(Clip(1, 2, 80)));
        Assert.Equal([1], Hear(1));
        muted.IsMuted = false;
        // The muted voice has moved on by one frame, so its 20 meets the other's 2. Then 80 and 80
        // are held at 100, and both voices end and leave the list.
        Assert.Equal([22, 100, 0], Hear(3));
        Assert.Empty(_mixer.Voices);
    }

    [Fact]
    public void Without_a_sound_device_a_clip_still_lasts_its_length_and_a_missing_one_ends_at_once()
    {
        var source = new AudioSource { Clip = new AudioClip("finishTimer.wav") };
        var app = _rig.Show(_ => new SceneObject("source") { source });
        source.Play();
        app.Wait(source.Clip.Length - 0.1);
        Assert.True(source.IsPlaying);
        // Ends 0.1 past the length of the clip, after a check 0.1 before it.
        app.Wait(0.2);
        Assert.False(source.IsPlaying);

        source.Clip = new AudioClip("missing.wav");
        source.Play();
        app.Frame();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_music_has_no_click_at_either_seam_or_where_it_is_read_from_disk()
    {
        var (intro, loop) = (new AudioClip("Pellory Music_v2_Start.wav"), new AudioClip("Pellory Music_v2_Loop.wav"));
        _mixer.Play(new Voice(intro) { Then = loop });

        // Soft keys hardly change their bend from one frame to the next; a click changes it by twice its own height.
        // A second at a time, each after the last three frames of the one before.
        var (sharpest, loudest) = (0f, 0f);
        var frames = new Vector2[3 + Mixer.SampleRate];
        for (var second = 0; second < intro.Length + loop.Length + 1; second++)
        {
            // In the first round these are zeros, so the start of the intro is measured against
            // silence too.
            frames.AsSpan(^3).CopyTo(frames);
            _mixer.Mix(frames.AsSpan(3));
            for (var i = 3; i < frames.Length; i++)
            {
                // A step of height h gives h, -2h and h here, so the limit of 0.02 lets through a
                // jump of at most 0.01 in an otherwise still sound.
                sharpest = Math.Max(sharpest, (frames[i] - 3 * frames[i - 1] + 3 * frames[i - 2] - frames[i - 3]).Length());
                loudest = Math.Max(loudest, Math.Abs(frames[i].X));
            }
        }

        // The lower bounds keep silence from passing as smooth music.
        Assert.InRange(sharpest, 0.0001, 0.02);
        Assert.InRange(loudest, 0.1, 0.5);
    }

    /// <summary>
    /// Writes one frame for each percent, the same in both channels, to a file of its own in the
    /// rig's folder, so clips in one test don't overwrite each other.
    /// </summary>
    private AudioClip Clip(params int[] percents)
    {
        var (track, path) = (new Track((double)percents.Length / Track.Rate), _rig.PathOf(Path.GetRandomFileName()));
        percents.Select(percent => new Vector2(percent / 100f)).ToArray().CopyTo(track.Frames, 0);
        track.Save(path);
        return new AudioClip(path);
    }

    private int[] Hear(int count)
    {
        var frames = new Vector2[count];
        _mixer.Mix(frames);
        // Rounds because a cast alone would turn 28.99 into 28.
        return [.. frames.Select(frame => (int)MathF.Round(100 * frame.X))];
    }
}
