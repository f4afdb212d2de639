namespace Pellory.Engine.Scene;

/// <summary>The run's one source of chance.</summary>
public static class Dice
{
    private const int Steps = 1 << 24;

    /// <summary>A uniform number from 0 to 1, both included.</summary>
    public static float Value => Device.Current.Random.Next(Steps + 1) / (float)Steps;

    /// <summary>A uniform integer from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => Device.Current.Random.Next(min, limit);

    /// <summary>A uniform number with both ends included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
