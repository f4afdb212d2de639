/*
 * Builds the scene objects and the SliderSettingView behind each duration picker. ForFocus and
 * ForBreak both go through Face, which makes the clock digits and the row of controls, then hands
 * the finished view back through an out parameter. ForFocus adds the mode tab, the friend's
 * caption and the count-up note on top; a break leaves those fields null, and the view skips them.
 */
using Pellory.Flow.Timer;
using static Pellory.Settings.Delivery.SliderSettingView;

namespace Pellory.Settings.Delivery;

/// <summary>Lays out the two pickers: white on the night for a session, and in ink on a card for a break.</summary>
internal static class DurationPicker
{
    private const float ControlsHeight = 50;
    private const string CountUpNote = "Focus for as long as you like, up to this limit.\nAnything over five minutes earns a reward.";

    public static SceneObject ForFocus(Ui ui, out SliderSettingView focusSlider, out TimeToggleTab tab)
    {
        var picker = ui.Column(
            ui.Stack(
                TimeToggleTab.Build(ui, out tab).Anchor(Anchors.Top),
                ui.Text(out var focusWithFriendText, TextStyle.Heading.In(Colors.White))).Height(ControlsHeight),
            Face(ui, TimerTypeEnum.Focus, TextStyle.Clock.In(Colors.White), out focusSlider, out var controls));
        // The note goes into the same row as the slider and its buttons. The view shows either the
        // note or those controls, so the fixed height keeps the layout from jumping between modes.
        controls.Add(ui.Text(CountUpNote, TextStyle.Caption.In(Colors.Cream)).As(out var countUpPanel));
        focusSlider.countUpPanel = countUpPanel;
        focusSlider.timerModeTogglePanel = tab.Object;
        focusSlider.focusWithFriendText = focusWithFriendText;
        return picker.Gap(0).Named(nameof(focusSlider)).With(focusSlider);
    }

    public static SceneObject ForBreak(Ui ui, out SliderSettingView breakSlider) =>
        Face(ui, TimerTypeEnum.Break, TextStyle.Clock with { Size = 64 }, out breakSlider, out _)
            .Named(nameof(breakSlider)).With(breakSlider);

    private static SceneObject Face(Ui ui, TimerTypeEnum type, TextStyle large, out SliderSettingView view, out SceneObject controls)
    {
        // The seconds and the colon follow the size of the large digits: 64 for a break gives
        // 28.16, rounded to 28.
        var small = large with { Size = MathF.Round(large.Size * 0.44f) };
        var digits = ui.Row(
            ui.Text(out var timerDisplay, large),
            ui.Column(
                ui.Row(ui.Text(":", small), ui.Text(out var timerSecondsDisplay, small)).Gap(2).Along(Align.Start),
                ui.Text(out var minutesOrSecondsLabel, TextStyle.Body.OneLine.Left.In(large.Color)).Margin(top: -6))
                .Gap(0).MinWidth(76)).Gap(6);
        // The spoken slider filters the view's options by this maximum. Both have to end at the
        // same length, or a stop would be spoken as a different duration from the one shown.
        controls = ui.Row(
            ui.IconButton(out var decrementButton, "minus", "Shorter"),
            ui.Slider(out var slider, $"{type} length").Grow()
                .With(new TimerAccessibilitySlider { maximumValueInMinutes = TimerEndTimeRepository.TIMER_MAX_MINUTES }),
            ui.IconButton(out var incrementButton, "plus", "Longer")).Height(ControlsHeight);
        view = new SliderSettingView
        {
            slider = slider,
            decrementButton = decrementButton,
            incrementButton = incrementButton,
            timerDisplay = timerDisplay,
            timerSecondsDisplay = timerSecondsDisplay,
            minutesOrSecondsLabel = minutesOrSecondsLabel,
            timerType = type,
        };
        return ui.Column(digits, controls).Gap(0);
    }
}
