/*
 * Cuts random errands short again and again and compares what is stored before and after each cut.
 * Errand picks a list of steps, the test runs some of them and a few frames, then launches anew;
 * Home finishes whatever was resumed and returns a Ledger read from the files. AssertFollows
 * judges each Ledger against the one before, which then becomes the next starting point, so state
 * builds up over the whole run. Buying must leave worth unchanged, and only a new session may
 * raise it.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Pellory.Currencies;
using Pellory.Decorations;
using Pellory.Outfits;
using Pellory.Statistics;
using Pellory.Tests.Companion;
using Pellory.Tests.Decorations;
using Pellory.Tools.Drive;
using Xunit.Abstractions;

namespace Pellory.Tests.Journeys;

/// <summary>
/// The power goes at random moments of sessions, purchases, unlocks and imports. After each launch the files load, the socks and
/// scarves are what was earned less what was bought, and each finished session is in the history once.
/// </summary>
public sealed class PowerCutSoak(ITestOutputHelper output) : IDisposable
{
    private const int SessionMinutes = 15;

    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void No_power_cut_loses_or_doubles_a_session_a_payment_or_a_purchase()
    {
        var random = new Random(Soak.Seed(3));
        // The opening balances let purchases land before any session has paid.
        var app = _rig.Launch((DecoratingSteps.Socks, 20_000), (DecoratingSteps.Scarves, 3_000));
        var before = Home(app);
        var (tried, landed) = (new Dictionary<string, int>(), new Dictionary<string, int>());
        var started = Stopwatch.GetTimestamp();

        for (var kill = 0; kill < Soak.Kills; kill++)
        {
            var (name, steps) = Errand(app, random);
            // The result runs from 0, where no step is taken, to steps.Count, where the errand
            // completes.
            var reached = random.Next(steps.Count + 1);
            tried[name] = tried.GetValueOrDefault(name) + 1;
            try
            {
                foreach (var step in steps.Take(reached))
                    step();
            }
            catch (DriveException refused) when (refused.InnerException is null)
            {
                // The errand could not go on, such as a purchase that a full room left nowhere to make: the power goes here.
                output.WriteLine($"{name}: {refused.Message}");
            }

            // Between 0 and 39 further frames move the cut to different points of whatever the
            // last step set going.
            for (var frames = random.Next(40); frames > 0; frames--)
                app.Frame();
            if (random.Next(4) == 0)
                TearTheNextWrite();

            // The app is neither quit nor disposed first, so it gets no chance to save on the way
            // out.
            app = _rig.LaunchAsIs();
            Assert.Empty(Directory.GetFiles(_rig.Desktop.DataFolder, "*.damaged-*"));
            // Home plays a resumed session to its end, so one that was cut halfway shows up in
            // this Ledger as finished and paid.
            var after = Home(app);
            AssertFollows(before, after, $"After kill {kill}, in {name} at step {reached} of {steps.Count}");
            // Records compare through the Equals below, so an errand counts as landed only when a
            // balance, a worth or a session differs.
            if (after != before)
                landed[name] = landed.GetValueOrDefault(name) + 1;
            before = after;
        }

        output.WriteLine($"{Soak.Kills} kills in {Stopwatch.GetElapsedTime(started).TotalSeconds:0} s; cut short, and landed: "
            + string.Join(", ", tried.Select(pair => $"{pair.Key} {pair.Value}, {landed.GetValueOrDefault(pair.Key)}")));
    }

    private (string Name, List<Action> Steps) Errand(Driver app, Random random)
    {
        switch (random.Next(5))
        {
            case 0 or 1:
                // Half the sessions skip nothing here. The others skip up to 929 seconds, which
                // can already pass the 900-second end and put the cut in the celebration.
                var (wait, skip) = (random.NextDouble() * 4, random.Next(2) == 0 ? random.Next(SessionMinutes * 60 + 30) : 0);
                return ("a session", [
                    () => app.Tap("startFocusTimerButton"),
                    () => app.Tap("startTimer"),
                    () => app.Wait(wait),
                    () => app.Skip(skip),
                    () => app.Wait(random.NextDouble() * 3),
                    () => app.Skip(SessionMinutes * 60),
                    () => app.Wait(random.NextDouble() * 3),
                    () => app.WaitFor("Claim"),
                    () => app.Tap("claimRewardButton"),
                    () => app.Tap("skipBreakTimerButton"),
                ]);
            case 2:
                // Only unlocked rooms are drawn, since the first step has to walk the Bean there.
                var rooms = Enum.GetValues<RoomType>().Where(ManageRoomsController.Instance.HasUnlockedRoom).ToList();
                var room = rooms[random.Next(rooms.Count)];
                var spots = HousePlan.Of(room).Spots.Where(spot => !$"{spot.Placement}".EndsWith("WallsFloor", StringComparison.Ordinal)).ToArray();
                var spot = spots[random.Next(spots.Length)];
                // The key begins with the placement and one separator, so their length plus one is
                // cut off. What remains is the design, which the button name below joins to the
                // placement again.
                var design = spot.KeyOf(spot.Options[random.Next(spot.Options.Count)])[($"{spot.Placement}".Length + 1)..];
                return ("a decoration", [
                    () => app.Bean.navigation.ClickRoomToTransition(room),
                    () => app.WaitUntil(() => app.Bean.Room == room),
                    () => app.Decorate(),
                    () => app.Open(spot.Placement),
                    () => app.Tap($"{spot.Placement}_{design}"),
                    () => app.Tap("purchaseButton"),
                    () => app.Wait(0.6),
                    () => app.Press(Key.Escape),
                ]);
            case 3:
                var next = RoomOffer.All.FirstOrDefault(offer => !ManageRoomsController.Instance.HasUnlockedRoom(offer.Room));
                var pieces = ForSale().Where(cosmetic => !BeanSkinManager.IsCosmeticPurchased(cosmetic.animationId)).ToArray();
                var piece = pieces.Length > 0 ? pieces[random.Next(pieces.Length)] : null;
                // When a locked room and a piece of clothing are both left, a coin decides; with
                // no clothing left, the room is taken.
                return next is not null && (random.Next(2) == 0 || piece is null)
                    ? ("an unlock", [
                        () => app.Decorate(),
                        () => app.Tap($"{next.Room}UnlockButton"),
                        () => app.Wait(random.NextDouble() * 3),
                        () => app.Press(Key.Escape),
                    ])
                    : ("a piece of clothing", [
                        () => app.Tap("outfitButton"),
                        () => app.Tap("shopButton"),
                        () => app.Wait(Theme.Quick),
                        () => app.TapCaption(piece!.displayName),
                        () => app.Tap("purchaseButton"),
                        () => app.Press(Key.Escape),
                        () => app.Press(Key.Escape),
                    ]);
            default:
                return ("an import", [
                    () => app.Tap("openSettingsButton"),
                    () => app.Tap("backupButton"),
                    () => app.Desktop.FileDialogs.NextAnswer = Forgery.ForeignBackup,
                    () => app.Tap("pickBackupButton"),
                    () => app.Wait(0.3),
                    () => app.Tap("importBackupButton"),
                    () => app.Wait(random.NextDouble()),
                    () => app.Press(Key.Escape),
                ]);
        }
    }

    /// <summary>
    /// Both the shopping errand and the Ledger's prices use this list, so what can be bought here
    /// can also be priced there. The filter on CurrencyUnlockCondition is what makes the cast in
    /// Read hold.
    /// </summary>
    private static IEnumerable<CosmeticData> ForSale() => CosmeticsRepository.Instance.allCosmetics
        .Where(cosmetic => cosmetic is { unlockCondition: CurrencyUnlockCondition, isLimitedTime: false, isDeprecated: false });

    // A write that the power cut in half: it never reached its rename, so the file in place still holds.
    private void TearTheNextWrite()
    {
        var whole = File.ReadAllBytes(_rig.PathOf("prefs.json"));
        File.WriteAllBytes(_rig.PathOf("prefs.json.tmp"), whole[..(whole.Length / 2)]);
    }

    /// <summary>Finishes whatever the launch resumed, and reads what is stored once the home screen is back.</summary>
    private Ledger Home(Driver app)
    {
        // Each round takes one way forward, then waits for the screen to settle. A running timer
        // is skipped by a full session, which is enough however much was left, and 12 rounds
        // without reaching home fail the test.
        for (var tries = 0; !app.Buttons().Contains("startFocusTimerButton"); tries++)
        {
            Assert.True(tries < 12, $"No way home from: {string.Join(", ", app.Buttons())}");
            var buttons = app.Buttons();
            if (buttons.Contains("claimRewardButton"))
                app.Tap("claimRewardButton");
            else if (buttons.Contains("skipBreakTimerButton"))
                app.Tap("skipBreakTimerButton");
            else if (buttons.Contains("stopTimer"))
                app.Skip(SessionMinutes * 60);
            else if (buttons.Contains("exitEditModeButton"))
                app.Tap("exitEditModeButton");
            else
                app.Press(Key.Escape);
            app.Wait(1.5);
        }

        return Ledger.Read(_rig);
    }

    private static void AssertFollows(Ledger before, Ledger after, string when)
    {
        var sessions = after.Sessions.Select(session => session.StartTimeUnix).ToList();
        Assert.True(sessions.Distinct().Count() == sessions.Count, $"{when}: a session is stored twice.");
        // These balances mark the imported backup. It replaces everything, so comparing with the
        // state before would mean nothing, and only its own two sessions are checked.
        if (after.Socks == 4321 && after.Scarves == 765)
        {
            // The backup that is imported, whole, history and all.
            Assert.True(after.Sessions.Count == 2, $"{when}: the import brought {after.Sessions.Count} sessions.");
            return;
        }

        // A purchase moves value from balance to belongings: with 20,000 socks, a price of 500
        // leaves 19,500 + 500, so earned stays 0. Paying without receiving gives a negative
        // number, and receiving without paying a positive one.
        var earned = (Socks: after.SocksWorth - before.SocksWorth, Scarves: after.ScarvesWorth - before.ScarvesWorth);
        // The old sessions must be the unchanged beginning of the new list, so a lost, edited or
        // reordered row fails here.
        Assert.True(after.Sessions.Take(before.Sessions.Count).SequenceEqual(before.Sessions), $"{when}: the history changed.");
        switch (after.Sessions.Count - before.Sessions.Count)
        {
            case 0:
                Assert.True(earned == (0, 0), $"{when}: {earned} changed hands with no session, or for nothing.");
                break;
            case 1:
                Assert.Equal(SessionMinutes, after.Sessions[^1].Minutes);
                // One 15-minute session pays 12 to 23 scarves and about three times as many socks.
                // With 15 scarves, 43 to 47 socks pass, and a doubled payment of 15 would be 30
                // scarves and fail.
                Assert.True(earned.Scarves is >= 12 and <= 23 && Math.Abs(earned.Socks - 3 * earned.Scarves) <= 2,
                    $"{when}: one session paid {earned}.");
                break;
            // A shorter history has already failed above, so this is two or more new sessions from
            // a single errand.
            default:
                Assert.Fail($"{when}: {after.Sessions.Count - before.Sessions.Count} sessions were stored at once.");
                break;
        }
    }

    /// <summary>The stored balances, and what they are worth with the price of all that is owned added back.</summary>
    private sealed record Ledger(int Socks, int Scarves, int SocksWorth, int ScarvesWorth, List<FocusSession> Sessions)
    {
        public static Ledger Read(Rig rig)
        {
            // Ownership is read from the file, not from the app's memory, so only what was really
            // saved counts. The prices come from the running app's catalogues.
            var stored = JsonNode.Parse(File.ReadAllText(rig.PathOf("prefs.json")))!.AsObject();
            var (socks, scarves) = (rig.StoredBalance(CurrencyType.Coins), rig.StoredBalance(CurrencyType.Gems));
            var spent = new Dictionary<CurrencyType, int> { [CurrencyType.Coins] = 0, [CurrencyType.Gems] = 0 };

            // A room is owned when its key holds 1, and its price is always added to the socks,
            // which are stored as Coins; scarves are Gems.
            foreach (var offer in RoomOffer.All.Where(offer => (int?)stored[offer.Key] == 1))
                spent[CurrencyType.Coins] += offer.Price;
            var decorations = DecorationManager.Instance.assetRepository.allDecorations.ToDictionary(asset => asset.key);
            // An owned key that no decoration has throws here, so a corrupted list cannot pass
            // unnoticed.
            foreach (var key in List(PrefsOwnedObjectsRepository.Key))
                spent[decorations[key].Currency] += decorations[key].Price;
            var prices = ForSale().ToDictionary(cosmetic => cosmetic.animationId, cosmetic => (CurrencyUnlockCondition)cosmetic.unlockCondition!);
            // Owned clothing that is not for sale finds no price, comes back as null and is
            // dropped by OfType, adding nothing.
            foreach (var price in List(BeanSkinManager.PurchasedKey).Select(prices.GetValueOrDefault).OfType<CurrencyUnlockCondition>())
                spent[price.currencyType] += price.amount;

            return new(socks, scarves, socks + spent[CurrencyType.Coins], scarves + spent[CurrencyType.Gems], rig.RecordedSessions());

            string[] List(string key) => ((string?)stored[key] ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        }

        /// <summary>
        /// The generated equality would compare the two lists by reference, and every fresh read
        /// would then look like a change.
        /// </summary>
        public bool Equals(Ledger? other) =>
            other is not null && (Socks, Scarves, SocksWorth, ScarvesWorth) == (other.Socks, other.Scarves, other.SocksWorth, other.ScarvesWorth)
            && Sessions.SequenceEqual(other.Sessions);

        /// <summary>
        /// The count stands in for the list, whose own hash goes by reference and would differ
        /// between equal ledgers.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(Socks, Scarves, Sessions.Count);
    }
}
