namespace Pellory.Statistics;

/// <summary>Picks completed sessions: those that start in a window of Unix seconds, if one is given, and are of a kind.</summary>
internal readonly record struct SessionFilter(SessionType? Type, (long Start, long End)? Window = null, bool? DeepFocus = null)
{
    /// <summary>The parameters of <see cref="Select"/>.</summary>
    public object?[] Values => [Window?.Start, Window?.End, (int?)Type, DeepFocus];

    // The plus signs keep SQLite off the flags' indexes. It would prefer them to the start time's, and walk nearly every row.
    public string Select(string columns) =>
        $"SELECT {columns} FROM FocusSession WHERE +Completed = 1"
        + (Window is null ? "" : " AND StartTimeUnix >= $1 AND StartTimeUnix < $2")
        + (Type is null ? "" : " AND +Type = $3")
        + (DeepFocus is null ? "" : " AND ifnull(DeepFocusMode, 0) = $4");
}
