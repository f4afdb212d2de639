/*
 * Launches apps as separate processes, drives them with text commands and polls their screens
 * until a change in the room has reached them. Create opens a room and hands back its code, which
 * Join types into another app; both return only once the result is on screen. The test class is
 * built anew for each test, so each has its own AppProcesses, which Dispose ends.
 */
using Pellory.Desktop.Online;
using System.Text.RegularExpressions;
using Pellory.Currencies;

namespace Pellory.Tests.Journeys;

/// <summary>Rooms as users meet them: through the menu, between separate processes.</summary>
public sealed class RoomProcessJourneys : IDisposable
{
    private readonly AppProcesses _apps = new();

    public void Dispose() => _apps.Dispose();

    [Fact]
    public void A_room_fills_up_turns_a_fifth_away_and_goes_on_without_its_host()
    {
        DrivenApp ada = _apps.Launch("Ada"), bo = _apps.Launch("Bo"), cy = _apps.Launch("Cy");
        DrivenApp di = _apps.Launch("Di"), ed = _apps.Launch("Ed");
        var code = Create(ada);
        Join(ed, "NOONE", "Room NOONE not found, can't join");
        // Typed in lower case, the code must still lead to the same room.
        Join(bo, code.ToLowerInvariant(), "Ada");
        Join(cy, code, "Bo");
        Join(di, code, "Cy");
        Join(ed, code, $"Room {code} full, can't join");
        // The host and the last to join are compared, so both early and late members must have the
        // full list.
        _apps.RunUntil(() => ((string[])["Ada", "Bo", "Cy", "Di", code]).All(text => di.Texts.Contains(text) && ada.Texts.Contains(text)));

        ada.Do("tap roomsButton", "tap leaveRoomButton");
        _apps.RunUntil(() => !bo.Shows("Ada") && ada.Offers("statsButton"));
        Assert.DoesNotContain(code, ada.Texts);
        // Ada's leaving has freed one of the four seats, so the code that was refused above now
        // works.
        Join(ed, code, "Bo");

        // A killed process cannot leave through the menu, so the others must drop Cy without being
        // told by it.
        _apps.Kill(cy);
        _apps.RunUntil(() => bo.Texts.Contains("Ed") && !bo.Texts.Contains("Cy"));
    }

    [Fact]
    public void A_member_whose_app_crashed_in_a_full_room_is_back_in_its_seat_as_soon_as_it_is_relaunched()
    {
        DrivenApp ada = _apps.Launch("Ada"), bo = _apps.Launch("Bo"), cy = _apps.Launch("Cy"), di = _apps.Launch("Di");
        var code = Create(ada);
        foreach (var app in new[] { bo, cy, di })
            Join(app, code, "Ada");

        // Relaunch returns a new object for the new process; the old one must not be used further.
        cy = _apps.Relaunch(cy);
        Join(cy, code, "Di");
        // Exactly one "Cy" shows that the old seat was taken up again. Had the app counted as a
        // newcomer, the four seats would have been full.
        _apps.RunUntil(() => ((string[])["Ada", "Bo", "Cy", "Di"]).All(name => ada.Texts.Count(text => text == name) == 1));

        // The sign-in is a password to the seat, and is written nowhere else.
        var signIn = cy.Rig.PathOf(OnlineServices.SignInFile);
        // The token is the last line of the sign-in file, which is why that file is left out of
        // the search below.
        var token = File.ReadAllLines(signIn)[^1];
        Assert.DoesNotContain(token, cy.Process.Output + cy.Process.Errors);
        foreach (var file in Directory.GetFiles(cy.Rig.Desktop.DataFolder, "*", SearchOption.AllDirectories).Where(file => file != signIn))
            Assert.DoesNotContain(token, File.ReadAllText(file));
    }

    [Fact]
    public void Two_friends_focus_together_and_both_are_paid_though_the_service_is_killed_meanwhile()
    {
        DrivenApp[] both = [_apps.Launch("Ada"), _apps.Launch("Bo")];
        var (ada, bo) = (both[0], both[1]);
        Join(bo, Create(ada), "Ada");
        ada.Do("tap startFocusTimerButton", "tap startTimer");
        _apps.RunUntil(() => bo.Offers("focusTogetherButton"));
        bo.Do("tap focusTogetherButton", "tap startTimer");
        _apps.RunUntil(() => both.All(app => app.Shows("Don't interrupt me!")));

        _apps.Service.Kill();
        _apps.RunUntil(() => both.All(app => app.Shows("The connection to the room was lost.")));
        foreach (var app in both)
            app.Do("tap noticeButton", "expect Don't interrupt me!", "skip 900");

        // A balance above zero shows that the payment is stored; only then is it compared with the
        // 900 seconds, or 15 minutes, that were skipped.
        _apps.RunUntil(() => both.All(app => app.Rig.StoredBalance(CurrencyType.Gems) > 0));
        Assert.All(both, app => app.Rig.AssertPaidOnceFor(minutes: 15));
    }

    /// <summary>
    /// Finds the code by its shape, five capitals alone in a text. Single fails if another text
    /// looks the same, so names in these tests must not be five capitals.
    /// </summary>
    private string Create(DrivenApp app)
    {
        app.Do("tap roomsButton", "absent this computer only", "tap createRoomButton");
        _apps.RunUntil(() => app.Offers("roomsButton"));
        return app.Texts.Single(text => Regex.IsMatch(text, "^[A-Z]{5}$"));
    }

    /// <summary>
    /// The outcome must be a whole text on the screen: a member's name after joining, or the
    /// message of a refusal.
    /// </summary>
    private void Join(DrivenApp app, string code, string outcome)
    {
        // If the join button is already on offer, the menu is open and the first command is left
        // empty.
        app.Do(app.Offers("joinRoomButton") ? "" : "tap roomsButton", "tap joinRoomButton", $"type {code}", "key enter");
        _apps.RunUntil(() => app.Texts.Contains(outcome) && !app.Shows("Just a moment"));
    }
}
