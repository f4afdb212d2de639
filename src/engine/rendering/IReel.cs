namespace Pellory.Engine.Rendering;

/// <summary>
/// The source of the looks of a film's frames, which come round again each time it plays. Once out of use, such pixels are
/// kept packed, since unpacking a frame costs far less than painting it again.
/// </summary>
internal interface IReel;
