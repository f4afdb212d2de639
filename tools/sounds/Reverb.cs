namespace Pellory.Tools.Sounds;

/// <summary>A soft room: eight echoes that feed one another, and lose their treble each time round.</summary>
public static class Reverb
{
    private const float Brightness = 0.55f;

    // In frames. Primes, so that no two echoes ever fall into step.
    private static readonly int[] Delays = [641, 809, 1009, 1201, 1427, 1657, 1949, 2251];

    /// <param name="track">Is changed in place.</param>
    /// <param name="seconds">Until an echo has fallen by 60 dB.</param>
    /// <param name="wet">How much of the room is heard.</param>
    public static Track InRoom(this Track track, float seconds, float wet)
    {
        var lines = Delays.Select(delay => new float[delay]).ToArray();
        var gains = Delays.Select(delay => MathF.Pow(0.001f, delay / (seconds * Track.Rate))).ToArray();
        var echoes = new float[Delays.Length];
        var frames = track.Frames;

        // Where each line is read, and written again, at this moment.
        var taps = new int[Delays.Length];

        // A loop is played through once unheard, so that the room is already ringing with its end when it begins.
        var unheard = track.IsCircular ? frames.Length : 0;
        for (var time = 0; time < unheard + frames.Length; time++)
        {
            ref var frame = ref frames[time < frames.Length ? time : time - frames.Length];
            for (var i = 0; i < echoes.Length; i++)
                echoes[i] += Brightness * (gains[i] * lines[i][taps[i]] - echoes[i]);

            var sum = 0.0;
            foreach (var echo in echoes)
                sum += echo;
            var shared = 2 * (float)sum / echoes.Length;
            var (left, right) = (0f, 0f);
            for (var i = 0; i < echoes.Length; i++)
            {
                lines[i][taps[i]] = (i % 4 < 2 ? 1 : -1) * (i % 2 == 0 ? frame.X : frame.Y) + echoes[(i + 3) % echoes.Length] - shared;
                if (i % 2 == 0)
                    left += echoes[i];
                else
                    right += echoes[i];
                taps[i] = taps[i] + 1 == Delays[i] ? 0 : taps[i] + 1;
            }

            if (time >= unheard)
                frame += wet / 2 * new Vector2(left, right);
        }

        return track;
    }
}
