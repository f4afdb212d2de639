/*
 * Pairs each type with one delegate that serves both directions: the buffer's mode decides whether
 * the referenced value is written out or overwritten. Write and Read wrap that call, so that
 * callers can pass or receive plain values.
 */
namespace Pellory.Engine.Network;

/// <summary>The wire forms of replicated values and of the arguments of remote calls.</summary>
public static class Wire
{
    public static WireForm<bool> Bool { get; } = static (wire, ref value) => wire.Serialize(ref value);
    public static WireForm<uint> UInt32 { get; } = static (wire, ref value) => wire.Serialize(ref value);
    public static WireForm<string?> Text { get; } = static (wire, ref value) => wire.Serialize(ref value);
    public static WireForm<FixedText> FixedText { get; } = static (wire, ref value) => wire.Serialize(ref value);
    public static WireForm<ComponentReference> Reference { get; } = Of<ComponentReference>();

    /// <summary>
    /// The call goes through the reference, so a struct being read fills the caller's storage and
    /// not a copy.
    /// </summary>
    public static WireForm<T> Of<T>() where T : struct, INetworkSerializable => static (wire, ref value) => value.NetworkSerialize(wire);

    public static WireBuffer Write<T>(this WireBuffer wire, WireForm<T> form, T value)
    {
        form(wire, ref value);
        return wire;
    }

    public static T Read<T>(this WireBuffer wire, WireForm<T> form)
    {
        T value = default!;
        form(wire, ref value);
        return value;
    }
}
