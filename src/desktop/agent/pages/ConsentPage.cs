using Pellory.Engine.Text;
using Pellory.Engine.UI;

namespace Pellory.Desktop.Agent;

/// <summary>Says what one permission allows, and grants or withdraws it.</summary>
public static class ConsentPage
{
    public static readonly Vector2 Size = new(420, 580);

    public static SceneObject Build(Ui ui, AgentHome home, ConsentTopic topic, Action close)
    {
        var isGranted = topic.Read(home.Consents.Read()) is true;
        var isPossible = topic.IsPossibleOn(home.Session);
        var (stateIcon, state) = !isPossible ? ("warning", "Not available on this desktop")
            : isGranted ? ("check-circle", "Allowed")
            : ("empty-circle", "Not allowed");
        var details = isPossible
            ? ui.Column([
                .. topic.Promises.Select(promise => ui.Row(ui.Icon("leaf", 26), Detail(promise).Grow())),
                ui.Row(ui.Icon("shield", 26), Detail(topic.Withdrawal).Grow()),
            ])
            : ui.Column(Detail("Deep Focus needs an X11 session. This desktop does not let one app see or move another's windows."));

        // A consent given on another desktop can be withdrawn even here.
        var buttons = ui.Row(ui.Button(out var closeButton, isGranted || !isPossible ? "Close" : "Not now", ButtonStyle.Quiet).Grow());
        closeButton.Clicked.Add(close);
        var page = ui.Column(
            ui.Stack(ui.Icon(topic.Icon, 60).Anchor(Anchors.Center)).Size(96, 100).On(PanelStyle.Pill).AlignSelf(Align.Center),
            ui.Text(topic.Title, TextStyle.Title),
            ui.Text(topic.Allows, TextStyle.Body),
            ui.Card(details, ui.Divider(), ui.Row(ui.Icon(stateIcon, 26), ui.Text(out var stateText, TextStyle.Caption, state))),
            ui.Spacer(),
            buttons);
        if (isGranted)
            Offer(ui.Button(out var withdrawButton, "Withdraw", ButtonStyle.Quiet.In(Colors.Gold)), grant: false);
        else if (isPossible)
            Offer(ui.Button(out var allowButton, "Allow", ButtonStyle.Primary), grant: true);

        var ground = ui.Stack(page.Gap(12).Padding(24, 22)).With(new Backdrop(Theme.Page), new Dismissal(close));
        return ui.Canvas("consentPage", 0, ground);

        SceneObject Detail(string text) => ui.Text(text, TextStyle.Note.Left with { Size = 16 });

        void Offer(SceneObject button, bool grant) => buttons.Add(button.Grow()).Get<Button>()!.Clicked.Add(() =>
        {
            try
            {
                topic.Record(home, grant);
                close();
            }
            catch (Exception failure) when (failure.IsFileFailure())
            {
                Log.Exception(failure);
                stateText.Text = "Your choice could not be saved";
            }
        });
    }
}
