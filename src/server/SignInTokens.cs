using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Pellory.Server;

/// <summary>Anonymous identities: a random id and its signature. Nothing is stored, so any instance with the key accepts a token.</summary>
internal sealed class SignInTokens(string? key)
{
    private const string Scheme = "Bearer ";
    private const int IdSize = 16;
    private const int TokenSize = IdSize + HMACSHA256.HashSizeInBytes;

    private readonly byte[] _key = string.IsNullOrEmpty(key) ? RandomNumberGenerator.GetBytes(32) : Encoding.UTF8.GetBytes(key);

    public string Issue()
    {
        var id = RandomNumberGenerator.GetBytes(IdSize);
        return Base64Url.EncodeToString([.. id, .. HMACSHA256.HashData(_key, id)]);
    }

    /// <summary>The user whose token the request carries, if it is one of ours.</summary>
    public Guid? UserOf(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        var text = header.StartsWith(Scheme, StringComparison.Ordinal) ? header.AsSpan(Scheme.Length) : [];
        if (!Base64Url.IsValid(text, out var size) || size != TokenSize)
            return null;
        var token = Base64Url.DecodeFromChars(text).AsSpan();
        var id = token[..IdSize];
        return CryptographicOperations.FixedTimeEquals(token[IdSize..], HMACSHA256.HashData(_key, id)) ? new Guid(id) : null;
    }
}
