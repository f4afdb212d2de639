/*
 * Checks the consent pages from two sides. The first tests build a page inside the rig, tap its
 * buttons, and read the outcome from the stored consents and the bridge. The last gives PageOpener
 * a shell script in place of the program, and watches real processes to see which pages stay open.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Pellory.Desktop.Agent;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Desktop;

public sealed class ConsentPageTests
{
    /// <summary>
    /// Starts at zero in each test, because xUnit creates a new instance for each.
    /// </summary>
    private int _closings;

    [Fact]
    public void Each_permission_is_granted_on_its_page_and_can_be_withdrawn_there()
    {
        using var rig = new AgentRig();
        Open(rig, ConsentTopic.Usage).TapCaption("Not now");
        Assert.Equal(new Consents(), rig.Home.Consents.Read());

        foreach (var topic in new[] { ConsentTopic.Usage, ConsentTopic.Overlay, ConsentTopic.Background })
        {
            // Asked before each grant, so none, one or two of the three must not be enough.
            Assert.False(rig.Bridge.hasAllDeepFocusPermissions());
            Open(rig, topic).TapCaption("Allow");
        }

        Assert.True(rig.Bridge.hasAllDeepFocusPermissions());
        var page = Open(rig, ConsentTopic.Overlay);
        page.Expect("tap Permissions under Deep Focus");
        page.TapCaption("Withdraw");
        // Splitting at white space and joining again takes out the layout, so only the content of
        // the file is compared.
        Assert.Equal("""{"usage":true,"overlay":false,"background":true}""", string.Concat(rig.Read("data/permissions.json").Split()));
        // One for Not now, three for Allow and one for Withdraw: each choice closes its page once.
        Assert.Equal(5, _closings);
    }

    [Fact]
    public void Without_X11_the_page_says_so_and_nothing_counts_as_granted()
    {
        using var rig = new AgentRig(display: null);
        // The consent is on record, yet the bridge must deny it for want of a display.
        rig.Home.Consents.Write(new Consents(Overlay: true));
        var page = Open(rig, ConsentTopic.Usage);

        page.Expect("needs an X11 session");
        Assert.Equal(["closeButton"], page.Buttons());
        Assert.False(rig.Bridge.hasDisplayOverOtherAppsPermission());
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void Asking_for_a_page_that_is_open_already_puts_a_new_one_in_its_place()
    {
        using var rig = new AgentRig();
        var started = rig.Rig.PathOf("started");
        // The script notes its process id, the page and the position, then becomes sleep. Since
        // exec keeps the process id, the noted id is that of the process to be closed.
        var program = rig.Write("page", $"#!/bin/sh\necho \"$$ $2 $3\" >> '{started}'\nexec /bin/sleep 60\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // Keeps the rig's data folder and session and changes only the program. The position has a
        // fraction so that the lines checked below show it as a whole number, 640.
        var pages = new PageOpener(new AgentHome(rig.Home.DataFolder) { Program = program, Session = rig.Home.Session }, () => new(640.4f, 80));
        (int Id, string Page)[] Started() => File.Exists(started)
            ? [.. File.ReadAllLines(started).Select(line => line.Split(' ')).Select(words => (int.Parse(words[0]), words[1]))]
            : [];
        // The third field of the stat file is the state. Z marks a process that has ended but has
        // not been collected by its parent, which counts as closed here.
        bool IsRunning(int id) => File.Exists($"/proc/{id}/stat") && File.ReadAllText($"/proc/{id}/stat").Split(' ')[2] != "Z";
        try
        {
            pages.Open(ConsentTopic.Usage);
            pages.Open(ConsentTopic.Overlay);
            // Both scripts must have written their lines first. Otherwise the third call could
            // close the first page before it was noted, and the wrong id would be taken for it.
            Assert.True(SpinWait.SpinUntil(() => Started().Length == 2, TimeSpan.FromSeconds(10)));
            pages.Open(ConsentTopic.Usage);
            Assert.True(SpinWait.SpinUntil(() => Started().Length == 3, TimeSpan.FromSeconds(10)));

            var first = Started().First(page => page.Page == "usage").Id;
            Assert.True(SpinWait.SpinUntil(() => !IsRunning(first), TimeSpan.FromSeconds(10)));
            // Sorted, because the order in which the scripts write is not fixed. The overlay page
            // must survive the reopening of the usage page.
            Assert.Equal(["overlay", "usage"], Started().Where(page => IsRunning(page.Id)).Select(page => page.Page).Order());
            Assert.All(File.ReadAllLines(started), line => Assert.EndsWith(" --over=640,80", line));
        }
        finally
        {
            // Runs after a failed assertion too, so no sleeping process outlives the test.
            foreach (var (id, _) in Started().Where(page => IsRunning(page.Id)))
                Process.GetProcessById(id).Kill();
        }
    }

    private Driver Open(AgentRig rig, ConsentTopic topic) => rig.Rig.Show(ui => ConsentPage.Build(ui, rig.Home, topic, () => _closings++));
}
