using Pellory.Flow.Timer;

namespace Pellory.Flow.Utils;

/// <summary>The services that the focus flow shares, each made on first use.</summary>
public static class DependencyProvider
{
    public static TimerEndTimeRepository TimerEndTimeRepository => Stage.Shared<TimerEndTimeRepository>();
}
