namespace Pellory.Tools.Drive;

/// <summary>Something that the driver was asked to do could not be done, or the app failed while it was.</summary>
public sealed class DriveException(string message, Exception? cause = null) : Exception(message, cause);
