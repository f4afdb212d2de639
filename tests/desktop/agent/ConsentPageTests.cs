using Pellory.Desktop.Agent;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Desktop;

public sealed class ConsentPageTests
{
    private int _closings;

    [Fact]
    public void Each_permission_is_granted_on_its_page_and_can_be_withdrawn_there()
    {
        using var rig = new AgentRig();
        Open(rig, ConsentTopic.Usage).TapCaption("Not now");
        Assert.Equal(new Consents(), rig.Home.Consents.Read());

        foreach (var topic in new[] { ConsentTopic.Usage, ConsentTopic.Overlay, ConsentTopic.Background })
        {
            Assert.False(rig.Bridge.hasAllDeepFocusPermissions());
            Open(rig, topic).TapCaption("Allow");
        }

        Assert.True(rig.Bridge.hasAllDeepFocusPermissions());
        var page = Open(rig, ConsentTopic.Overlay);
        page.Expect("tap Permissions under Deep Focus");
        page.TapCaption("Withdraw");
        Assert.Equal("""{"usage":true,"overlay":false,"background":true}""", string.Concat(rig.Read("data/permissions.json").Split()));
        Assert.Equal(5, _closings);
    }

    [Fact]
    public void Without_X11_the_page_says_so_and_nothing_counts_as_granted()
    {
        using var rig = new AgentRig(display: null);
        rig.Home.Consents.Write(new Consents(Overlay: true));
        var page = Open(rig, ConsentTopic.Usage);

        page.Expect("needs an X11 session");
        Assert.Equal(["closeButton"], page.Buttons());
        Assert.False(rig.Bridge.hasDisplayOverOtherAppsPermission());
    }

    private Driver Open(AgentRig rig, ConsentTopic topic) => rig.Rig.Show(ui => ConsentPage.Build(ui, rig.Home, topic, () => _closings++));
}
