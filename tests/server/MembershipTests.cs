/*
 * Checks who may hold a seat in a room and how the service limits and recognises its callers. Each
 * test starts its own service with the settings it needs, so the tests share nothing but the room
 * code and can run in any order. Most drive the service through users from NewUser; those that
 * must set headers or forge tokens send plain HTTP requests and judge the status codes.
 */
using System.Net;
using Pellory.Protocol;
using Pellory.Server;

namespace Pellory.Tests.Server;

public class MembershipTests
{
    private const string Code = "KNITS";

    [Fact]
    public async Task A_room_takes_four_however_many_were_asked_for_or_come_at_once()
    {
        await using var service = await LoopbackService.StartAsync();
        // Fifty are asked for, but the room still holds four. The host has one seat, so three of
        // the eight joins below succeed.
        using var host = await service.NewUser().CreateSessionAsync(Code, maxPlayers: 50);

        // ToArray starts all eight joins at once and keeps their tasks. A lazy sequence would join
        // again when it is counted below.
        var joins = Enumerable.Range(0, 8).Select(_ => service.NewUser().JoinSessionAsync(Code)).ToArray();
        // WhenAll ends only when all eight have ended, and awaiting it throws just one of the
        // failures, so the count of successes below is final.
        var refusal = await Assert.ThrowsAsync<OnlineServiceException>(() => Task.WhenAll(joins));

        Assert.Equal("Room KNITS full, can't join", refusal.Message);
        Assert.Equal(3, joins.Count(join => join.IsCompletedSuccessfully));
        Assert.Equal(new RoomInfo(Code, 0), await service.NewUser().QuerySessionAsync(Code));
        await Assert.ThrowsAsync<OnlineServiceException>(() => service.NewUser().CreateSessionAsync(Code, 4));
    }

    [Fact]
    public async Task Only_a_member_can_rejoin_and_leaving_ends_that()
    {
        await using var service = await LoopbackService.StartAsync();
        using var host = await service.NewUser().CreateSessionAsync(Code, 4);
        var member = service.NewUser();
        await Assert.ThrowsAsync<OnlineServiceException>(() => member.RejoinSessionAsync(Code));

        using var stale = await member.JoinSessionAsync(Code);
        using var again = await member.RejoinSessionAsync(Code);
        await stale.RestAsync();
        // Four seats less the host's and the member's leave two: rejoining opens a second
        // connection but takes no second seat.
        Assert.Equal(2, (await member.QuerySessionAsync(Code))!.AvailableSlots);

        await again.LeaveAsync();
        await Assert.ThrowsAsync<OnlineServiceException>(() => member.RejoinSessionAsync(Code));
    }

    [Fact]
    public async Task A_room_that_was_left_or_abandoned_is_freed_and_then_an_unused_service_ends()
    {
        var moment = TimeSpan.FromSeconds(3);
        await using var service = await LoopbackService.StartAsync(new() { SeatHeldFor = moment, EndWhenUnusedFor = moment });
        var user = service.NewUser();
        var abandoned = await user.CreateSessionAsync("GONE", 4);
        await (await user.CreateSessionAsync(Code, 4)).LeaveAsync();
        Assert.Null(await user.QuerySessionAsync(Code));

        // Disposing without LeaveAsync leaves the seat held, so this room goes only once
        // SeatHeldFor has passed. Until then the service counts as used.
        abandoned.Dispose();
        await service.WaitForEndAsync().WaitAsync(LoopbackService.Patience);

        Assert.Equal(0, service.RoomCount);
    }

    [Fact]
    public async Task Guessing_codes_is_limited_by_address_whatever_the_token()
    {
        await using var service = await LoopbackService.StartAsync(new() { RoomRequestsPerMinute = 6 });
        // Each guess comes from a new user and so with another token, but all of them from the
        // loopback address.
        foreach (var guess in new[] { "AAAAA", "BBBBB", "CCCCC" })
            Assert.Null(await service.NewUser().QuerySessionAsync(guess));

        var refusal = await Assert.ThrowsAsync<OnlineServiceException>(() => service.NewUser().QuerySessionAsync(Code));

        Assert.StartsWith("Too many tries", refusal.Message);
    }

    [Theory]
    [InlineData("", new[] { 404, 404, 429, 429, 429 })]
    [InlineData("::1, 127.0.0.1", new[] { 404, 404, 404, 404, 429 })]
    public async Task A_forwarded_address_is_believed_only_from_a_proxy_that_the_settings_name(string proxies, int[] answers)
    {
        await using var service = await LoopbackService.StartAsync(new() { RoomRequestsPerMinute = 2, TrustedProxies = proxies });
        using var http = new HttpClient { BaseAddress = service.Address };
        var token = await (await http.PostAsync(ServicePaths.SignIn, null)).Content.ReadAsStringAsync();
        http.DefaultRequestHeaders.Authorization = new("Bearer", token);

        List<int> heard = [];
        foreach (var client in new[] { "192.0.2.1", "192.0.2.2", "192.0.2.3", "192.0.2.3", "192.0.2.3" })
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, ServicePaths.Room(Code)) { Headers = { { "X-Forwarded-For", client } } };
            heard.Add((int)(await http.SendAsync(request)).StatusCode);
        }

        Assert.Equal(answers, heard);
    }

    [Fact]
    public async Task A_token_is_good_wherever_the_key_is_the_same_and_nowhere_else()
    {
        await using RoomService issuer = await LoopbackService.StartAsync(new() { TokenKey = "shared" }),
            twin = await LoopbackService.StartAsync(new() { TokenKey = "shared" }),
            stranger = await LoopbackService.StartAsync();
        using var http = new HttpClient();
        var token = await (await http.PostAsync(new Uri(issuer.Address, ServicePaths.SignIn), null)).Content.ReadAsStringAsync();

        // No room exists on any of the three, so 404 shows that the token was accepted and 401
        // that it was not.
        Assert.Equal(HttpStatusCode.NotFound, await QueryAsync(twin, token));
        Assert.Equal(HttpStatusCode.Unauthorized, await QueryAsync(stranger, token));
        // An empty token, a meaningless one, one short of its first character, and one with that
        // character changed. The conditional makes sure that the new letter differs from the old.
        foreach (var forged in new[] { "", "!", token[1..], (token[0] == 'A' ? 'B' : 'A') + token[1..] })
            Assert.Equal(HttpStatusCode.Unauthorized, await QueryAsync(issuer, forged));

        async Task<HttpStatusCode> QueryAsync(RoomService service, string bearer)
        {
            http.DefaultRequestHeaders.Authorization = new("Bearer", bearer);
            return (await http.GetAsync(new Uri(service.Address, ServicePaths.Room(Code)))).StatusCode;
        }
    }
}
