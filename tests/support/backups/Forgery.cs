/*
 * Builds backup archives for tests and feeds them to the restore. Payload makes the JSON, Signed
 * signs it, and Holding encrypts the envelope and zips it with an optional database. Beside and
 * Zip write entries directly, for archives of any shape. Database and Restore work through files
 * in the rig's data folder.
 */
using System.IO.Compression;
using System.Text;
using Microsoft.Data.Sqlite;
using Pellory.Backup;
using Pellory.Tools;

namespace Pellory.Tests;

/// <summary>Puts backup archives together layer by layer, so that a test can spoil one. Signing needs a running stage.</summary>
public static class Forgery
{
    public const string SessionTable =
        "CREATE TABLE FocusSession (StartTimeUnix bigint, EndTimeUnix bigint, Completed integer, Type integer, DeepFocusMode integer)";

    /// <summary>Written by another program with the default key: 4321 socks, four rooms, three decorations, two sessions.</summary>
    public static string ForeignBackup => Repository.PathOf("tests/fixtures/foreign-backup.zip");

    /// <summary>
    /// The members go in as they are, after a comma, so they must be JSON pairs without outer
    /// braces.
    /// </summary>
    public static string Payload(string members = "\"basicCurrency\":1") =>
        $$"""{"timestamp":"2025-07-15T07:30:12.1234567Z",{{members}}}""";

    public static byte[] Signed(string payload, byte[]? database = null) => Holding(BackupFile.Sign(payload), database);

    public static byte[] Holding(BackupFile envelope, byte[]? database = null) => new BackupArchive(envelope.Encrypt(), database).ToZip();

    /// <summary>A sound envelope, and one entry more.</summary>
    public static byte[] Beside(string name, byte[] contents) =>
        Zip(("backup.plbackup", Encoding.UTF8.GetBytes(BackupFile.Sign(Payload()).Encrypt())), (name, contents));

    /// <summary>
    /// Entries keep the order given, and a repeated name makes a second entry.
    /// </summary>
    public static byte[] Zip(params (string Name, byte[] Contents)[] entries)
    {
        using var bytes = new MemoryStream();
        // The zip's directory is written when the archive is disposed, so the bytes may be taken
        // only after this block.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, contents) in entries)
            {
                using var entry = zip.CreateEntry(name, CompressionLevel.Fastest).Open();
                entry.Write(contents);
            }
        }

        return bytes.ToArray();
    }

    public static byte[] Database(this Rig rig, string sql)
    {
        var path = rig.PathOf("forged.db");
        // A table left from an earlier call would make the same CREATE TABLE fail.
        File.Delete(path);
        // Without pooling, disposing the connection closes the file, so that it can be read whole
        // and deleted later.
        using (var db = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            db.Open();
            using var command = new SqliteCommand(sql, db);
            command.ExecuteNonQuery();
        }

        return File.ReadAllBytes(path);
    }

    public static PelloryCloudData? Restore(this Rig rig, byte[] archive)
    {
        File.WriteAllBytes(rig.PathOf("forged.zip"), archive);
        return CloudSave.Instance.RestoreFromBackupZip(rig.PathOf("forged.zip"));
    }
}
