namespace Pellory.Desktop.Agent;

public enum AgentReply
{
    Ready,

    /// <summary>None runs, or the one that did is on its way out.</summary>
    Absent,
    Hung,
}
