namespace Pellory.Tests;

/// <summary>Seeded harm to a file's bytes, of the kinds that a bad disk, a cut-off copy or a meddling hand leave.</summary>
public static class Damage
{
    /// <summary>One to three hits: a cut, a lost byte, a few stray characters of JSON, a new byte or a flipped bit.</summary>
    /// <param name="whole">What the file held.</param>
    /// <param name="random">The seed's generator.</param>
    /// <param name="telling">Where the hits may land; anywhere, if none is given.</param>
    public static byte[] Bytes(byte[] whole, Random random, int[]? telling = null)
    {
        var bytes = whole.ToList();
        for (var hits = random.Next(1, 4); hits > 0 && bytes.Count > 0; hits--)
        {
            var at = (telling is null ? random.Next(bytes.Count) : telling[random.Next(telling.Length)]) % bytes.Count;
            switch (random.Next(10))
            {
                case 0: bytes.RemoveRange(at, bytes.Count - at); break;
                case 1: bytes.RemoveAt(at); break;
                case 2: bytes.InsertRange(at, random.GetItems("{}[]\",:\\-09e\0"u8, random.Next(1, 5))); break;
                case 3 or 4: bytes[at] = (byte)random.Next(256); break;
                default: bytes[at] ^= (byte)(1 << random.Next(8)); break;
            }
        }

        return [.. bytes];
    }
}
