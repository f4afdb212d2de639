/*
 * Checks that preferences outlive kills, quits, damaged files and a full disk. Showing an app
 * again on the same rig stands for a restart: without Quit before it, the app shown earlier counts
 * as killed. Changes reach the disk when a frame ends, so the tests step a frame wherever a value
 * should be kept. They then read it back through Preferences after a restart, or from the file
 * itself.
 */
using System.Text.Json.Nodes;

namespace Pellory.Tests.Engine;

public sealed class PreferenceTests : IDisposable
{
    private readonly Rig _rig = new();

    private string Stored => _rig.PathOf("prefs.json");

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_kill_keeps_every_frame_that_ended_and_nothing_of_the_one_in_hand()
    {
        const string Name = "\"Böhnchen\" \\ 豆 🧦\n";
        var app = _rig.Show();
        Preferences.SetInt("socks", int.MinValue);
        Preferences.SetString("name", Name);
        Preferences.SetString("digits", "12");
        Preferences.SetInt("gone", 1);
        app.Frame();
        Preferences.DeleteKey("gone");
        app.Frame();
        Preferences.SetInt("socks", 5);
        // Even this call does not put the 5 on disk, as the frame never ends, so the restart finds
        // the value from the last whole frame.
        Preferences.Save();

        _rig.Show();
        Assert.Equal((int.MinValue, Name, false), (Preferences.GetInt("socks"), Preferences.GetString("name"), Preferences.HasKey("gone")));
        // A value asked for as the other type gives the fallback: the text "12" is not read as a
        // number.
        Assert.Equal((7, "none"), (Preferences.GetInt("digits", 7), Preferences.GetString("socks", "none")));
    }

    [Fact]
    public void What_is_set_while_quitting_is_saved()
    {
        var app = _rig.Show();
        app.Stage.Quitting.Add(() => Preferences.SetInt("socks", 3));
        app.Quit();

        _rig.Show();
        Assert.Equal(3, Preferences.GetInt("socks"));
    }

    [Fact]
    public void A_damaged_file_is_set_aside_whole_and_the_version_before_it_is_loaded()
    {
        Save(socks: 1);
        // The second save leaves 2 in the file and 1 in the version before it, so reading 1 below
        // proves which was loaded.
        Save(socks: 2);
        var whole = File.ReadAllBytes(Stored);
        // Cut short, zeroed, JSON that is not an object, numbers that are no int (99999999999 is
        // over 2147483647), a nested object, and a byte that is not valid UTF-8.
        byte[][] damaged =
        [
            [], whole[..^1], whole[..(whole.Length / 2)], new byte[whole.Length], "null"u8.ToArray(), "[1]"u8.ToArray(),
            """{"socks": 1.5}"""u8.ToArray(), """{"socks": 99999999999}"""u8.ToArray(), """{"socks": {}}"""u8.ToArray(),
            [.. "{\"a\": \""u8, 0xFF, .. "\"}"u8],
        ];

        foreach (var (index, bytes) in damaged.Index())
        {
            File.WriteAllBytes(Stored, bytes);
            var app = _rig.Show();
            Assert.Equal(1, Preferences.GetInt("socks"));
            app.Frame();
            // The number goes up with each round, so earlier damaged copies are not overwritten.
            Assert.Equal(bytes, File.ReadAllBytes($"{Stored}.damaged-{index + 1}"));
            Assert.Equal(1, StoredSocks());
        }
    }

    [Fact]
    public void No_garbling_of_both_files_stops_the_app_from_starting_and_saving()
    {
        Save(socks: 1);
        // The fixed seed makes a failing round come back the same on the next run.
        var (whole, random) = (File.ReadAllBytes(Stored), new Random(7));
        for (var round = 0; round < Soak.Length; round++)
        {
            foreach (var path in (string[])[Stored, _rig.PathOf("prefs.previous.json")])
                File.WriteAllBytes(path, Damage.Bytes(whole, random));

            // Starts the app on the two garbled files and saves in one go. The number differs each
            // round, so a file left from an earlier one can't pass.
            Save(socks: 1000 + round);
            Assert.Equal(1000 + round, StoredSocks());
        }
    }

    [Fact]
    public void A_full_disk_leaves_the_old_file_whole_is_told_once_and_is_tried_again()
    {
        Save(socks: 1);
        var app = _rig.Show();
        var told = 0;
        Preferences.SaveFailed.Add(() => told++);
        // Writing to /dev/full fails for lack of space on Linux. The new version is written to
        // this temporary path first, so the stored file stays as it was.
        var fullDisk = File.CreateSymbolicLink(Stored + ".tmp", "/dev/full");

        Preferences.SetInt("socks", 2);
        app.Wait(12);
        Preferences.SetInt("socks", 3);
        app.Frame();
        // Twelve seconds and another change bring no second notice, while the value in memory is
        // already 3.
        Assert.Equal((1, 1, 3), (told, StoredSocks(), Preferences.GetInt("socks")));

        fullDisk.Delete();
        // Nothing is set after the link is gone, so the 3 can only get to disk by a retry.
        app.Wait(6);
        Assert.Equal((1, 3), (told, StoredSocks()));
    }

    /// <summary>
    /// Reads the file without going through Preferences, whose value in memory may be ahead of it.
    /// </summary>
    private int StoredSocks() => (int)JsonNode.Parse(File.ReadAllText(Stored))!["socks"]!;

    private void Save(int socks)
    {
        var app = _rig.Show();
        Preferences.SetInt("socks", socks);
        Preferences.SetString("name", "Bean 豆");
        app.Frame();
    }
}
