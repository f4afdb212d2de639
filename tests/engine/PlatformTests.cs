/*
 * Checks what the app hands to the system around it: links to a browser, and analytics, crash
 * reports and remote values to files. The rig's browser keeps a list of what it was asked to open,
 * and the tests read or write the files in the rig's data folder directly. So each check looks at
 * what really left the app or what it was given, not only at return values.
 */
using System.Text.Json.Nodes;

namespace Pellory.Tests.Engine;

public sealed class PlatformTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        var links = new Links(_rig.Desktop.Browser, serviceUrl: null);
        string?[] refused = [null, "", "file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "--help", "ftp://a.example", "a.example"];
        Assert.All(refused, address => Assert.False(links.Open(address)));
        Assert.False(links.OpenPage("/../../secret"));

        Assert.True(links.Open("HTTPS://shop.example/a b"));
        // Finding a single entry also proves that none of the refused addresses reached the
        // browser. The scheme may be in capitals, and the space is escaped.
        Assert.Equal("https://shop.example/a%20b", Assert.Single(_rig.Desktop.Browser.Opened).AbsoluteUri);
    }

    [Fact]
    public void The_pages_come_from_the_service_if_there_is_one_and_else_from_the_app()
    {
        var browser = _rig.Desktop.Browser;
        new Links(browser, new Uri("https://rooms.example/pellory/")).OpenPage("/faq");
        new Links(browser, serviceUrl: null).OpenPage("/privacy-policy");
        // The page is added below the service's own path. Plain URI resolution of "/faq" would
        // drop "/pellory".
        Assert.Equal("https://rooms.example/pellory/faq", browser.Opened[0].AbsoluteUri);
        Assert.Equal(AssetLoader.PathOf("web/privacy-policy.html"), browser.Opened[1].LocalPath);
    }

    [Fact]
    public void Events_from_before_collection_was_on_are_kept_and_the_file_stays_bounded()
    {
        var (analytics, path) = (new AnalyticsFile(_rig.Desktop.DataFolder, _rig.Clock), _rig.PathOf("analytics.jsonl"));
        // The line break must be escaped to keep one event on one line, and a parameter called
        // "name" must not replace the event's name.
        analytics.LogEvent("early", ("minutes", 25), ("tag", "two\nlines"), ("name", "not its name"));
        Assert.False(File.Exists(path));
        analytics.EnableCollection();
        var first = JsonNode.Parse(Assert.Single(File.ReadAllLines(path)))!;
        Assert.Equal(("early", 25, "two\nlines"), ((string?)first["name"], (int?)first["minutes"], (string?)first["tag"]));

        // 60 names of 100,000 characters come to 6 million, well over the bound, so old or new
        // events have to be dropped. The sum takes in every file directly in the folder, so moving
        // events to a second file there would not hide growth.
        for (var i = 0; i < 60; i++)
            analytics.LogEvent(new string('x', 100_000));
        Assert.InRange(Directory.GetFiles(_rig.Desktop.DataFolder).Sum(file => new FileInfo(file).Length), 1, 2_500_000);
    }

    [Fact]
    public void A_fault_that_comes_back_every_frame_is_one_crash_report()
    {
        var app = _rig.Show();
        Device.Current.CrashReports.EnableCollection();
        app.Stage.FrameStarted.Add(() => throw new InvalidOperationException("dropped a stitch"));
        // Step must not let the exception out, or the test would end at the first frame.
        for (var frame = 0; frame < 3; frame++)
            app.Stage.Step(0);
        Assert.Single(File.ReadAllLines(_rig.PathOf("logs/crashes.log")), line => line.Contains("dropped a stitch"));
    }

    [Fact]
    public async Task Remote_values_are_in_force_from_the_start_and_a_damaged_file_changes_none()
    {
        var path = _rig.PathOf("remote.json");
        File.WriteAllText(path, """{"flag": true, "ratio": 1.5, "steps": [1], "link": null}""");
        // The file has to be there before this line, since its values are expected without any
        // fetch or activation.
        var values = new RemoteValuesFile(_rig.Desktop.DataFolder);
        values.SetDefaults(new Dictionary<string, object> { ["flag"] = false, ["link"] = "default" });

        File.WriteAllText(path, "{");
        await Assert.ThrowsAnyAsync<Exception>(() => values.FetchAsync(TimeSpan.Zero));
        Assert.False(await values.ActivateAsync());
        // The file's true wins over the default false, and a failed fetch leaves it so. A null in
        // the file counts as no value, so "link" falls back to its default, and the array is given
        // as its JSON text.
        Assert.Equal((true, 1.5, false), (values.GetFlag("flag"), values.GetNumber("ratio"), values.GetFlag("unknown")));
        Assert.Equal(("[1]", "default"), (values.GetText("steps"), values.GetText("link")));
    }

    [Fact]
    public async Task A_remote_values_file_larger_than_values_can_be_is_set_aside_unread()
    {
        var path = _rig.PathOf("remote.json");
        // The padding alone is as large as the limit, so the whole is over it. The JSON is well
        // formed, which leaves size as the only ground for refusing it.
        File.WriteAllText(path, $$"""{"flag": true, "padding": "{{new string('a', RemoteValues.MostBytes)}}"}""");
        var values = new RemoteValuesFile(_rig.Desktop.DataFolder);
        Assert.False(values.GetFlag("flag"));

        await Assert.ThrowsAsync<InvalidDataException>(() => values.FetchAsync(TimeSpan.Zero));
        Assert.False(await values.ActivateAsync());
        Assert.False(values.GetFlag("flag"));
    }
}
