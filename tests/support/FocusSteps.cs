using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Pellory.Currencies;
using Pellory.Statistics;
using Pellory.Tools.Drive;

namespace Pellory.Tests;

/// <summary>The steps of a focus session, and what it leaves on the disk.</summary>
public static class FocusSteps
{
    public static Driver StartSession(this Driver app)
    {
        app.Tap("startFocusTimerButton");
        app.Tap("startTimer");
        return app;
    }

    /// <summary>Waits for a text, which the Bean may still have to type.</summary>
    public static void WaitFor(this Driver app, string text) => app.WaitUntil(() => app.Shows(text));

    public static void ClaimReward(this Driver app)
    {
        app.WaitFor("Claim");
        app.Tap("claimRewardButton");
        app.WaitFor("Start a Break Timer?");
    }

    /// <summary>The stored scarves are what one session of that length pays, with any bonus.</summary>
    public static void AssertPaidOnceFor(this Rig rig, int minutes) =>
        Assert.InRange(rig.StoredBalance(CurrencyType.Gems), Math.Floor(minutes * 0.85), Math.Ceiling(minutes * 1.5));

    public static int StoredBalance(this Rig rig, CurrencyType type) =>
        (int?)JsonNode.Parse(File.ReadAllText(rig.PathOf("prefs.json")))![CurrenciesPrefsRepository.GetKeyFor(type)] ?? 0;

    public static List<FocusSession> RecordedSessions(this Rig rig)
    {
        if (!File.Exists(rig.PathOf("focus.db")))
            return [];
        using var db = new SqliteConnection($"Data Source={rig.PathOf("focus.db")};Pooling=False");
        db.Open();
        using var query = new SqliteCommand(
            "SELECT StartTimeUnix, EndTimeUnix, Completed, Type, DeepFocusMode, FocusTag FROM FocusSession", db);
        using var row = query.ExecuteReader();
        List<FocusSession> sessions = [];
        while (row.Read())
            sessions.Add(new(row.GetInt64(0), row.GetInt64(1), row.GetBoolean(2), row.GetInt32(3), row[4] is 1L, row[5] as string));
        return sessions;
    }
}
