/*
 * Tells whether the folder that the reports need could be made.
 */
namespace Pellory.Engine.Platform;

public enum DependencyStatus
{
    Available,
    FolderNotWritable,
}
