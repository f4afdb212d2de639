/*
 * Damages a good backup over and over and checks that each result is either refused or imported
 * into an app that still works. The rounds cycle through four layers: the zip, the encrypted
 * envelope, the decrypted text and the database. Damage to the last two is wrapped up validly
 * again, so it gets past the outer checks and reaches the code behind them. The random seed is
 * fixed, so a failing round can be repeated.
 */
using System.Text;
using Pellory.Backup;
using Pellory.Statistics;

namespace Pellory.Tests.Backup;

public sealed class ArchiveFuzzTests
{
    [Fact]
    public void A_damaged_archive_is_refused_or_imports_into_an_app_that_goes_on_working()
    {
        using var rig = new Rig();
        var app = rig.Launch();
        var random = new Random(11);
        var zip = File.ReadAllBytes(Forgery.ForeignBackup);
        var sound = BackupArchive.Read(Forgery.ForeignBackup);
        var payload = BackupFile.Decrypt(sound.Envelope).data;
        var cipherText = Convert.FromBase64String(sound.Envelope);
        var progress = rig.Restore(zip);
        (bool IsGuarded, Func<byte[]> Make)[] layers =
        [
            (true, () => Damaged(zip, random)),
            (true, () => (sound with { Envelope = Convert.ToBase64String(Damaged(cipherText, random)) }).ToZip()),
            (false, () => Forgery.Signed(Encoding.UTF8.GetString(Damaged(Encoding.UTF8.GetBytes(payload), random)), sound.Database)),
            (false, () => (sound with { Database = Damaged(sound.Database!, random) }).ToZip()),
        ];

        var imports = 0;
        for (var round = 0; round < Soak.Length; round++)
        {
            var (isGuarded, make) = layers[round % layers.Length];
            if (rig.Restore(make()) is not { } data)
                continue;
            Assert.True(CloudSave.Instance.ImportBackupDataToPrefsCopyDBAndReset(data), $"Round {round}");
            imports++;

            // Under a checksum or the signature, damage gets through only where it changes nothing.
            if (isGuarded)
            {
                // An accepted archive from a guarded layer must yield the same progress and, byte
                // for byte, the same database.
                Assert.Equal(progress, data);
                Assert.Equal(sound.Database, File.ReadAllBytes(rig.PathOf("focus.db")));
            }

            // Writing and then reading shows that the imported database is still usable, not
            // merely present.
            FocusDataManager.Instance.SaveSession(Clock.UtcNow, Clock.UtcNow.AddMinutes(5), true, SessionType.Focus, false, "Focus");
            Assert.NotEmpty(FocusDataManager.Instance.GetAllTimeMinutesByFocusTag());
            app.Frame();
        }

        // No imports at all would mean the checks above never ran; more than half would mean that
        // too much damage slips through.
        Assert.InRange(imports, 1, Soak.Length / 2);
        Assert.Empty(Directory.GetFiles(rig.Desktop.DataFolder, "*.damaged-*"));
    }

    // A small database is mostly zeros that mean nothing.
    private static byte[] Damaged(byte[] whole, Random random) =>
        Damage.Bytes(whole, random, [.. Enumerable.Range(0, whole.Length).Where(at => whole[at] != 0 || whole.Length < 4096)]);
}
