/*
 * Says where the user's permission stands; NotAsked is zero, so an unset status reads as that.
 */
namespace Pellory.Engine.Platform;

public enum PermissionStatus
{
    NotAsked,
    Granted,
    Denied,
}
