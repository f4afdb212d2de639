/*
 * Keeps a companion's name, host claim and focus state replicated, and redraws its crown, name
 * tag, invitation button and body layer when what they depend on changes. OnCreate wires up the
 * input; OnSpawn registers with the BeanManager, draws from the present values and then subscribes
 * to changes; OnDespawn takes those subscriptions back. The Refresh methods work out their result
 * afresh from current state, so they can be repeated, and the BeanManager also calls two of them
 * when the focus backdrop comes or goes.
 */
using Pellory.Multiplayer;

namespace Pellory.Companion;

/// <summary>One user's companion: what the room knows about it, its parts, and its answer to a tap.</summary>
public sealed class Bean : NetworkComponent
{
    public required BeanNavigation navigation;
    public required BeanSpeech speech;
    public required BeanCosmetics cosmetics;
    public required BeanTapController beanTapController;
    public required Canvas multiplayerCanvas;
    public required SceneObject beanHostIcon;
    public required Label beanNameLabel;
    public required Button focusTogetherButton;
    public required Graphic beanRenderer;
    public required SortingLayer focusLayer, roomLayer;

    public Bean()
    {
        BeanName = Replicate("BeanName", Wire.FixedText);
        IsSessionHost = Replicate("IsSessionHost", Wire.Bool);
        NetworkedFocusState = Replicate("NetworkedFocusState", Wire.Of<NetworkedFocusState>());
    }

    /// <summary>Empty outside a shared room.</summary>
    public Replicated<FixedText> BeanName { get; }

    /// <summary>What its owner says of itself. The crown and the host's rights follow <see cref="IsHost"/>, which the room decides.</summary>
    public Replicated<bool> IsSessionHost { get; }
    public Replicated<NetworkedFocusState> NetworkedFocusState { get; }

    public Signal<Bean> Despawned { get; } = new();
    public Signal<Bean> FocusTogetherClicked { get; } = new();

    public bool IsFocusing => NetworkedFocusState.Value.isFocusing;

    /// <summary>Whether it is drawn in front of the focus backdrop.</summary>
    public bool IsOnFocusLayer => beanRenderer.Layer == focusLayer;

    /// <summary>Whether its user owns the room's house: the one who made the room, or who has been there longest since they left.</summary>
    public bool IsHost => IsOfSessionOwner;

    public void RefreshHostIcon() => beanHostIcon.SetActive(IsHost);

    public void RefreshNameLabel()
    {
        multiplayerCanvas.Enabled = ConnectionManager.Instance.State == ConnectionManager.ConnectionState.Connected;
        // A hidden tag keeps its old text; the refresh on the next connection state change brings
        // it up to date.
        if (multiplayerCanvas.Enabled)
            beanNameLabel.Text = BeanName.Value.ToString();
    }

    /// <summary>
    /// The invitation belongs on a focusing friend's Bean, and goes as soon as this user's own
    /// backdrop is up.
    /// </summary>
    public void RefreshFocusTogetherButton() =>
        focusTogetherButton.Object.SetActive(IsFocusing && !IsOwner && !CameraOnRails.Instance.IsShowingFocusBackground);

    public void RefreshSortingLayer()
    {
        // With the backdrop up, the user's own Bean comes forward whatever its replicated state
        // says, but a friend's needs to be focusing.
        if (CameraOnRails.Instance.IsShowingFocusBackground && (IsOwner || IsFocusing))
            ApplyFocusLayer();
        else
            ApplyDefaultLayer();
    }

    public void ApplyDefaultLayer() => beanRenderer.Layer = roomLayer;

    public void ApplyFocusLayer() => beanRenderer.Layer = focusLayer;

    public void FocusTogetherButtonOnClick() => FocusTogetherClicked.Raise(this);

    public void BeanPointerUp()
    {
        if (!IsOwner || !navigation.CanBoop())
            return;
        // A tap toggles the bubble, and does so by RPC rather than by a local change; the boop and
        // the pop below are started directly.
        if (speech.IsSpeechBubbleVisible)
            speech.HideSpeechBubble_Rpc();
        else
            speech.ShowRandomSpeechPhrase_Rpc();
        navigation.StartBoop();
        AudioController.Instance.PlayBubblePop();
    }

    protected override void OnCreate()
    {
        focusTogetherButton.Clicked.Add(FocusTogetherButtonOnClick);
        beanTapController.OnBeanPointerUp += BeanPointerUp;
    }

    protected override void OnSpawn()
    {
        Object.Name = IsOwner ? "LocalBean" : "FriendBean";
        // Sets LocalBean and raises BeanConnected at once, so listeners meet this Bean before the
        // refreshes below have run.
        BeanManager.Instance.ConnectBean(this);
        RefreshHostIcon();
        RefreshNameLabel();
        RefreshFocusTogetherButton();
        RefreshSortingLayer();
        NetworkManager.Instance!.SessionOwnerPromoted.Add(OnSessionOwnerPromoted);
        BeanName.Changed.Add(_ => RefreshNameLabel());
        NetworkedFocusState.Changed.Add(NetworkedFocusStateOnValueChanged);
        ConnectionManager.Instance.ConnectionStateChanged.Add(OnConnectionStateChanged);
    }

    protected override void OnDespawn()
    {
        NetworkManager.Instance?.SessionOwnerPromoted.Remove(OnSessionOwnerPromoted);
        // Clear also drops the lambda from OnSpawn, which Remove could not find for want of a
        // reference to it.
        BeanName.Changed.Clear();
        NetworkedFocusState.Changed.Clear();
        // The BeanManager's handler still reads IsFocusing and IsOwner here, to decide whether the
        // camera must be framed anew without this Bean.
        Despawned.Raise(this);
        ConnectionManager.Instance?.ConnectionStateChanged.Remove(OnConnectionStateChanged);
    }

    private void NetworkedFocusStateOnValueChanged(NetworkedFocusState state)
    {
        RefreshFocusTogetherButton();
        RefreshSortingLayer();
        // A friend who starts or stops focusing changes the group to be framed; this does nothing
        // unless the local Bean is focusing.
        BeanManager.Instance.RefreshFocusCamera();
    }

    private void OnSessionOwnerPromoted(ulong owner) => RefreshHostIcon();

    private void OnConnectionStateChanged(ConnectionManager.ConnectionState state) => RefreshNameLabel();
}
