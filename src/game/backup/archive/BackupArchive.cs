using System.IO.Compression;
using System.Text;
using Pellory.Statistics;

namespace Pellory.Backup;

/// <summary>The two entries of a backup's ZIP file.</summary>
/// <param name="Envelope">An enciphered <see cref="BackupFile"/>.</param>
/// <param name="Database">A byte copy of the focus history, if there was one.</param>
public sealed record BackupArchive(string Envelope, byte[]? Database)
{
    public const string PP_BACKUP_FILE_NAME = "backup.plbackup";

    // A house with everything in it is far below the first, and a century of ten sessions a day below the second.
    private const int MostEnvelopeBytes = 2 << 20;
    private const int MostDatabaseBytes = 64 << 20;

    private static ReadOnlySpan<byte> DatabaseHeader => "SQLite format 3\0"u8;

    /// <summary>Reads a file that may come from anywhere. No entry's name ever reaches the disk.</summary>
    /// <exception cref="InvalidDataException">It is damaged, too large or no backup.</exception>
    public static BackupArchive Read(string path)
    {
        using var file = File.OpenRead(path);
        if (file.Length > MostEnvelopeBytes + MostDatabaseBytes)
            throw new InvalidDataException("The file is too large to be a backup.");
        using var zip = new ZipArchive(file);
        if (zip.Entries.Any(entry => LeadsOutside(entry.FullName)))
            throw new InvalidDataException("An entry's path leads outside the archive.");

        var envelope = Extract(zip, PP_BACKUP_FILE_NAME, MostEnvelopeBytes)
            ?? throw new InvalidDataException($"{PP_BACKUP_FILE_NAME} not found in ZIP");
        var database = Extract(zip, FocusDataManager.DATABASE_NAME, MostDatabaseBytes);

        // No checksum covers the names, and one flipped bit there would pass for a backup without a history.
        if (database is null && zip.Entries.Any(IsDatabase))
            throw new InvalidDataException($"The database is not named {FocusDataManager.DATABASE_NAME}.");
        return new BackupArchive(Encoding.UTF8.GetString(envelope).TrimStart('\uFEFF'), database);
    }

    public byte[] ToZip()
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Add(zip, PP_BACKUP_FILE_NAME, Encoding.UTF8.GetBytes(Envelope));
            if (Database is not null)
                Add(zip, FocusDataManager.DATABASE_NAME, Database);
        }

        return bytes.ToArray();
    }

    private static void Add(ZipArchive zip, string name, byte[] contents)
    {
        using var entry = zip.CreateEntry(name).Open();
        entry.Write(contents);
    }

    private static bool LeadsOutside(string path) => path is ['/' or '\\', ..] or [_, ':', ..] || path.Split('/', '\\').Contains("..");

    private static byte[]? Extract(ZipArchive zip, string name, int mostBytes)
    {
        if (zip.GetEntry(name) is not { } entry)
            return null;
        if (entry.Length > mostBytes)
            throw new InvalidDataException($"{name} is too large.");

        // No more is unpacked than the entry admits to, and one that lies about its length fails the checksum.
        var contents = ReadStart(entry, (int)entry.Length);
        return Crc32.Of(contents) == entry.Crc32 ? contents : throw new InvalidDataException($"{name} is damaged.");
    }

    private static bool IsDatabase(ZipArchiveEntry entry) =>
        entry.Length > DatabaseHeader.Length && DatabaseHeader.SequenceEqual(ReadStart(entry, DatabaseHeader.Length));

    private static byte[] ReadStart(ZipArchiveEntry entry, int length)
    {
        var start = new byte[length];
        using var contents = entry.Open();
        contents.ReadExactly(start);
        return start;
    }
}
