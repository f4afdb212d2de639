namespace Pellory.Desktop.Agent;

/// <summary>The running focus timer. A count-up ends at its maximum.</summary>
public sealed record TimerOrder(string Title, string Message, DateTime Start, DateTime End, bool CountsUp)
{
    /// <summary>What its notification says, and when that next changes.</summary>
    public (string Text, DateTime Until) Describe(DateTime now)
    {
        // Counted from the start in both directions, so that no two changes are less than a minute apart.
        var elapsed = (int)Math.Max((now - Start).TotalMinutes, 0);
        var minutes = CountsUp ? elapsed : (int)Math.Ceiling((End - Start).TotalMinutes) - elapsed;
        var amount = minutes < 60 ? $"{minutes} min" : $"{minutes / 60} h {minutes % 60:D2} min";
        var change = Start.AddMinutes(elapsed + 1);
        return ($"{Message}: {amount}", change < End ? change : End);
    }
}
