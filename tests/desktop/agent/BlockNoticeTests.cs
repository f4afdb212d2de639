/*
 * Shows the notice, leaves it by its button, by Escape or by waiting, and counts the calls of the
 * two callbacks it was built with.
 */
using Pellory.Desktop.Agent;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Desktop;

public sealed class BlockNoticeTests
{
    [Theory]
    [InlineData("button", true)]
    [InlineData("escape", false)]
    [InlineData("time", false)]
    public void Every_way_out_closes_the_notice_and_only_its_button_brings_Pellory_back(string way, bool bringsBack)
    {
        using var rig = new AgentRig();
        var (closings, returns) = (0, 0);
        var notice = rig.Rig.Show(ui => BlockNotice.Build(ui, "Solitaire", () => closings++, () => returns++));
        notice.Expect("Solitaire");
        // Merely showing the notice must call neither.
        Assert.Equal((0, 0), (closings, returns));

        Action leave = way switch
        {
            "button" => () => notice.TapCaption("Back to focus"),
            "escape" => () => notice.Press(Key.Escape),
            _ => () => notice.Wait(6),
        };
        leave();
        // Closing may be reported more than once, but returning to the app must happen exactly
        // once or not at all.
        Assert.True(closings > 0, $"The notice stayed open after the {way}.");
        Assert.Equal(bringsBack ? 1 : 0, returns);
    }
}
