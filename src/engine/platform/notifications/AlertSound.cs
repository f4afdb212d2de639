/*
 * Chooses the sound of an Alert; one left unset has Default, the zero value.
 */
namespace Pellory.Engine.Platform;

public enum AlertSound
{
    Default,
    Warning,
    Ringtone,
    None,
}
