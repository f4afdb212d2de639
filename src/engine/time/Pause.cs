namespace Pellory.Engine.Time;

/// <summary>What a routine yields: how long it rests before its next step.</summary>
public readonly record struct Pause(float Length)
{
    public static Pause NextFrame => default;

    public static Pause Seconds(float seconds) => new(seconds);
}
