/*
 * Builds the reward canvas and the NewItemView that runs it. Build lays out the pictures, title,
 * amounts and claim button in a container that starts hidden, and hands the labels and button to
 * the view, which shows the container for each reward. The pieces carry their own entrance
 * animations: PoppingUp staggers them by a delay, and Flourish turns the rays behind the picture.
 */
using System.Runtime.CompilerServices;
using Pellory.Currencies;
using Pellory.Flow.Timer;

namespace Pellory.Flow.NewItem;

/// <summary>The reward pops up piece by piece around the Bean, who goes on celebrating in the middle of it.</summary>
public static class RewardScreen
{
    public static SceneObject Build(Ui ui, out NewItemView view)
    {
        var container = ui.Stack(ui.Column(
            ui.Spacer(),
            ui.Stack(
                ui.Picture("pictures/rays").Size(440, 440).Anchor(Anchors.Center).Floating().With(new Flourish()),
                ui.Picture("pictures/reward").PoppingUp(after: 0)).Height(170),
            ui.Row(ui.Text(out var title, TextStyle.Title.OneLine with { Size = 26 })).Padding(26, 0).Height(60)
                .On(PanelStyle.Pill.In(Colors.Gold)).AlignSelf(Align.Center).PoppingUp(after: 0.05f),
            ui.Spacer().ByOrientation(portrait: it => it.Grow(9), landscape: it => it.Grow(0)),
            ui.Row(
                Amount(ui, out var coinsEarned, CurrencyType.Coins, "socks").PoppingUp(after: 0.12f),
                Amount(ui, out var gemsEarned, CurrencyType.Gems, "scarves").PoppingUp(after: 0.22f)).Gap(14),
            ui.Button(out var claimRewardButton, "Claim", ButtonStyle.Hero).Width(HomeScreen.HeroWidth).Margin(top: 8)
                .AnswersEscape().With(new DefaultControl()),
            ui.Spacer()).Padding(Theme.Edge).BesideTheBean()).Named("newItemView").Hidden();

        view = new NewItemView
        {
            container = container,
            claimRewardButton = claimRewardButton,
            coinsEarned = coinsEarned,
            gemsEarned = gemsEarned,
            title = title,
        };
        // The view sits on the canvas, outside the container that it switches on and off, so
        // hiding the reward does not disable the view itself.
        return ui.Canvas("reward", ScreenOrder.Timer, container).With(view);
    }

    /// <summary>
    /// The label takes its name from the text of the caller's argument, so renaming that variable
    /// in Build changes the label's name too.
    /// </summary>
    private static SceneObject Amount(
        Ui ui, out Label amount, CurrencyType type, string unit, [CallerArgumentExpression(nameof(amount))] string name = "") =>
        ui.Row(
            ui.Icon(type.Icon(), 58),
            ui.Column(ui.Text(out amount, TextStyle.Display.OneLine, name: name), ui.Text(unit, TextStyle.Note)).Gap(-4))
            .Size(184, 100).On(PanelStyle.Card);

    /// <summary>
    /// Each piece takes 0.3 seconds after its own delay, so the last one, delayed by 0.22, is in
    /// place after about 0.52.
    /// </summary>
    private static SceneObject PoppingUp(this SceneObject node, float after) =>
        node.With(new TweenOnEnable { tweenMode = TweenOnEnable.TweenMode.ScaleIn, ease = Ease.OutBack, duration = 0.3f, delay = after });

    /// <summary>Bursts out, turns and comes to rest: a reward may wait for hours, and should cost nothing meanwhile.</summary>
    private sealed class Flourish : Component
    {
        protected override void OnEnable()
        {
            // Ends what is left of an earlier showing, which would otherwise pull at the same
            // scale and rotation. It has to come before the new tweens, or it would stop them as
            // well.
            Tween.StopAll(Object);
            Object.LocalScale = Vector2.Zero;
            Object.ScaleTo(Vector2.One, 0.5f).WithEase(Ease.OutCubic);
            // Runs from 120 through 60 at half progress down to 0, so the rays end unrotated. It
            // goes on long after the half-second burst, and the ease-out makes it slow down
            // towards the end.
            Tween.Run(Object, 8, progress => Object.Rotation = 120 * (1 - progress)).WithEase(Ease.OutCubic);
        }
    }
}
