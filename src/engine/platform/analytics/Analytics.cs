namespace Pellory.Engine.Platform;

/// <summary>The current stage's record of use.</summary>
public static class Analytics
{
    /// <param name="parameters">Each a text or an integer.</param>
    public static void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Device.Current.Analytics.LogEvent(name, parameters);
}
