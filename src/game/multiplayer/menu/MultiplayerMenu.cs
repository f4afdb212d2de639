/*
 * Switches one canvas between four views and starts the ConnectionManager's work from their
 * buttons. Creating and joining show the loading view, await the manager and then read its State:
 * Disconnected leads back to the start view with the reason, anything else closes the menu. The
 * same check runs when the state changes while the connected view is showing.
 */
using Pellory.Outfits;

namespace Pellory.Multiplayer;

/// <summary>The door to shared rooms. While an operation runs only the loading view shows, so no second one can start.</summary>
public sealed class MultiplayerMenu : Component
{
    public required Canvas canvas;
    public required SceneObject startView, joinRoomView, loadingView;
    public required MultiplayerMenuConnectedView connectedView;
    public required Button createRoomButton, joinRoomButton, backButton, joinRoomConfirmButton, joinRoomBackButton;
    public required TextField roomCodeField, beanNameField;
    public required Label errorMessage;

    private static ConnectionManager Connection => ConnectionManager.Instance;

    public void Show()
    {
        canvas.Enabled = true;
        ShowView(Connection.State == ConnectionManager.ConnectionState.Connected ? connectedView.Object : startView);
    }

    public void Hide()
    {
        canvas.Enabled = false;
        ShowView(null);
    }

    protected override void OnCreate()
    {
        createRoomButton.OnClickWithSound(() => CreateRoom().Forget());
        joinRoomButton.OnClickWithSound(ShowJoinView);
        backButton.OnClickWithSound(Hide);
        joinRoomConfirmButton.OnClickWithSound(() => JoinRoom().Forget());
        joinRoomBackButton.OnClickWithSound(() => ShowView(startView));
        connectedView.leaveRoomButton.OnClickWithSound(() => LeaveRoom().Forget());
        connectedView.backButton.OnClickWithSound(Hide);
        // Submitting either field raises the button's own click, so both ways run the same
        // handlers.
        roomCodeField.Submitted.Add(joinRoomConfirmButton.Clicked.Raise);
        beanNameField.Submitted.Add(joinRoomConfirmButton.Clicked.Raise);
        Connection.ConnectionStateChanged.Add(OnConnectionStateChanged);
    }

    protected override void OnDestroy() => ConnectionManager.Instance?.ConnectionStateChanged.Remove(OnConnectionStateChanged);

    private void ShowView(SceneObject? shown)
    {
        ShowError("");
        // Null matches no view, which is how Hide turns all four off.
        foreach (var view in (ReadOnlySpan<SceneObject>)[startView, joinRoomView, loadingView, connectedView.Object])
            view.SetActive(view == shown);
    }

    private void ShowError(string text)
    {
        errorMessage.Text = text;
        // The label's parent is the whole warning row, so its icon and background go with the
        // text.
        errorMessage.Object.Parent!.SetActive(text != "");
        if (text != "")
            Device.Current.ScreenReader.Speak(text);
    }

    private void ShowJoinView()
    {
        ShowView(joinRoomView);
        beanNameField.Text = BeanSkinManager.BeanName;
        roomCodeField.Focus();
    }

    private async Task CreateRoom()
    {
        ShowView(loadingView);
        await Connection.TryCreateRoom(BeanSkinManager.BeanName);
        HandleConnectionResult();
    }

    private async Task JoinRoom()
    {
        ShowView(loadingView);
        // A blank field falls back to the Bean's usual name. A name typed here is passed on for
        // this room and is not stored by this method.
        var name = string.IsNullOrWhiteSpace(beanNameField.Text) ? BeanSkinManager.BeanName : beanNameField.Text;
        // Generated codes are all capitals, so " abcde " has to become "ABCDE" to be found.
        await Connection.TryJoinRoom(roomCodeField.Text.Trim().ToUpperInvariant(), name);
        HandleConnectionResult();
    }

    private async Task LeaveRoom()
    {
        // Also makes the connected view inactive, so the coming change to Disconnected is not
        // taken for a lost room.
        ShowView(loadingView);
        await Connection.LeaveRoom();
        Hide();
    }

    private void HandleConnectionResult()
    {
        if (Connection.State != ConnectionManager.ConnectionState.Disconnected)
        {
            Hide();
            return;
        }

        // Has to come before ShowError, since ShowView empties the message.
        ShowView(startView);
        ShowError(Connection.ErrorMessage);
    }

    // The room was lost while the user was looking at its members.
    private void OnConnectionStateChanged(ConnectionManager.ConnectionState state)
    {
        if (connectedView.Object.IsActive)
            HandleConnectionResult();
    }
}
