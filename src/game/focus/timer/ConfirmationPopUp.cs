/*
 * Puts a yes-or-no question over the running timer and hands the answer back as an awaited bool.
 * Build lays out the hidden-or-shown dialog and gives its parts to the component, OnCreate turns
 * both buttons into one event, and AskForConfirmation listens to that event only while its
 * question is open.
 */
using Pellory.Outfits;

namespace Pellory.Flow.Timer;

/// <summary>Asks whether the user really wants to give a session up.</summary>
public sealed class ConfirmationPopUp : Component
{
    public required Button yes, no;
    public required SceneObject container;
    public required Label cancelText;

    public event Action<Result>? ConfirmationObtained;

    public enum Result
    {
        Confirmed,
        Canceled,
    }

    public static SceneObject Build(Ui ui, out ConfirmationPopUp popUp)
    {
        var container = ui.Dialog("stopTimerConfirmationPopUp",
            ui.Picture("pictures/unravel").Height(130),
            ui.Text("Stop focusing?", TextStyle.Title),
            ui.Text(out var cancelText, TextStyle.Body with { Bold = false }),
            ui.Row(
                ui.Button(out var no, "Keep going", ButtonStyle.Primary).AnswersEscape().With(new DefaultControl()).Grow(3),
                ui.Button(out var yes, "Stop", ButtonStyle.Quiet).Grow(2)).Margin(top: 6));
        popUp = new ConfirmationPopUp { yes = yes, no = no, container = container, cancelText = cancelText };
        return ui.Stack(container).With(popUp);
    }

    /// <summary>True for yes. Cancelling withdraws the question.</summary>
    public async Task<bool> AskForConfirmation(CancellationToken cancellationToken)
    {
        var answer = new TaskCompletionSource<bool>();
        // TrySetResult takes the first answer and ignores a second press, where SetResult would
        // throw.
        void OnAnswer(Result result) => answer.TrySetResult(result == Result.Confirmed);

        // Written at each question, so that it carries the Bean's current name.
        cancelText.Text = BeanSkinManager.BeanName + "'s knitting will unravel.\n\nThey'll be really sad.";
        container.SetActive(true);
        ConfirmationObtained += OnAnswer;
        try
        {
            // A cancelled token throws here instead of giving false, so the stop handler ends
            // without reaching Stop. The finally block still unsubscribes and closes the dialog.
            return await answer.Task.WaitAsync(cancellationToken);
        }
        finally
        {
            ConfirmationObtained -= OnAnswer;
            container.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        yes.Clicked.Add(() => Answer(Result.Confirmed));
        no.Clicked.Add(() => Answer(Result.Canceled));
    }

    private void Answer(Result result)
    {
        AudioController.Instance.PlayClick();
        ConfirmationObtained?.Invoke(result);
    }
}
