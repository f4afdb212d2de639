namespace Pellory.Engine.Network;

/// <summary>How a value travels: writes it to the buffer, or reads it from there. The usual ones are in <see cref="Wire"/>.</summary>
public delegate void WireForm<T>(WireBuffer wire, ref T value);
