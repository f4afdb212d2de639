/*
 * Connects a dialog to NotificationPermission. While the component is enabled it listens for Asked
 * and shows the dialog, and either button hides it and passes the answer back.
 */
namespace Pellory.Notifications;

/// <summary>Puts the one question about notifications to the user, and says what a yes leads to.</summary>
public sealed class NotificationQuestion : Component
{
    public required SceneObject container;

    public static SceneObject Build(Ui ui)
    {
        var container = ui.Dialog("notificationQuestion",
            ui.Picture("pictures/reminder").Height(120),
            ui.Text("May Pellory notify you?", TextStyle.Heading),
            ui.Text("It can say when a timer is up, and remind you to focus once a day.", TextStyle.Body with { Bold = false }),
            ui.Column(ui.Text(
                "Reminders keep a small background process running, and start it at login. You can change your mind in the settings.",
                TextStyle.Note)).Padding(14, 10).On(PanelStyle.Well),
            ui.Row(
                ui.Button(out var denyNotificationsButton, "No thanks", ButtonStyle.Quiet).AnswersEscape().Grow(),
                ui.Button(out var allowNotificationsButton, "Allow", ButtonStyle.Primary).Grow()));
        var question = new NotificationQuestion { container = container };
        denyNotificationsButton.Clicked.Add(() => question.Answer(false));
        allowNotificationsButton.Clicked.Add(() => question.Answer(true));
        // The component goes on the canvas and not on the dialog's container, so hiding the
        // container does not disable it and it goes on hearing Asked.
        return ui.Canvas("notifications", ScreenOrder.Popup, container).With(question);
    }

    /// <summary>
    /// Must stay paired with the removal in OnDisable, or enabling again would add Show a second
    /// time.
    /// </summary>
    protected override void OnEnable() => NotificationPermission.Asked.Add(Show);

    protected override void OnDisable() => NotificationPermission.Asked.Remove(Show);

    private void Show() => container.SetActive(true);

    private void Answer(bool allowed)
    {
        // Hidden before the answer is passed on, so that a question raised in response to it would
        // not be closed again here.
        container.SetActive(false);
        NotificationPermission.Answer(allowed);
    }
}
