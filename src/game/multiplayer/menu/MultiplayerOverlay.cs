/*
 * Builds a small canvas with the room's code and enables it only while the ConnectionManager's
 * state is Connected.
 */
namespace Pellory.Multiplayer;

/// <summary>Keeps the room's code in a corner for as long as the user is in it.</summary>
public sealed class MultiplayerOverlay : Component
{
    public required Canvas rootCanvas;
    public required Label roomCodeText;

    public static SceneObject Build(Ui ui)
    {
        var root = ui.Canvas("multiplayerOverlay", ScreenOrder.Home + 1,
            ui.Row(ui.Icon("key", 20), ui.Text(out var roomCodeText, TextStyle.Caption.OneLine))
                .Gap(6).Padding(10, 0).Height(28).On(PanelStyle.Pill with { Lip = 0 })
                .Anchor(Anchors.TopRight).Margin(top: 69, right: Theme.Edge));
        return root.With(new MultiplayerOverlay { rootCanvas = root.Get<Canvas>()!, roomCodeText = roomCodeText });
    }

    protected override void OnCreate()
    {
        ConnectionManager.Instance.ConnectionStateChanged.Add(ShowState);
        // The signal is raised on changes only, so the present state has to be applied by hand.
        ShowState(ConnectionManager.Instance.State);
    }

    protected override void OnDestroy() => ConnectionManager.Instance?.ConnectionStateChanged.Remove(ShowState);

    private void ShowState(ConnectionManager.ConnectionState state)
    {
        rootCanvas.Enabled = state == ConnectionManager.ConnectionState.Connected;
        // The code is stored before the state becomes Connected, so the label is right when the
        // canvas appears. After leaving, the old code stays in the hidden label.
        roomCodeText.Text = ConnectionManager.Instance.CurrentRoomCode;
    }
}
