namespace Pellory.Tests;

public static class Soak
{
    /// <summary>How many rounds a fuzzer runs. Set PELLORY_SOAK for a longer run.</summary>
    public static int Length => int.TryParse(Environment.GetEnvironmentVariable("PELLORY_SOAK"), out var length) ? length : 300;
}
