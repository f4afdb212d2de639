/*
 * Queues messages and shows them one at a time in a single dialog. Show adds to the queue and
 * opens the dialog only if it is hidden; the OK button, or Escape, runs ShowNext, which moves on
 * to the next message or leaves the dialog closed. While the component is enabled, a failed save
 * of the preferences is queued in the same way.
 */
namespace Pellory.Foundation;

/// <summary>Tells the user that something went wrong, over whatever is showing. Several wait their turn.</summary>
public sealed class Notice : SingletonBehaviour<Notice>
{
    public required SceneObject container;
    public required Label titleText;
    public required Label messageText;

    private readonly Queue<(string Title, string Message)> _waiting = [];

    public static SceneObject Build(Ui ui)
    {
        var container = ui.Dialog("noticeDialog",
            ui.Icon("warning", 56),
            ui.Text(out var titleText, TextStyle.Heading),
            ui.Text(out var messageText, TextStyle.Body with { Bold = false }),
            ui.Button(out var noticeButton, "OK", ButtonStyle.Primary).AnswersEscape());
        var notice = new Notice { container = container, titleText = titleText, messageText = messageText };
        noticeButton.Clicked.Add(notice.ShowNext);
        return ui.Canvas("notice", ScreenOrder.Notice, container).With(notice);
    }

    public void Show(string title, string message)
    {
        _waiting.Enqueue((title, message));
        // While a message is up, the new one only waits, since ShowNext would replace what is
        // being read.
        if (!container.IsActive)
            ShowNext();
    }

    protected override void OnEnable() => Preferences.SaveFailed.Add(OnSaveFailed);

    protected override void OnDisable() => Preferences.SaveFailed.Remove(OnSaveFailed);

    private void OnSaveFailed() =>
        Show("Pellory can't save", "The disk may be full. What was saved before is safe, and Pellory will keep trying while it is open.");

    private void ShowNext()
    {
        // Hidden first, so an empty queue leaves the dialog closed.
        container.SetActive(false);
        if (!_waiting.TryDequeue(out var next))
            return;
        (titleText.Text, messageText.Text) = next;
        container.SetActive(true);
    }
}
