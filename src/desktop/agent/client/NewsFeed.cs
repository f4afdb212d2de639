using Pellory.Protocol;

namespace Pellory.Desktop.Agent;

/// <summary>Asks the service for news while the app is open, and has each item whose tag is on shown once.</summary>
public sealed class NewsFeed(AgentHome home, AgentLink link, Func<Task<IReadOnlyList<NewsItem>>> fetch, ILogSink log)
    : IPushService, IDisposable
{
    private const int FirstNotificationId = 100_000;

    // A long backlog comes a few at a time.
    private const int MostAtOnce = 3;

    private static readonly TimeSpan Interval = TimeSpan.FromHours(1);

    private readonly Lock _gate = new();
    private IReadOnlyDictionary<string, string> _tags = new Dictionary<string, string>();
    private Timer? _timer;

    public bool LogsVerbosely { get; set; }

    /// <summary>The service has the news of one app only, so the identifier just goes to the log.</summary>
    public void Initialize(string appId)
    {
        Trace($"Listening for the news of {appId}");
        _timer ??= new Timer(state => _ = CheckAsync());
    }

    public void SendTags(IReadOnlyDictionary<string, string> tags)
    {
        _tags = tags;
        CheckSoon();
    }

    /// <summary>After a pause, which keeps it out of the launch and lets the user finish with the switches.</summary>
    public void CheckSoon() => _timer?.Change(TimeSpan.FromSeconds(3), Interval);

    public async Task CheckAsync()
    {
        try
        {
            if (home.Consents.Read().AllowsNotifications)
                Show(await fetch());
        }
        catch (Exception failure) when (failure is OnlineServiceException || failure.IsFileFailure())
        {
            Trace($"No news: {failure.Message}");
        }
    }

    public void Dispose() => _timer?.Dispose();

    private void Show(IReadOnlyList<NewsItem> news)
    {
        lock (_gate)
        {
            var seen = home.SeenNews.Read();
            var fresh = news.Where(item => item is { Id: not null, Tag: not null, Title: not null, Body: not null })
                .Where(item => _tags.GetValueOrDefault(item.Tag) == "1").ExceptBy(seen, item => item.Id).Take(MostAtOnce).ToArray();
            if (fresh.Length == 0)
                return;
            home.SeenNews.Write([.. seen, .. fresh.Select(item => item.Id)]);
            foreach (var (index, item) in fresh.Index())
                link.Change(orders => orders.With(new(FirstNotificationId + seen.Length + index, item.Title, item.Body, link.Now)));
        }
    }

    private void Trace(string message)
    {
        if (LogsVerbosely)
            log.Write(LogLevel.Info, message);
    }
}
