using Pellory.Engine.Text;
using Pellory.Engine.UI;

namespace Pellory.Desktop.Agent;

/// <summary>The Bean, saying why an app has just been put aside. It goes by itself.</summary>
public static class BlockNotice
{
    public static readonly Vector2 Size = new(400, 420);

    private const float Seconds = 5;

    public static SceneObject Build(Ui ui, string appName, Action close)
    {
        var page = ui.Column(
            ui.Column(ui.Text($"{appName} can wait!", TextStyle.Heading.OneLine)).Padding(20, 14).On(PanelStyle.Bubble).AlignSelf(Align.Center),
            ui.Icon("app", 160).AlignSelf(Align.Center),
            ui.Text("Deep Focus is on, and this app is not on your Allow List. It is only minimised.", TextStyle.Caption.In(Colors.Cream)),
            ui.Spacer(),
            ui.Button(out var backButton, "Back to focus", ButtonStyle.Quiet).AlignSelf(Align.Center));
        backButton.Clicked.Add(close);
        var ground = ui.Stack(page.Padding(24, 22)).With(new Backdrop(Theme.Night), new Dismissal(close, Seconds));
        return ui.Canvas("blockNotice", 0, ground);
    }
}
