/*
 * Exercises a session without a room, and the wire forms on their own. The session tests build a
 * ProbeApp, which is already hosting when its constructor returns, act on it inside Do, and
 * compare the order of the notes its probes took. The wire tests write a value into a buffer and
 * read it back from the bytes.
 */
namespace Pellory.Tests.Networking;

public class OfflineSessionTests
{
    [Fact]
    public void Alone_the_player_owns_everything_and_hears_its_own_changes_and_calls_at_once()
    {
        using var app = new ProbeApp(7);
        app.Do(() =>
        {
            app.Spot.Number.Value = 3;
            // Writing the value it already has raises no change, so the notes hold a single
            // "number 3".
            app.Spot.Number.Value = 3;
            app.Spot.Say(null, true);
            // The constructor has already started the host; a second start must not spawn the
            // house again.
            app.Manager.StartHost();
        });

        Assert.Equal(["spawned with 0", "number 3", "said  True"], app.Spot.Notes);
        Assert.Same(app.Me, app.Seat.ResolvedOccupant);
    }

    [Fact]
    public void A_new_session_keeps_the_house_but_not_the_player_or_references_to_it()
    {
        using var app = new ProbeApp(7);
        var first = app.Me;
        app.Do(() =>
        {
            app.Manager.Shutdown();
            // With the session down the write still takes effect and is noted, while the call
            // below goes unheard. The house later spawns with this 3.
            app.Spot.Number.Value = 3;
            app.Spot.Say("unheard", false);
        });
        Assert.Equal(default, app.Seat.Occupant.Value);

        // This shuts the manager down a second time, yet "despawned" is expected once.
        app.GoOffline();
        app.Frame();

        Assert.Equal(["spawned with 0", "despawned", "number 3", "spawned with 3"], app.Spot.Notes);
        Assert.False(first.IsAlive);
        Assert.Same(app.Me, app.Seat.ResolvedOccupant);
    }

    [Fact]
    public void A_player_object_that_is_destroyed_is_despawned_once()
    {
        using var app = new ProbeApp(7);
        var player = app.Me;
        player.Object.Destroy();
        app.Frame();
        app.Do(app.Manager.Shutdown);

        Assert.Single(player.Notes, "despawned");
        Assert.Empty(app.Faults);
    }

    /// <summary>
    /// The rows agree with a limit of 61 bytes of UTF-8: 61 of one byte, 30 of two (60 bytes) and
    /// 15 of four (60 bytes), with no character split.
    /// </summary>
    [Theory]
    [InlineData("a", 70, 61)]
    [InlineData("é", 31, 30)]
    [InlineData("🧦", 16, 15)]
    public void A_fixed_text_is_cut_after_the_last_whole_character_that_fits(string character, int given, int kept)
    {
        var written = new WireBuffer().Write(Wire.FixedText, string.Concat(Enumerable.Repeat(character, given)));

        Assert.Equal(string.Concat(Enumerable.Repeat(character, kept)), new WireBuffer(written.Bytes).Read(Wire.FixedText).ToString());
    }

    [Fact]
    public void An_instant_travels_in_its_binary_form_and_an_impossible_one_is_refused()
    {
        WireForm<DateTime> form = (wire, ref value) => wire.Serialize(ref value);
        var instant = new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);
        var bytes = new WireBuffer().Write(form, instant).Bytes;

        Assert.Equal(BitConverter.GetBytes(instant.ToBinary()), bytes.ToArray());
        Assert.Equal(instant, new WireBuffer(bytes).Read(form));
        // Eight bytes with all bits set must surface as InvalidDataException, not as some odd
        // instant.
        Assert.Throws<InvalidDataException>(() => new WireBuffer(BitConverter.GetBytes(-1L)).Read(form));
    }
}
