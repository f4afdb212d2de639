using Pellory.Companion;
using Pellory.Flow;

namespace Pellory.Decorations;

/// <summary>An upright window shows one room, and nothing of the next. While that one's sign is out of view, this leads to it.</summary>
public sealed class Signpost : Component
{
    private const float GlideSeconds = 0.3f;

    // In world units: from the foot of a sign to the middle of its board.
    private static readonly Vector2 ToBoard = new(0, 4);

    public required Dictionary<RoomType, RoomView> views;
    public required Button moreRoomsButton;

    public static SceneObject Build(Ui ui, Dictionary<RoomType, RoomView> views)
    {
        var button = ui.Button(out var moreRoomsButton, "More rooms", ButtonStyle.Small.In(Colors.Gold), "lock").Hidden().ByOrientation(
            portrait: it => it.Anchor(Anchors.Bottom).Margin(bottom: 200),
            landscape: it => it.Anchor(Anchors.Bottom).Margin(Theme.Edge));
        return ui.Canvas("signpost", ScreenOrder.Home, button).With(new Signpost { views = views, moreRoomsButton = moreRoomsButton });
    }

    protected override void OnCreate() => moreRoomsButton.Clicked.Add(GlideToSign);

    protected override void OnLateUpdate()
    {
        var window = new Rect(Vector2.Zero, Object.Stage.View.Size);
        moreRoomsButton.Object.SetActive(NextSign() is { } sign && !window.Contains(CameraOnRails.Instance.cam.WorldToScreen(sign)));
    }

    private void GlideToSign()
    {
        if (NextSign() is { } sign)
            CameraOnRails.Instance.cam.Object.MoveTo(sign, GlideSeconds).WithEase(Ease.OutCubic);
    }

    private Vector2? NextSign()
    {
        for (var room = RoomType.LivingRoom; FlowManager.IS_IN_EDIT_MODE && room <= RoomType.Bathroom; room++)
        {
            if (views[room].UnlockUI.IsActive)
                return views[room].UnlockUI.Position + ToBoard;
        }

        return null;
    }
}
