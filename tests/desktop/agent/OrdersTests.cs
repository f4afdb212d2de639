/*
 * Makes the app's calls through the bridge and reads the outcome from the link's orders or from
 * the files the agent keeps. Blocking is asked for first and taken up by the timer started next,
 * so the order of those two calls matters. Starting at login and news are judged by what is left
 * behind: the autostart entry on disk and the notifications in the orders.
 */
using Pellory.Desktop.Agent;
using Pellory.Protocol;

namespace Pellory.Tests.Desktop;

public sealed class OrdersTests
{
    [Fact]
    public void Blocking_never_outlasts_its_timer_or_carries_over_to_the_next()
    {
        using var rig = new AgentRig();
        bool IsBlockingAfter(int seconds)
        {
            rig.Rig.Clock.Advance(TimeSpan.FromSeconds(seconds));
            return rig.Link.Orders.IsBlocking(rig.Link.Now);
        }

        rig.Bridge.startAllowlistBlocking();
        rig.Bridge.startTimerService(60, "Focus", "Left");
        Assert.True(IsBlockingAfter(59));
        // The end itself is already free: blocked at 59 seconds, not at 60.
        Assert.False(IsBlockingAfter(1));
        // No new request to block comes before this timer, so it runs without blocking.
        rig.Bridge.startTimerService(60, "Focus", "Left");
        Assert.False(IsBlockingAfter(0));

        rig.Bridge.startAllowlistBlocking();
        rig.Bridge.startCountUpTimer("Focus", "Gone", 600);
        Assert.True(IsBlockingAfter(300));

        // The app, opened again in the middle of the session, takes it up again.
        rig.Bridge.startAllowlistBlocking();
        // The same call during the count resumes it: 300 seconds are gone, so the block ends after
        // 300 more, not 600.
        rig.Bridge.startCountUpTimer("Focus", "Gone", 600);
        Assert.Equal("Gone: 5 min", rig.Link.Orders.Timer!.Describe(rig.Link.Now).Text);
        Assert.True(IsBlockingAfter(299));
        Assert.False(IsBlockingAfter(1));
        rig.Bridge.startAllowlistBlocking();
        // That session was over at 600 seconds, so the same call now starts a fresh one.
        rig.Bridge.startCountUpTimer("Focus", "Gone", 600);
        Assert.True(IsBlockingAfter(599));
        rig.Bridge.stopTimerService();
        Assert.False(IsBlockingAfter(0));

        rig.Bridge.startAllowlistBlocking();
        rig.Bridge.startTimerService(-5, "Focus", "Left");
        Assert.False(IsBlockingAfter(0));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"allowed\": null, \"notifications\": []}")]
    [InlineData("{\"usage\": \"yes\"}")]
    public void Damaged_files_grant_nothing_and_the_allow_list_is_kept_from_then_on(string damage)
    {
        using var rig = new AgentRig();
        rig.Write("data/permissions.json", damage);
        rig.Write("data/agent/orders.json", damage);
        Assert.False(rig.Bridge.hasUsageStatsPermission());

        rig.Bridge.updateAllowlistFromCSV("mail,notes");
        rig.Bridge.setAppAllowed("mail", false);
        rig.Bridge.setAppAllowed("draw", true);
        rig.Link.Dispose();
        // Read back only once the link is disposed, by when the list must have reached the file.
        Assert.Equal(["notes", "draw"], rig.Home.Orders.Read().Allowed);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(null, true, false)]
    public void The_agent_starts_at_login_only_with_consent_and_the_reminder_on(bool? consent, bool isReminderOn, bool starts)
    {
        using var rig = new AgentRig(dataFolder: "100% \"my\" $data");
        // Written first, so the rows that expect no entry show that an existing one is removed.
        Autostart.Update(rig.Home, Orders.None with { StartsAtLogin = true }, new Consents(Notifications: true));
        var entry = Autostart.PathFor(rig.Home);
        // An Exec line doubles a percent sign. A quote or a dollar gets a backslash, itself
        // doubled because strings in the entry are escaped once more.
        var quoted = rig.Rig.PathOf("""100%% \\"my\\" \\$data""");
        Assert.Contains($" /bin/true agent --login --data \"{quoted}\"\n", File.ReadAllText(entry));

        rig.Home.Consents.Write(new Consents(Notifications: consent));
        new DesktopNotifications(rig.Home, rig.Link, new PageOpener(rig.Home)).StartsAtLogin = isReminderOn;
        rig.Link.Start();
        rig.Link.Dispose();
        Assert.Equal(starts, File.Exists(entry));
    }

    [Fact]
    public async Task Each_piece_of_news_is_shown_once_and_only_with_its_tag_on()
    {
        using var rig = new AgentRig();
        IReadOnlyList<NewsItem> news =
            [new("a", "feature", "A", ""), new("a", "feature", "A", ""), new("b", "sale", "B", ""), new("c", null!, "C", "")];
        async Task<string> ShownAfterLaunch(string sale)
        {
            // Each launch has a feed of its own, so what was shown must be remembered outside it.
            using var feed = new NewsFeed(rig.Home, rig.Link, () => Task.FromResult(news), rig.Rig.Desktop.Log);
            feed.SendTags(new Dictionary<string, string> { ["feature"] = "1", ["sale"] = sale });
            await feed.CheckAsync();
            return string.Concat(rig.Link.Orders.Notifications.Select(order => order.Title));
        }

        // News withheld for lack of consent must not count as shown, or A could not appear at the
        // next launch.
        Assert.Equal("", await ShownAfterLaunch(sale: "1"));
        rig.Home.Consents.Write(new Consents(Notifications: true));
        Assert.Equal("A", await ShownAfterLaunch(sale: "0"));
        Assert.Equal("AB", await ShownAfterLaunch(sale: "1"));
        Assert.Equal("AB", await ShownAfterLaunch(sale: "1"));
    }
}
