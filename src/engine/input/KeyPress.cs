/*
 * Holds a key and its modifiers, which count as up unless given.
 */
namespace Pellory.Engine.Input;

public readonly record struct KeyPress(Key Key, bool Shift = false, bool Control = false);
