using Pellory.Engine.Assets;
using Pellory.Engine.Skeletons;
using Pellory.Engine.Text;
using Pellory.Engine.UI;

namespace Pellory.Desktop.Agent;

/// <summary>The Bean, saying why an app has just been put aside. It goes by itself.</summary>
public static class BlockNotice
{
    public static readonly Vector2 Size = new(400, 450);

    private const float Seconds = 5;
    private const int LongestName = 36;

    private static readonly string[] Outfit = ["base", "hats/stem_base"];

    /// <param name="backToFocus">Brings Pellory to the front, with the session that is running.</param>
    public static SceneObject Build(Ui ui, string appName, Action close, Action backToFocus)
    {
        var bean = new SkeletonView(AssetLoader.Get<SkeletonData>("skeletons/bean"));
        var outfit = new Skin("notice");
        foreach (var piece in Outfit)
            outfit.AddSkin(bean.Data.FindSkin(piece)!);
        bean.Skeleton.SetSkin(outfit);
        bean.AnimationState.SetAnimation(0, "workingAnimation", loop: true);

        var name = appName.Length > LongestName ? appName[..LongestName].TrimEnd() + "…" : appName;
        var bubble = ui.Column(ui.Text($"{name} can wait!", TextStyle.Heading)).Padding(20, 14).On(PanelStyle.Bubble);
        var page = ui.Column(
            bubble.AlignSelf(Align.Center),
            ui.Stack(ui.Picture("scenery/glow"), ui.Stack().With(bean)).Grow(),
            ui.Text("Deep Focus is on, and this app is not on your Allow List. It is only minimised.", TextStyle.Caption.In(Colors.Cream)),
            ui.Button(out var backButton, "Back to focus", ButtonStyle.Quiet).AlignSelf(Align.Center));
        backButton.Clicked.Add(() =>
        {
            backToFocus();
            close();
        });
        var sky = new Backdrop(Theme.Night) { Pattern = AssetLoader.Sprite("scenery/stars") };
        return ui.Canvas("blockNotice", 0, ui.Stack(page.Gap(14).Padding(24, 22)).With(sky, new Dismissal(close, Seconds)));
    }
}
