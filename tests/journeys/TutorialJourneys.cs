/*
 * Leads a new user from the first launch through the tutorial to the home screen, with the
 * built-in steps and with steps from remote JSON. LaunchAsIs lets the tutorial come up, and remote
 * values have to be set on the rig before it to have an effect. Next and the waits on nextButton
 * pace the tests, since the button is gone for a while between steps. A second launch on the same
 * rig finds what the first one stored.
 */
using System.Text.Json;
using Pellory.Companion;
using Pellory.Flow;
using Pellory.Flow.Tutorial;
using Pellory.Outfits;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Journeys;

public sealed class TutorialJourneys : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_new_user_names_the_Bean_and_arrives_at_home_before_anything_is_asked_of_them()
    {
        _rig.Desktop.Notifications.Permission = PermissionStatus.NotAsked;
        _rig.SetRemoteValues(new { show_merch_popup = true });
        var app = _rig.LaunchAsIs();
        Assert.Equal([], app.Buttons());
        Next(app);

        app.WaitFor("That's the one!");
        // Neither blanks alone nor a name with %BEAN is accepted. That marker is what step texts
        // replace with the name, as "Hi, %BEAN" becomes "Hi, Bean" below.
        foreach (var unsafeName in new[] { "   ", "my %BEAN" })
        {
            app.Type(unsafeName);
            app.Press(Key.Enter);
            app.Expect("What will you call them?");
        }

        Assert.DoesNotContain("nextButton", app.Buttons());
        // The leading blank is dropped and the name is cut inside "Beansley", leaving the 19
        // characters of "Bartholomew Beansle".
        app.Type(" Bartholomew Beansley the Third");
        app.Tap("confirmButton");
        app.WaitFor("Bartholomew Beansle is easily distracted");
        for (var step = 0; step < 4; step++)
            Next(app);

        app.WaitFor("Visit the shop");
        // Four seconds give the second question time to appear wrongly; it must wait until the
        // shop's notice is closed.
        app.Wait(4);
        app.Absent("May Pellory notify you?");
        app.Press(Key.Escape);
        app.WaitFor("May Pellory notify you?");
        app.Tap("allowNotificationsButton");
        app.WaitFor("Bartholomew Beansle needs help focusing");
        Assert.True(BeanManager.Instance.LocalBean!.IsRunning);
        app.StartSession().Wait(1);
        app.Skip(900);
        app.ClaimReward();

        // The tutorial is not repeated, and after four seconds nothing covers the home screen's
        // buttons.
        app = _rig.LaunchAsIs();
        app.Wait(4);
        Assert.Contains("startFocusTimerButton", app.Buttons());
        Assert.Equal("Bartholomew Beansle", BeanSkinManager.BeanName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Enter_answers_each_next_button_as_it_comes_back_even_after_a_click(bool clicksFirst)
    {
        var app = _rig.LaunchAsIs();
        app.WaitUntil(() => app.Buttons().Contains("nextButton"));
        if (clicksFirst)
            app.Tap("nextButton");
        else
            app.Press(Key.Enter);
        app.WaitFor("That's the one!");
        app.Type("Mo");
        app.Press(Key.Enter);
        for (var step = 0; step < 4; step++)
        {
            // Enter is pressed only once the button is back, as between two steps there is nothing
            // for it to answer.
            app.WaitUntil(() => app.Buttons().Contains("nextButton"));
            app.Press(Key.Enter);
        }

        app.WaitUntil(() => FlowManager.Instance.IsHomeInFront);
    }

    [Fact]
    public void While_the_remote_steps_are_awaited_the_home_screen_stays_covered_and_late_ones_change_nothing()
    {
        var slow = new SlowRemoteValues();
        _rig.Desktop.RemoteValues = slow;
        var app = _rig.LaunchAsIs();
        // While the answer is outstanding no button may be offered, or the user could reach the
        // home screen before the tutorial.
        for (var frame = 0; frame < 30; frame++)
        {
            Assert.Equal([], app.Buttons());
            app.Frame();
        }

        app.Absent("A cosy place");
        app.WaitFor("Welcome to Pellory");
        // Arrives after the built-in steps have begun, so Next must lead to the second built-in
        // step and not to this text.
        slow.Answer.SetResult(JsonSerializer.Serialize(new { onboarding_data = """[{"mainText": "Too late"}]""" }));
        Next(app);
        app.WaitFor("This is your Bean!");
    }

    [Fact]
    public void A_remote_tutorial_of_one_step_leads_home_whatever_types_its_markers_name()
    {
        // The type marker names a system class, the length claims two billion entries, and the
        // content is a null and one step. Only the step may count: its text shows up, and the
        // unknown animation and the null subtext do not stop it.
        _rig.SetRemoteValues(new
        {
            onboarding_data = """
                {"$id": 0, "$type": "0|System.Diagnostics.Process, System", "$rlength": 2000000000, "$rcontent": [null,
                    {"$id": 1, "$type": 1, "mainText": "Hi, %BEAN", "subText": null, "mainTextPosition": 1, "showBean": true,
                     "beanAnimation": "noSuchDance", "buttonText": "Onwards"}]}
                """,
        });
        var app = _rig.LaunchAsIs();
        app.WaitFor("Hi, Bean");
        Next(app);
        app.WaitUntil(() => FlowManager.Instance.IsHomeInFront);
        Assert.True(FlowManager.IsPastTutorial);
    }

    /// <summary>
    /// Covers an empty list, a value that is no list, JSON that breaks off, texts and a font size
    /// beyond their bounds, and one step more than MostSteps. Those made by Steps are well-formed
    /// JSON, so it is their content that must be turned down.
    /// </summary>
    public static TheoryData<string> UnusableSteps =>
    [
        "[]",
        """{"$rlength": 0, "$rcontent": []}""",
        """{"mainText": "Not a list"}""",
        """[{"mainText": """,
        Steps(new { mainText = new string('a', 200_000) }),
        Steps(new { mainText = "Hello", subText = new string('a', 2_000) }),
        Steps(new { mainText = "Hello", buttonText = new string('a', 200) }),
        Steps(new { mainText = "Hello", mainTextFontSize = 1000 }),
        Steps([.. Enumerable.Repeat(new { mainText = "Hello" }, TutorialBounds.MostSteps + 1)]),
    ];

    [Theory]
    [MemberData(nameof(UnusableSteps))]
    public void A_remote_tutorial_without_usable_steps_leaves_the_built_in_one(string json)
    {
        _rig.SetRemoteValues(new { onboarding_data = json });
        _rig.LaunchAsIs().WaitFor("Welcome to Pellory");
    }

    [Fact]
    public void Generated_JSON_reads_back_as_the_same_steps()
    {
        // The reader starts from a new object and gets its steps from the JSON; the lists are then
        // compared step by step, so steps must be equal by value.
        var (written, read) = (ModularTutorialData.BuiltIn(), new ModularTutorialData());
        written.GenerateJson();
        read.LoadJson(written.jsonData);
        Assert.Contains("$rcontent", written.jsonData);
        Assert.Equal(written.steps, read.steps);
    }

    /// <summary>
    /// The serializer writes elements typed as object by their runtime type, so the properties of
    /// the anonymous objects come out.
    /// </summary>
    private static string Steps(params object[] steps) => JsonSerializer.Serialize(steps);

    private static void Next(Driver app)
    {
        app.WaitUntil(() => app.Buttons().Contains("nextButton"));
        app.Tap("nextButton");
    }

    /// <summary>
    /// Reports itself reachable but leaves the fetch unfinished until the test sets Answer, which
    /// puts the moment of arrival in the test's hands.
    /// </summary>
    private sealed class SlowRemoteValues : RemoteValues
    {
        public TaskCompletionSource<string> Answer { get; } = new();

        public override bool IsReachable => true;

        protected override Task<string> FetchJsonAsync(TimeSpan maxAge) => Answer.Task;
    }
}
