namespace Pellory.Tools.Sounds;

/// <summary>One sound, as its level at each second since it began. Each maker here is an instrument.</summary>
public sealed record Note(double Seconds, Func<double, double> Wave)
{
    /// <summary>A felted electric piano: bright for a moment, then nearly pure. Low notes ring longer.</summary>
    public static Note Keys(string pitch, double held)
    {
        const double Release = 0.7;
        var hertz = Hertz(pitch);
        var ring = 1.5 * Math.Sqrt(330 / hertz);
        return new(held + Release, t =>
        {
            var phase = Math.Tau * hertz * t;
            var body = Math.Sin(phase + (0.25 + 0.75 * Math.Exp(-t / 0.22)) * Math.Sin(phase));
            var twin = 0.22 * Math.Sin(phase * 1.0022) + 0.1 * Math.Sin(2.001 * phase) * Math.Exp(-t / 0.5);
            return (body + twin) * Rise(t, 0.012) * Math.Exp(-t / ring) * Rise(held + Release - t, Release);
        });
    }

    /// <summary>A breath of two slightly detuned voices that swells and ebbs under a chord.</summary>
    public static Note Pad(string pitch, double held)
    {
        const double Swell = 1.3;
        var hertz = Hertz(pitch);
        // Its second and third harmonics, worked out from the first: sin 2x = 2 sin x cos x, and sin 3x = sin x (3 - 4 sin² x).
        static double Voice(double phase)
        {
            var (sine, cosine) = Math.SinCos(phase);
            return sine * (1 + 0.44 * cosine + 0.07 * (3 - 4 * sine * sine));
        }

        return new(held + Swell, t =>
            (Voice(Math.Tau * hertz * t) + 0.45 * Voice(Math.Tau * hertz * 1.003 * t)) * Rise(t, Swell) * Rise(held + Swell - t, Swell));
    }

    /// <summary>A small chime bar, struck with a soft mallet.</summary>
    public static Note Chime(string pitch, double ring) => Struck(Hertz(pitch), ring, attack: 0.01, (2, 0.16), (3.01, 0.05), (4.07, 0.025));

    /// <summary>A block of wood.</summary>
    public static Note Knock(double hertz, double ring) => Struck(hertz, ring, attack: 0.0015, (1.58, 0.45), (2.76, 0.25), (4.1, 0.08));

    /// <summary>A bubble's pitch climbs as it nears the surface.</summary>
    public static Note Bubble(double hertz, double ring) =>
        new(7 * ring, t => Math.Sin(Math.Tau * hertz * (t + t * t / (3.5 * ring))) * Rise(t, 0.005) * Math.Exp(-t / ring));

    /// <summary>From 0 to 1 over a length, without a corner at either end.</summary>
    public static double Rise(double t, double length) => t >= length ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * Math.Max(t, 0) / length);

    // The higher an overtone, the sooner it dies away.
    private static Note Struck(double hertz, double ring, double attack, params (double Ratio, double Level)[] overtones) =>
        new(9 * ring, t => Rise(t, attack) * overtones.Append((Ratio: 1, Level: 1))
            .Sum(tone => tone.Level * Math.Sin(Math.Tau * hertz * tone.Ratio * t) * Math.Exp(-t * tone.Ratio / ring)));

    // As in "A4" or "Bb2".
    private static double Hertz(string pitch)
    {
        var semitone = "C D EF G A B".IndexOf(pitch[0]) - (pitch[1] == 'b' ? 1 : 0) + 12 * (pitch[^1] - '4');
        return 440 * Math.Pow(2, (semitone - 9) / 12.0);
    }
}
