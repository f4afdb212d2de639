/*
 * Sends two clicks, each a press and a release, through one filter and counts the events that it
 * does not call echoes.
 */
using System.Numerics;
using Pellory.Desktop.Window;

namespace Pellory.Tests.Desktop;

public sealed class ClickEchoTests
{
    [Theory]
    [InlineData(2, 0, 2)]
    [InlineData(34, 0, 2)]
    [InlineData(90, 0, 4)]
    [InlineData(2, 50, 4)]
    public void A_replayed_click_counts_once_and_a_double_click_twice(int millisecondsLater, int pixelsAway, int events)
    {
        var filter = new ClickEchoFilter();
        // The distance applies to both axes: 50 puts the second click about 71 pixels away, so it
        // counts although only 2 ms have passed.
        var (later, away) = (TimeSpan.FromMilliseconds(millisecondsLater), new Vector2(pixelsAway));
        bool[] echoes =
        [
            filter.IsEcho(isDown: true, default, default), filter.IsEcho(isDown: false, default, default),
            filter.IsEcho(isDown: true, later, away), filter.IsEcho(isDown: false, later, away),
        ];
        Assert.Equal(events, echoes.Count(false));
    }
}
