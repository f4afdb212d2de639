/*
 * Shows and closes notifications over D-Bus, and hears when they are clicked or gone. Show, Close
 * and Holds all go through Call, which connects if need be, blocks until the reply and turns
 * failures into IOException. Signals arrive on another thread, where the listeners set up by
 * Connect queue endings or clear _owner and then call wake; TakeEnded empties the queue. A posting
 * carries the bus's id and the server's own bus name beside its number, because a number means
 * something only to the server that gave it.
 */
using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Pellory.Desktop.Agent;

/// <summary>org.freedesktop.Notifications on the session bus, which is connected to when first needed.</summary>
/// <param name="wake">Called from another thread when a notification has been clicked or has ended.</param>
internal sealed class NotificationServer(AgentHome home, Action wake) : INotificationServer, IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string Bus = "org.freedesktop.DBus";

    // Long enough for the bus to start a server on demand.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(4);

    /// <summary>
    /// Filled by the signal listeners and emptied by the caller of TakeEnded, hence a concurrent
    /// queue. Numbers of other programs' notifications land here too.
    /// </summary>
    private readonly ConcurrentQueue<(uint Number, bool WasClicked)> _ended = [];
    private DBusConnection? _connection;
    /// <summary>
    /// Part of each posting's server name, since a name such as :1.42 can turn up again on another
    /// bus.
    /// </summary>
    private string? _busId;

    // The bus's own name for the server, until that changes.
    private volatile string? _owner;

    /// <summary>
    /// A delegate of its own, because Action cannot pass the writer by reference.
    /// </summary>
    private delegate void Arguments(ref MessageWriter writer);

    public Posting Show(Banner banner, Posting? replaced)
    {
        // Asked each time, as another server with other abilities may have taken over since the
        // last call.
        var capabilities = Call(Service, "GetCapabilities", static (reply, _) => reply.GetBodyReader().ReadArrayOfString());

        // Only the body is ever read as markup.
        var text = capabilities.Contains("body-markup") ? Escape(Printable(banner.Text)) : Printable(banner.Text);
        // The signature and the writes below must agree in number, type and order: s, u, s, s, s,
        // as, a{sv}, i. The reply's sender is the server's unique name, which Holds later compares
        // with the current owner.
        var (sender, number) = Call(
            Service,
            "Notify",
            static (reply, _) => (reply.SenderAsString, reply.GetBodyReader().ReadUInt32()),
            "susssasa{sv}i",
            (ref writer) =>
            {
                writer.WriteString("Pellory");
                // Zero asks for a new notification; another number replaces that one in place.
                writer.WriteUInt32(replaced?.Number ?? 0);
                writer.WriteString(File.Exists(home.IconPath) ? home.IconPath : AppIdentity.Package);
                writer.WriteString(Printable(banner.Title));
                writer.WriteString(text);
                // Pairs of key and label. The key "default" stands for a click on the notification
                // itself.
                writer.WriteArray(new[] { "default", "Open Pellory" });
                writer.WriteDictionary(HintsFor(banner.Alert));
                // An expiry of 0.4 ms, or one already past, becomes 1, because 0 would leave the
                // notification up for good.
                writer.WriteInt32(ExpiryOf(banner));
            });
        return new Posting($"{_busId} {sender}", number);
    }

    // In milliseconds; 0 is never, and -1 whenever the server likes.
    private static int ExpiryOf(Banner banner) => banner.Expiry is { } expiry
        ? (int)Math.Clamp(Math.Ceiling(expiry.TotalMilliseconds), 1, int.MaxValue)
        : banner.Stays ? 0 : -1;

    public void Close(Posting posting) =>
        Call(Service, "CloseNotification", static (_, _) => true, "u", (ref writer) => writer.WriteUInt32(posting.Number));

    public bool Holds(Posting posting)
    {
        try
        {
            // The owner is asked for once and kept until a signal or a lost connection clears it.
            // That call also sets _busId, which is therefore read only afterwards.
            var owner = _owner ??= Call(Bus, "GetNameOwner", ReadText, "s", static (ref writer) => writer.WriteString(Service));
            return posting.Server == $"{_busId} {owner}";
        }
        catch (IOException)
        {
            // When nobody owns the name, the bus answers with an error, which Call throws as
            // IOException: no server, so nothing is held.
            return false;
        }
    }

    public (uint Number, bool WasClicked)? TakeEnded() => _ended.TryDequeue(out var ended) ? ended : null;

    public void Dispose()
    {
        // Leaves the object usable: with _connection null, the next Call connects afresh.
        _connection?.Dispose();
        (_connection, _owner) = (null, null);
    }

    private static Dictionary<string, VariantValue> HintsFor(Alert alert)
    {
        var hints = new Dictionary<string, VariantValue>
        {
            ["desktop-entry"] = AppIdentity.Package,
            ["urgency"] = (byte)(alert.Urgency switch { AlertUrgency.Low => 0, AlertUrgency.Critical => 2, _ => 1 }),
            ["suppress-sound"] = alert.Sound == AlertSound.None,
        };
        if (alert.Sound is AlertSound.Warning or AlertSound.Ringtone)
            hints["sound-name"] = alert.Sound == AlertSound.Warning ? "dialog-warning" : "phone-incoming-call";
        return hints;
    }

    /// <summary>
    /// The ampersand goes first; otherwise the one in "&amp;lt;" would be escaped again, to
    /// "&amp;amp;lt;".
    /// </summary>
    private static string Escape(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");

    private static string Printable(string text) => string.Concat(text.Where(letter => letter == '\n' || !char.IsControl(letter)));

    private static string ReadText(Message message, object? _) => message.GetBodyReader().ReadString();

    private static uint ReadNumber(Message message, object? _) => message.GetBodyReader().ReadUInt32();

    /// <summary>
    /// GetResult throws the failure itself, not wrapped in an AggregateException, and the filter in
    /// Call depends on that.
    /// </summary>
    private static T Await<T>(Task<T> task) => task.WaitAsync(Patience).GetAwaiter().GetResult();

    private static MessageBuffer Compose(DBusConnection connection, string service, string method, string? signature, Arguments? arguments)
    {
        var writer = connection.GetMessageWriter();
        try
        {
            // Path and interface both follow from the service's name:
            // org.freedesktop.Notifications gives /org/freedesktop/Notifications.
            writer.WriteMethodCallHeader(service, "/" + service.Replace('.', '/'), service, method, signature);
            arguments?.Invoke(ref writer);
            return writer.CreateMessage();
        }
        finally
        {
            writer.Dispose();
        }
    }

    private T Call<T>(string service, string method, MessageValueReader<T> read, string? signature = null, Arguments? arguments = null)
    {
        try
        {
            var connection = _connection ?? Await(Connect());
            return Await(connection.CallMethodAsync(Compose(connection, service, method, signature, arguments), read));
        }
        catch (Exception failure) when (failure is DBusExceptionBase or TimeoutException or FormatException or ArgumentException)
        {
            // An error reply proves that the connection works, so it is kept. After anything else,
            // such as a timeout, it is dropped and the next call starts over.
            if (failure is not DBusErrorReplyException)
                Dispose();
            throw new IOException(failure.Message, failure);
        }
    }

    private async Task<DBusConnection> Connect()
    {
        // Stored before it is connected, so that Call can dispose of it if connecting fails or
        // takes too long.
        var connection = _connection = new DBusConnection(home.Session.BusAddress ?? throw new IOException("There is no session bus."));
        await connection.ConnectAsync();
        _busId = await connection.CallMethodAsync(Compose(connection, Bus, "GetId", null, null), ReadText);
        // The listeners are in place before Connect returns, and so before the first Notify: no
        // early click is missed.
        await Listen(new() { Interface = Service, Member = "ActionInvoked" }, ReadNumber, number => _ended.Enqueue((number, true)));
        await Listen(new() { Interface = Service, Member = "NotificationClosed" }, ReadNumber, number => _ended.Enqueue((number, false)));
        await Listen(new() { Interface = Bus, Member = "NameOwnerChanged", Arg0 = Service }, ReadText, _ => _owner = null);
        return connection;

        ValueTask<IDisposable> Listen<T>(MatchRule signal, MessageValueReader<T> read, Action<T> heard) => connection.AddMatchAsync(
            signal,
            read,
            (Notification<T> received) =>
            {
                // Without a value, it says that the connection has ended.
                if (received.HasValue)
                    heard(received.Value);
                else
                    _owner = null;
                // Comes last, so that whoever wakes finds the queue and the owner up to date.
                wake();
            },
            emitOnCapturedContext: false,
            ObserverFlags.EmitOnConnectionClosed);
    }
}
