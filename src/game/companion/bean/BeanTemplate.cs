/*
 * Assembles the object tree of a Bean: body and props, a glow, and three signs for name,
 * invitation and speech. Build makes the drawables first, since the required members of Bean and
 * its components are filled with them, and then puts everything on one root. Each sign hangs in a
 * hook that BeanSign moves with the body, while SignSpacing shifts the name tag and the invitation
 * inside theirs.
 */
using Pellory.Engine.Skeletons;
using Pellory.Flow;

namespace Pellory.Companion;

/// <summary>Builds one Bean, for the networking layer to spawn. Its position is the floor between its feet.</summary>
internal static class BeanTemplate
{
    // World units from the feet: clear of a sprout or a hat, and of the shadow.
    private const float Overhead = 4.9f, Underfoot = -0.45f;

    // In front of whatever else the rooms show on the same layer.
    private const int SignOrder = 100_000;

    /// <summary>
    /// Serves both as the tail in the bubble's style and as padding on the speech sign, so the two
    /// change together.
    /// </summary>
    private const float Tail = 10;

    public static SceneObject Build()
    {
        var ui = new Ui();
        var body = new SkeletonView(AssetLoader.Get<SkeletonData>("skeletons/bean"));
        var props = new SkeletonView(AssetLoader.Get<SkeletonData>("skeletons/props"));
        var beanGFX = new SceneObject("beanGFX") { body, new IsometricSpriteSort() };
        var propsGFX = new SceneObject("propsGFX") { props, new IsometricSpriteSort { sortModifier = 1 } };

        var multiplayerCanvas = ui.WorldCanvas("multiplayerCanvas", Layers.RoomOverlay, SignOrder,
            ui.Row(ui.Icon("crown", 20).As(out var beanHostIcon), ui.Text(out var beanNameLabel, TextStyle.Caption.OneLine))
                .Gap(4).Padding(10, 0).Height(28).MaxWidth(210).On(PanelStyle.Pill with { Lip = 0 })).Anchor(Anchors.Top);
        // Hidden until RefreshFocusTogetherButton finds a reason to show it.
        var invitation = ui.WorldCanvas("invitation", Layers.RoomOverlay, SignOrder + 1,
            ui.Button(out var focusTogetherButton, "Focus together", ButtonStyle.Small.In(Colors.Gold)).Hidden());
        // Gets no SignSpacing, so it neither makes way for other signs nor pushes them aside;
        // BeanSign keeps it inside the window instead.
        var speech = ui.WorldCanvas("speech", Layers.RoomOverlay, SignOrder + 2, Bubble(ui, out var speechBubble, out var outline));
        // The direction has to match the height given to Hang below: -1 for the tag at -0.45,
        // under the feet, and 1 for the button at 4.9, over the head.
        multiplayerCanvas.Add(new SignSpacing(multiplayerCanvas.Get<Canvas>()!, outwards: -1));
        invitation.Add(new SignSpacing(invitation.Get<Canvas>()!, outwards: 1));

        var bean = new Bean
        {
            navigation = new BeanNavigation
            {
                baseSkeletonAnimation = body,
                propsSkeletonAnimation = props,
                beanGFX = beanGFX,
                propsGFX = propsGFX,
                speed = 2.6f,
            },
            speech = new BeanSpeech { speechBubble = speechBubble },
            cosmetics = new BeanCosmetics { skeletonAnimation = body },
            beanTapController = new BeanTapController(),
            multiplayerCanvas = multiplayerCanvas.Get<Canvas>()!,
            beanHostIcon = beanHostIcon,
            beanNameLabel = beanNameLabel,
            focusTogetherButton = focusTogetherButton,
            beanRenderer = body,
            focusLayer = Layers.Focus,
            roomLayer = Layers.Room,
        };

        // The navigation comes before the Bean, so that it is in its place by the time it registers.
        return new SceneObject(nameof(Bean))
            .With(new NetworkObject(), bean.navigation, bean, bean.speech, bean.cosmetics)
            .With(new NetworkPose { Graphics = [beanGFX, propsGFX] })
            .With(new BeanCollider(body) { SortedWith = body }, bean.beanTapController, new Focusable { When = IsPokable })
            .Spoken("Your Bean")
            .Holding(beanGFX, propsGFX, Glow(bean))
            .Holding(Hang(multiplayerCanvas, Underfoot), Hang(invitation, Overhead), Hang(speech.Padding(0, Tail), Overhead, outline));

        // The conditions of BeanPointerUp, plus decorate mode, in which BeanCollider turns the
        // pointer away: focus is offered just where a tap would do something.
        bool IsPokable() => bean.IsOwner && bean.navigation.CanBoop() && !FlowManager.IS_IN_EDIT_MODE;

        // The hook is needed because BeanSign overwrites its own object's position and scale every
        // frame. SignSpacing writes to the sign within and reads the hook as its parent, so the
        // two offsets add up.
        SceneObject Hang(SceneObject sign, float height, Panel? bubble = null) =>
            new("hook") { sign, new BeanSign(bean, body, sign.Get<Canvas>()!, height) { Bubble = bubble } };
    }

    // The bubble's background lets the room show through, so the words get a solid sheet of their own inside it.
    private static SceneObject Bubble(Ui ui, out BeanSpeechBubble speechBubble, out Panel outline)
    {
        var sheet = ui.Stack(ui.Text(out var speechText, TextStyle.Body with { Size = 17 }))
            .Padding(14, 8).On(new PanelStyle(Colors.Cream, Radius: 18, Line: 0));
        // BeanSign shifts the tail by at most half the sign's width less 32 points: 93 either way
        // for a sign 250 wide, and 8 for one of 80.
        var bubble = ui.Stack(sheet).Named(nameof(speechBubble)).Anchor(Anchors.Bottom).Padding(Theme.Line).MinWidth(80).MaxWidth(250)
            .On(PanelStyle.Bubble with { Radius = 20, Tail = Tail }, out outline).Hidden();
        // Fades the background panel alone; the sheet has a panel of its own.
        outline.Alpha = BeanSpeechBubble.BackgroundAlpha;
        return bubble.With(speechBubble = new BeanSpeechBubble
        {
            speechText = speechText,
            speechBubbleBG = outline,
            speechLetterDelay = 0.04f,
            enableDuration = 0.25f,
            enableEaseType = Ease.OutBack,
        });
    }

    private static SceneObject Glow(Bean bean)
    {
        // Starts invisible. FocusGlow then copies the backdrop's alpha, up to 0.95, for as long as
        // the Bean is on the focus layer, and sets 0 otherwise.
        var glow = new SpriteRenderer { Sprite = AssetLoader.Sprite("scenery/glow"), Layer = Layers.FocusBackdrop, Order = 1, Alpha = 0 };
        return new SceneObject(nameof(glow)) { LocalScale = new Vector2(0.85f) }.Shifted(0, 2).With(glow, new FocusGlow(bean, glow));
    }
}
