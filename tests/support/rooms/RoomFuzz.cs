using Pellory.Protocol;

namespace Pellory.Tests;

/// <summary>Seeded nonsense that is close enough to real room messages to get past the first checks.</summary>
public static class RoomFuzz
{
    public static RoomMessage Message(Random random, ulong[] subjects)
    {
        var payload = random.Next(2) == 0 ? new byte[random.Next(20)] : random.GetItems<byte>([0, 0, 1, 2, 127, 255], random.Next(40));
        return new RoomMessage(
            (MessageKind)random.Next(1, 8),
            random.Next(10) == 0 ? (ulong)random.NextInt64(long.MinValue, long.MaxValue) : subjects[random.Next(subjects.Length)],
            (ushort)random.Next(3),
            (uint)random.Next(4),
            payload);
    }
}
