namespace Pellory.Flow;

/// <summary>What the whole app may ask about the flow, one to a run.</summary>
internal sealed class FlowState
{
    public FlowStatus Status { get; set; }

    public bool IsDecorating { get; set; }
}
