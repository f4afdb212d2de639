namespace Pellory.Flow;

public enum FocusTimerResult
{
    CompletedSuccessfully,
    FailedToCompleteFocus,

    /// <summary>Stopped within its first seconds, or never started.</summary>
    CancelledDuringGracePeriod,

    /// <summary>A break was still running.</summary>
    SkippedForBreakTimer,
}
