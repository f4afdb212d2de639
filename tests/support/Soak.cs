namespace Pellory.Tests;

/// <summary>How long the seeded soaks and fuzzers run. The environment makes a longer run of the same seeds.</summary>
public static class Soak
{
    /// <summary>How many rounds a fuzzer runs. Set PELLORY_SOAK for a longer run.</summary>
    public static int Length => Count("PELLORY_SOAK", 300);

    /// <summary>How many times the app is killed at random. Set PELLORY_KILLS.</summary>
    public static int Kills => Count("PELLORY_KILLS", 40);

    /// <summary>How many hours of the clock a user plays at random. Set PELLORY_HOURS.</summary>
    public static double Hours => double.TryParse(Environment.GetEnvironmentVariable("PELLORY_HOURS"), out var hours) ? hours : 2;

    /// <summary>The seed of a random soak. Set PELLORY_SEED to try another.</summary>
    public static int Seed(int fallback) => Count("PELLORY_SEED", fallback);

    private static int Count(string variable, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(variable), out var count) ? count : fallback;
}
