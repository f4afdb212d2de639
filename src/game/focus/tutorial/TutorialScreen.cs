/*
 * Builds the tutorial's whole scene and wires it to a ModularTutorialManager. Build makes the
 * picture layers, the texts, the button and the name entry, then passes them to the manager, which
 * shows and hides them step by step. The layers that belong to single steps start hidden and pop
 * in when they are activated. One page serves both orientations, and ShrinkToFit scales the
 * picture to the room that the texts leave.
 */
using Pellory.Engine.Skeletons;
using Pellory.Outfits;

namespace Pellory.Flow.Tutorial;

/// <summary>A page of a picture book: the picture between the words, or in a wide window to their left.</summary>
public static class TutorialScreen
{
    public static SceneObject Build(Ui ui)
    {
        var bean = new SkeletonView(AssetLoader.Get<SkeletonData>("skeletons/bean"));
        var beanLabel = new AccessibleLabel();
        // The rays are the only layer not wrapped in Popping, so they stay visible behind every
        // step.
        var picture = ui.Stack(
            ui.Picture("pictures/rays").Size(420, 420).Anchor(Anchors.Center),
            Popping(ui.Picture("pictures/office").Size(410, 410), 0.5f, 0.5f).As(out var roomObject),
            Popping(ui.Picture("pictures/app").Size(230, 230), 0.5f, 0.5f).As(out var appIcon),
            Popping(ui.Stack().Size(330, 330).With(bean, beanLabel), 0.5f, 0.6f).As(out var beanObject),
            Popping(Daydream(ui), 0.97f, -0.08f).As(out var cloudObject),
            Popping(ui.Picture("pictures/sock").Size(86, 116), 0.03f, 0.22f).As(out var sockObject),
            Popping(ui.Picture("pictures/scarf").Size(104, 112), 0.99f, 0.22f).As(out var scarfObject))
            .Size(420, 420).Anchor(Anchors.Center);

        // Made ahead of the page because two places need the same group: it is attached around the
        // next button, and the manager fades and locks the button through it.
        var nextButtonCanvasGroup = new CanvasGroup();
        // The main text starts above the picture, and the manager moves it between the two
        // position holders. The button and the name entry share one stack of fixed height, so
        // swapping them does not shift the rest of the page.
        var page = ui.Column(
            ui.Stack(ui.Text(out var mainText, TextStyle.Display)).As(out var mainTextOverBeanPosition),
            ui.Stack(picture).Grow().Anchor(Anchors.Over(-1, 0, 0, 1)).ByOrientation(it => it.Box.Floats = false, it => it.Floating())
                .With(new ShrinkToFit(picture)),
            ui.Stack().As(out var mainTextUnderBeanPosition),
            ui.Text(out var subText, TextStyle.Body with { Size = 20, Bold = false }).MaxWidth(420),
            ui.Stack(
                ui.Stack(ui.Button(out var nextButton, "", ButtonStyle.Hero with { Text = ButtonStyle.Hero.Text with { Size = 26 } }))
                    .Width(300).Anchor(Anchors.Center).With(nextButtonCanvasGroup),
                NameEntry(ui, out var beanNameUI)).Height(130))
            .Along(Align.Center).ByOrientation(
                portrait: it => it.Anchor(Anchors.Fill).Padding(24, 40).Margin(top: 24),
                landscape: it => it.Anchor(Anchors.Over(0.5f, 0, 0.96f, 1)).Padding(0).Margin(0));

        // The built-in steps are read from their file right here, so the manager has something to
        // show whatever the remote configuration does. Its main canvas group sits on the page and
        // not on the paper around it, so hiding the page leaves the window covered.
        var manager = new ModularTutorialManager
        {
            defaultTutorial = ModularTutorialData.BuiltIn(),
            mainCanvasGroup = page.Add(new CanvasGroup()),
            mainText = mainText,
            mainTextTypewriter = mainText.Object.Add(new Typewriter(mainText)),
            mainTextOverBeanPosition = mainTextOverBeanPosition,
            mainTextUnderBeanPosition = mainTextUnderBeanPosition,
            subText = subText,
            beanObject = beanObject,
            beanSkeleton = bean,
            beanScreenReaderLabel = beanLabel,
            appIcon = appIcon,
            cloudObject = cloudObject,
            sockObject = sockObject,
            scarfObject = scarfObject,
            roomObject = roomObject,
            beanNameUI = beanNameUI,
            nextButton = nextButton,
            nextButtonCanvasGroup = nextButtonCanvasGroup,
            nextButtonCaptionAnimator = nextButton.Object.Add(new CharacterWobble { textMesh = nextButton.Caption }),
        };

        // The paper covers the window from the very first frame, while the steps may still be on their way. A tap hurries the typing.
        var paper = ui.Stack(page).Named("tutorialPaper").With(new Backdrop(Theme.Day), new HitArea { IsBarrier = true });
        paper.Add(new DoEventOnTap()).OnTapped += manager.mainTextTypewriter.Skip;
        var canvas = ui.Canvas("tutorial", ScreenOrder.Tutorial, paper).With(manager);
        // The scene is built either way; a user who is past the tutorial gets it hidden.
        return FlowManager.IsPastTutorial ? canvas.Hidden() : canvas;
    }

    /// <summary>Makes the picture smaller where long words leave it less room than it takes, instead of letting them run over it.</summary>
    private sealed class ShrinkToFit(SceneObject picture) : Component, ILayoutListener
    {
        void ILayoutListener.OnLaidOut()
        {
            var (room, size) = (Object.Box.Size, picture.Box.Size);
            // The tighter direction decides: a room of 420 by 300 scales a picture of 420 by 420
            // to about 0.71. The upper limit of 1 keeps a large room from enlarging it.
            picture.LocalScale = new Vector2(Math.Clamp(Math.Min(room.X / size.X, room.Y / size.Y), 0, 1));
        }
    }

    /// <summary>
    /// Hidden at first, so that activating the picture is what starts the tween from 0.7 of its
    /// size. The position is given in fractions of the parent, and a value below 0 or above 1 lies
    /// outside it, as with the daydream's -0.08.
    /// </summary>
    private static SceneObject Popping(SceneObject picture, float x, float y) => picture.Anchor(Anchors.At(x, y)).Hidden().With(
        new TweenOnEnable { tweenMode = TweenOnEnable.TweenMode.ScaleIn, scaleFrom = new(0.7f), duration = 0.3f, ease = Ease.OutBack });

    private static SceneObject Daydream(Ui ui) => ui.Picture("pictures/thought-cloud").Size(200, 160).Holding(
        ui.Row(ui.Icon("window", 42), ui.Icon("bell", 42), ui.Icon("cup", 42)).Gap(6).Anchor(Anchors.At(0.5f, 0.29f)));

    private static SceneObject NameEntry(Ui ui, out TutorialNameSet entry)
    {
        var column = ui.Column(
            ui.TextField(out var nameInputField, "Your Bean's name"),
            ui.Button(out var confirmButton, "That's the one!", ButtonStyle.Primary));
        // Limits the length during typing, while TutorialNameSet checks the name itself.
        nameInputField.CharacterLimit = BeanSkinManager.MaxNameLength;
        entry = new TutorialNameSet { nameInputField = nameInputField, confirmButton = confirmButton };
        // Stays hidden until the manager has finished typing a step that asks for the name.
        return column.Named("beanNameUI").Width(320).Anchor(Anchors.Center).Hidden().With(entry);
    }
}
