/*
 * Builds the reminder dialog and the ReminderEditorPopup that runs it. Cancel and Save are wired
 * here, while the plus, minus, AM and PM buttons are wired by the popup itself in OnCreate. The
 * popup is attached to the dialog and also handed out, so that the caller can pass it to whatever
 * opens it.
 */
namespace Pellory.Notifications;

internal static class ReminderEditorScreen
{
    public static SceneObject Build(Ui ui, out ReminderEditorPopup editor)
    {
        // Shared by the hour, the colon and the minute, so that they keep one size.
        var digits = TextStyle.Clock with { Size = 52 };
        var dialog = ui.Dialog("reminderEditorPopup",
            ui.Row(ui.Icon("bell", 36), ui.Text("Daily reminder", TextStyle.Title.OneLine)),
            ui.Row(
                Wheel(ui,
                    ui.IconButton(out var hourPlusButton, "plus", "An hour later"),
                    ui.Text(out var hourText, digits),
                    ui.IconButton(out var hourMinusButton, "minus", "An hour earlier")),
                ui.Text(":", digits).Margin(bottom: 8),
                Wheel(ui,
                    ui.IconButton(out var minutePlusButton, "plus", "Five minutes later"),
                    ui.Text(out var minuteText, digits),
                    ui.IconButton(out var minuteMinusButton, "minus", "Five minutes earlier")),
                ui.Column(ui.Button(out var amButton, "AM", ButtonStyle.Small), ui.Button(out var pmButton, "PM", ButtonStyle.Small))
                    .Width(72).Margin(left: 10)).Gap(8),
            ui.Row(ui.Text("Every day at", TextStyle.Body with { Bold = false }), ui.Text(out var timerText, TextStyle.Body)).Gap(6),
            ui.Row(
                ui.Button(out var cancelReminderButton, "Cancel", ButtonStyle.Quiet).AnswersEscape().Grow(),
                ui.Button(out var saveReminderButton, "Save", ButtonStyle.Primary).Grow()));
        // Each of the two half-day buttons must carry a Panel: the exclamation marks only silence
        // the compiler, and UpdateAllUI sets the colour of both panels on every redraw.
        editor = new ReminderEditorPopup
        {
            hourText = hourText,
            minuteText = minuteText,
            timerText = timerText,
            hourPlusButton = hourPlusButton,
            hourMinusButton = hourMinusButton,
            minutePlusButton = minutePlusButton,
            minuteMinusButton = minuteMinusButton,
            amButton = amButton,
            pmButton = pmButton,
            amButtonImage = amButton.Object.Get<Panel>()!,
            pmButtonImage = pmButton.Object.Get<Panel>()!,
            activeColor = Colors.Gold,
            inactiveColor = Colors.Cream,
        };
        // Cancel only hides the dialog. The edited values stay in the popup until its next Open
        // loads the stored ones.
        cancelReminderButton.Clicked.Add(() => dialog.SetActive(false));
        saveReminderButton.Clicked.Add(editor.Save);
        return dialog.With(editor);
    }

    /// <summary>
    /// The fixed width and height keep the column in place when the hour goes from one digit to
    /// two, as from 9 to 10.
    /// </summary>
    private static SceneObject Wheel(Ui ui, SceneObject later, SceneObject number, SceneObject earlier) =>
        ui.Column(later, ui.Row(number).Height(76).On(PanelStyle.Well), earlier).Gap(8).Width(96);
}
