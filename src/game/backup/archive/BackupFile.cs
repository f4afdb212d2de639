using System.Security.Cryptography;
using System.Text;

namespace Pellory.Backup;

/// <summary>
/// The signed envelope around the progress, and its cipher. Every installation has the same key, so this guards against damage and
/// casual edits, and keeps nothing secret.
/// </summary>
public sealed record BackupFile(string data = "", string signature = "", string version = "")
{
    public const string BACKUP_VERSION = "1.0";

    private static byte[] SECRET_KEY => Encoding.UTF8.GetBytes(Device.Current.Settings.BackupKey);
    private static byte[] IV => Encoding.UTF8.GetBytes(Device.Current.Settings.BackupIv);

    public static BackupFile Sign(string data) => new(data, CreateHMAC(data), BACKUP_VERSION);

    /// <summary>Throws when the text is no Base64, was enciphered with another key, or holds no envelope.</summary>
    public static BackupFile Decrypt(string content) =>
        BackupJson.Read<BackupFile>(DecryptString(content)) ?? throw new InvalidDataException("The envelope is empty.");

    public string Encrypt() => EncryptString(BackupJson.Write(this));

    public bool HasValidSignature() =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(signature), Encoding.UTF8.GetBytes(CreateHMAC(data)));

    private static string CreateHMAC(string text) => Convert.ToBase64String(HMACSHA256.HashData(SECRET_KEY, Encoding.UTF8.GetBytes(text)));

    private static string EncryptString(string text)
    {
        using var aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), IV, PaddingMode.PKCS7));
    }

    private static string DecryptString(string text)
    {
        using var aes = CreateCipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(text), IV, PaddingMode.PKCS7));
    }

    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = SECRET_KEY;
        return aes;
    }
}
