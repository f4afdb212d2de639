namespace Pellory.Engine.Platform;

/// <summary>How a notification makes itself known. These are wishes, which the desktop follows as far as it can.</summary>
public readonly record struct Alert(AlertUrgency Urgency, AlertSound Sound);
