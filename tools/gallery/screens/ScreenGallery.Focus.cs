/*
 * Lists the scenes of a focus session in the order a user meets them: set-up, running, reward and
 * break. Each constant continues the one before it, and each scene replays its whole path from a
 * new launch.
 */
namespace Pellory.Tools.Gallery;

public static partial class ScreenGallery
{
    /// <summary>
    /// The deep focus scene among the settings starts from these steps too.
    /// </summary>
    private const string SetUp = "tap startFocusTimerButton;wait 2";
    private const string Running = $"{SetUp};tap startTimer;wait 12";
    private const string Reward = $"{Running};skip 900;wait 6";
    private const string BreakSetUp = $"{Reward};tap claimRewardButton;wait 1;tap startBreakTimerButton;wait 1";

    /// <summary>
    /// Tags are stored as one string with bars between them. The long run stores 21600 seconds,
    /// which is 6 hours.
    /// </summary>
    private static ScreenScene[] Focus =>
    [
        new("timer-set-up", SetUp),
        new("timer-count-up", $"{SetUp};tap timerModeTab;wait 1",
            ("focus_tags", "Focus|Reading for my exams"), ("last_selected_focus_tag", "Reading for my exams")),
        new("tags", $"{SetUp};tap selectTagButton", ("focus_tags", "Focus|Study|Reading for my exams|Piano")),
        new("running", Running),
        new("running-long", $"{SetUp};tap startTimer", ("focus_time_in_seconds", 21600)),
        new("stop-question", $"{Running};tap stopTimer"),
        new("reward", Reward),
        new("break-prompt", $"{Reward};tap claimRewardButton;wait 1"),
        new("break-set-up", BreakSetUp),
        new("break", $"{BreakSetUp};tap startTimer;wait 3"),
        new("break-decorating", $"{BreakSetUp};tap startTimer;wait 3;tap startEditModeButton;wait 2"),
    ];
}
