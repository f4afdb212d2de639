/*
 * Holds the consents as values: each topic pairs the words of its page with two functions that
 * read and replace its own answer in Consents. IsGranted is the question that the bridge asks
 * before it relies on a consent. Record is the path of a new choice: it is saved, the login entry
 * is brought into line, and then a running agent is nudged or, where reminders need one, an agent
 * is started. Saving comes first, so that whoever is woken can read the new choice.
 */
namespace Pellory.Desktop.Agent;

/// <summary>One thing that the user can agree to, and the words of its page.</summary>
/// <param name="Name">As in permissions.json and on the command line.</param>
public sealed record ConsentTopic(string Name, Func<Consents, bool?> Read, Func<Consents, bool, Consents> Write)
{
    private const string DeepFocusWithdrawal = "To withdraw it, open Pellory's Settings and tap Permissions under Deep Focus.";

    /// <summary>
    /// Write gives back a changed copy, so the other answers survive, including those still null
    /// because nobody has asked.
    /// </summary>
    public static readonly ConsentTopic Usage = new("usage", it => it.Usage, (it, granted) => it with { Usage = granted })
    {
        Title = "Usage Access",
        Icon = "eye",
        Allows = "Let Pellory see which app is in front during a Deep Focus session.",
        Promises = ["It sees only the app's name, never what is in its window.", "Nothing is recorded, and nothing leaves this computer."],
        Withdrawal = DeepFocusWithdrawal,
    };

    public static readonly ConsentTopic Overlay = new("overlay", it => it.Overlay, (it, granted) => it with { Overlay = granted })
    {
        Title = "Display Over Apps",
        Icon = "layers",
        Allows = "Let Pellory put aside an app that is not on your Allow List, and show why.",
        Promises = ["The app is only minimised. Nothing is ever closed.", "Every app is free again when the timer stops."],
        Withdrawal = DeepFocusWithdrawal,
    };

    public static readonly ConsentTopic Background =
        new("background", it => it.Background, (it, granted) => it with { Background = granted })
        {
            Title = "Battery Optimization",
            Icon = "battery",
            Allows = "Let Deep Focus keep running in the background, with the window closed.",
            Promises = ["One small process stays awake, and uses next to no power.", "It leaves by itself as soon as it has nothing left to do."],
            Withdrawal = DeepFocusWithdrawal,
        };

    public static readonly ConsentTopic Notifications =
        new("notifications", it => it.Notifications, (it, granted) => it with { Notifications = granted })
        {
            Title = "Notifications",
            Icon = "bell",
            Allows = "Let Pellory say when a timer is up, and remind you once a day.",
            Promises = ["Reminders keep a small background process running.", "It starts at login while the daily reminder is on."],
            Withdrawal = "To withdraw it, open Pellory's Settings and tap Permission under Notifications.",
            NeedsX11 = false,
        };

    /// <summary>
    /// Must stay below the topics: static fields are initialised in the order of the text, and
    /// further up this list would be filled with nulls. The bridge reports permissions in this
    /// order.
    /// </summary>
    public static readonly IReadOnlyList<ConsentTopic> All = [Usage, Overlay, Background, Notifications];

    public required string Title { get; init; }
    public required string Icon { get; init; }
    public required string Allows { get; init; }
    public required string[] Promises { get; init; }

    /// <summary>Where in the app the page can be found again.</summary>
    public required string Withdrawal { get; init; }

    public bool NeedsX11 { get; init; } = true;

    public bool IsPossibleOn(DesktopSession session) => !NeedsX11 || session.IsX11;

    /// <summary>
    /// Both a missing answer and a refusal count as not granted. Without X11, a saved yes to a
    /// topic that needs it counts for nothing, but it stays in the file.
    /// </summary>
    public bool IsGranted(AgentHome home) => IsPossibleOn(home.Session) && Read(home.Consents.Read()) is true;

    /// <summary>Keeps the user's choice and acts on it, whether or not the app is open.</summary>
    public void Record(AgentHome home, bool granted)
    {
        var consents = Write(home.Consents.Read(), granted);
        home.Consents.Write(consents);
        var orders = home.Orders.Read();
        // Takes the consents just written, so withdrawing notifications deletes the login entry at
        // once, and granting them writes it if the orders ask for a start at login.
        Autostart.Update(home, orders, consents);
        // Any reply but Absent means that an agent is there to act on the change, and a second one
        // is not started.
        var isReached = AgentSocket.Nudge(home, TimeSpan.FromMilliseconds(400), out _) != AgentReply.Absent;
        // An agent is started only for notifications that are allowed and ordered. Agreeing to
        // usage while notifications are refused, for example, starts none.
        if (!isReached && consents.AllowsNotifications && orders.Notifications.Length > 0)
            home.StartAgent(atLogin: true).Dispose();
    }
}
