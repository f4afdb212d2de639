using Pellory.Engine.Skeletons;
using Pellory.Flow;

namespace Pellory.Companion;

/// <summary>Builds one Bean, for the networking layer to spawn. Its position is the floor between its feet.</summary>
internal static class BeanTemplate
{
    // World units above the feet: clear of a sprout or a hat.
    private const float Overhead = 4.9f;

    public static SceneObject Build()
    {
        var ui = new Ui();
        var body = new SkeletonView(AssetLoader.Get<SkeletonData>("skeletons/bean"));
        var props = new SkeletonView(AssetLoader.Get<SkeletonData>("skeletons/props"));
        var glow = new SpriteRenderer { Sprite = AssetLoader.Sprite("scenery/glow"), Layer = Layers.FocusBackdrop, Order = 1, Alpha = 0 };
        var beanGFX = new SceneObject("beanGFX") { body, new IsometricSpriteSort() };
        var propsGFX = new SceneObject("propsGFX") { props, new IsometricSpriteSort { sortModifier = 1 } };

        var bubble = ui.Stack(ui.Text(out var speechText, TextStyle.Body with { Size = 17 })).Named("speechBubble").Anchor(Anchors.Bottom)
            .Padding(16, 10).MinWidth(80).MinHeight(42).MaxWidth(250).On(PanelStyle.Bubble with { Radius = 20, Tail = 10 }, out var paper).Hidden();
        paper.Alpha = BeanSpeechBubble.BackgroundAlpha;
        var speechBubble = bubble.Add(new BeanSpeechBubble
        {
            speechText = speechText,
            speechBubbleBG = paper,
            speechLetterDelay = 0.04f,
            enableDuration = 0.25f,
            enableEaseType = Ease.OutBack,
        });

        var nameTag = ui.Row(ui.Icon("crown", 20).As(out var beanHostIcon), ui.Text(out var beanNameLabel, TextStyle.Caption.OneLine))
            .Gap(4).Padding(10, 0).Height(28).MaxWidth(210).On(PanelStyle.Pill with { Lip = 0 });
        var invitation = ui.Button(out var focusTogetherButton, "Focus together", ButtonStyle.Small.In(Colors.Gold)).Hidden();

        var navigation = new BeanNavigation
        {
            baseSkeletonAnimation = body,
            propsSkeletonAnimation = props,
            beanGFX = beanGFX,
            propsGFX = propsGFX,
            speed = 2.6f,
        };
        var multiplayerCanvas = Sign("multiplayerCanvas", nameTag, Anchors.Top, order: 0);
        var bean = new Bean
        {
            navigation = navigation,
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
        return new SceneObject("Bean")
        {
            new NetworkObject(), navigation, bean, bean.speech, bean.cosmetics, new NetworkPose { Graphics = [beanGFX, propsGFX] },
            new BeanCollider(body) { SortedWith = body }, bean.beanTapController, new Focusable { When = IsPokable },
            new AccessibleLabel { Text = "Your Bean" },
            beanGFX,
            propsGFX,
            new SceneObject("glow") { LocalPosition = new Vector2(0, 2), LocalScale = new Vector2(0.85f) }.With(glow, new FocusGlow(bean, glow)),
            Hung(multiplayerCanvas, -0.45f),
            Hung(Sign("invitation", invitation, Anchors.Bottom, order: 1), Overhead),
            Hung(Sign("speech", bubble, Anchors.Bottom, order: 2).Padding(0, 10), Overhead, paper),
        };

        bool IsPokable() => bean.IsOwner && navigation.CanBoop() && !FlowManager.IS_IN_EDIT_MODE;

        // Over whatever else the rooms show on that layer.
        SceneObject Sign(string name, SceneObject content, Anchors pivot, int order) =>
            ui.WorldCanvas(name, Layers.RoomOverlay, 100_000 + order, content).Anchor(pivot);

        SceneObject Hung(SceneObject sign, float height, Panel? keptInside = null) =>
            new SceneObject("hook") { sign, new BeanSign(bean, body, sign.Get<Canvas>()!, height) { Bubble = keptInside } };
    }
}
