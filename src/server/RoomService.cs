using System.Diagnostics;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Pellory.Server;

/// <summary>One running instance of the service: rooms, remote values, news and the web pages.</summary>
public sealed class RoomService : IAsyncDisposable
{
    private static readonly TimeSpan SweepInterval = TimeSpan.FromSeconds(1);

    private readonly ServiceSettings _settings;
    private readonly RoomDirectory _rooms = new();
    private readonly WebApplication _app;
    private Timer? _sweeper;
    private long _lastUsed = Stopwatch.GetTimestamp();

    private RoomService(ServiceSettings settings)
    {
        _settings = settings;
        _app = CreateBuilder(settings).Build();

        // Anybody can write the header, so it is believed from the proxies that the settings name and from nobody else. The
        // middleware would believe everybody if it were given no proxy at all.
        if (settings.ProxyAddresses() is { Length: > 0 } proxies)
        {
            var forwarding = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor };
            forwarding.KnownIPNetworks.Clear();
            forwarding.KnownProxies.Clear();
            Array.ForEach(proxies, forwarding.KnownProxies.Add);
            _app.UseForwardedHeaders(forwarding);
        }
        _app.Use((context, next) =>
        {
            MarkUsed();
            return next(context);
        });
        _app.UseRateLimiter();
        _app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = RoomLimits.KeepAlive, KeepAliveTimeout = RoomLimits.KeepAlive });
        new RoomEndpoints(_rooms, settings, _app.Lifetime.ApplicationStopping).MapTo(_app);
        SiteEndpoints.MapTo(_app, settings);
    }

    /// <summary>The first address that it listens on.</summary>
    public Uri Address => new(_app.Urls.First());

    public int RoomCount => _rooms.Count;

    public static async Task<RoomService> StartAsync(ServiceSettings settings)
    {
        var service = new RoomService(settings);
        try
        {
            await service._app.StartAsync();
        }
        catch
        {
            await service._app.DisposeAsync();
            throw;
        }

        service._sweeper = new Timer(_ => service.Sweep(), null, SweepInterval, SweepInterval);
        return service;
    }

    /// <summary>Completes when the process is told to stop, or the service has gone unused.</summary>
    public Task WaitForEndAsync() => _app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        _sweeper?.Dispose();
        await _app.StopAsync();
        await _app.DisposeAsync();
    }

    private static WebApplicationBuilder CreateBuilder(ServiceSettings settings)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(settings.Urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = 0;
        });
        builder.WebHost.UseSockets(sockets => sockets.MaxReadBufferSize = 64 * 1024);
        builder.Services.AddRoutingCore().AddRateLimiter(options => RequestLimit.Configure(options, settings.RoomRequestsPerMinute));

        // The framework's own lines about requests would put room codes in the log.
        if (settings.LogsToConsole)
            builder.Logging.AddSimpleConsole(console => console.SingleLine = true).AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
        return builder;
    }

    private void MarkUsed() => Volatile.Write(ref _lastUsed, Stopwatch.GetTimestamp());

    private void Sweep()
    {
        _rooms.Sweep(_settings.SeatHeldFor, _settings.SpawnWithin);
        if (_rooms.Count > 0)
            MarkUsed();
        else if (Stopwatch.GetElapsedTime(Volatile.Read(ref _lastUsed)) > _settings.EndWhenUnusedFor)
            _app.Lifetime.StopApplication();
    }
}
