namespace Pellory.Engine.Storage;

public static class FileFailures
{
    /// <summary>Whether it is the disk's doing (full, missing, forbidden) rather than the program's.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
