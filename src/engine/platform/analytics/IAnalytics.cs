namespace Pellory.Engine.Platform;

public interface IAnalytics
{
    /// <summary>Checks, and where it can repairs, what analytics and crash reports need on this computer.</summary>
    Task<DependencyStatus> CheckDependenciesAsync();

    /// <summary>Events that were logged before this are recorded now.</summary>
    void EnableCollection();

    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
