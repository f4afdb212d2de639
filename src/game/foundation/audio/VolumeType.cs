/*
 * Names the sound setting that a button shows and toggles.
 */
namespace Pellory.Foundation;

public enum VolumeType
{
    BGM,
    SFX,
    APP_CLOSED,
}
