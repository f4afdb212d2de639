/*
 * Turns the app's state into the one sentence that the Bean says. Callers name a state through a
 * SetStatusMessageTo method or let UpdateStatusMessage work it out; both end in Say, which sets
 * the text, shows it, starts the typing and stores the status. That status lives in the stage's
 * shared FlowState, while pending timers are looked up in a repository. Separately, Settle decides
 * which parent the line hangs under, and the bubble's tail follows from that parent and the
 * window's orientation.
 */
using System.Globalization;
using Pellory.Flow.Utils;
using Pellory.Outfits;

namespace Pellory.Flow;

/// <summary>The line in which the Bean says what it is doing or asks for, typed out letter by letter.</summary>
public sealed class StatusMessageController : Component
{
    public required Label statusMessageText;
    public required SceneObject statusMessageBGBubble;
    public float statusLetterDelay = 0.05f;

    /// <summary>Where the line hangs while decorate mode is on, wherever it was lent: clear of the rooms for sale.</summary>
    public SceneObject? decoratingSlot;

    /// <summary>
    /// _home is the parent the line was created under. _slot is the place last asked for,
    /// remembered even while decorate mode holds the line elsewhere.
    /// </summary>
    private SceneObject? _home, _slot;
    private Routine? _typing;

    public static FlowStatus status
    {
        get => Stage.Shared<FlowState>().Status;
        set => Stage.Shared<FlowState>().Status = value;
    }

    public static StatusMessageController Build(Ui ui)
    {
        var outline = new Panel(PanelStyle.Bubble);
        var line = ui.Stack(
            ui.Stack().With(outline).Floating().As(out var statusMessageBGBubble),
            ui.Text(out var statusMessageText, TextStyle.Heading with { Size = 21 }).Margin(22, 14, 22, 14));
        // The group wraps text and outline together, so both fade as one when another bubble needs
        // the space.
        line.Add(new GiveWayToSpeech(line.Add(new CanvasGroup()), outline));
        var controller = line.Named("statusMessageContainer").Anchor(Anchors.Top)
            .Add(new StatusMessageController { statusMessageText = statusMessageText, statusMessageBGBubble = statusMessageBGBubble });
        // Neither branch changes the layout; they only point the tail again, since its direction
        // depends on the orientation.
        line.ByOrientation(portrait: _ => controller.PointTail(), landscape: _ => controller.PointTail());
        return controller;
    }

    public static bool HasPendingFocusTimer() => DependencyProvider.TimerEndTimeRepository.HasPendingTimer(isFocusTimer: true);

    public static bool HasPendingBreakTimer() => DependencyProvider.TimerEndTimeRepository.HasPendingTimer(isFocusTimer: false);

    /// <summary>Rebuilds the line from the app's state.</summary>
    public void UpdateStatusMessage()
    {
        Settle();
        // The order is the priority: decorate mode, then a pending timer, and only then the stored
        // status. With Sad stored and a break timer pending, the break line is shown. The
        // decorating line passes the present status back, so the mode leaves it unchanged.
        if (FlowManager.IS_IN_EDIT_MODE)
            Say($"Click an item to Decorate {BeanSkinManager.BeanName}'s Room!", status);
        else if (HasPendingFocusTimer())
            SetStatusMessageToFocus();
        else if (HasPendingBreakTimer())
            SetStatusMessageToBreak();
        else if (status == FlowStatus.Sad)
            SetStatusMessageToSad();
        else if (status == FlowStatus.WaitingForBreak)
            SetStatusMessageToAskAboutBreak();
        else
            Say($"{BeanSkinManager.BeanName} needs help focusing", status);
    }

    public void SetStatusMessageToFocus()
    {
        Say("Don't interrupt me!", FlowStatus.Focusing);
        // Has to follow Say, which paints the text black and turns the outline on.
        SetStatusToLightColor();
    }

    public void SetStatusMessageToBreak() => Say("Enjoy your break. Grab some water!", FlowStatus.OnBreak);

    public void SetStatusMessageToAskAboutBreak() => Say("Start a Break Timer?", FlowStatus.WaitingForBreak);

    public void SetStatusMessageToSad() => Say("It's OK! We tried!", FlowStatus.Sad);

    public void ShowStatusMessage() => SetShown(true);

    public void HideStatusMessage() => SetShown(false);

    public void SetStatusToDarkColor()
    {
        statusMessageText.Color = Colors.Black;
        statusMessageBGBubble.SetActive(true);
    }

    public void SetStatusToLightColor()
    {
        statusMessageText.Color = Colors.White;
        statusMessageBGBubble.SetActive(false);
    }

    /// <summary>Types the text out anew, if anyone can see it.</summary>
    public void UpdateStatus()
    {
        if (Object.IsActiveInScene)
            this.StartRoutineUnique(TypeOutStatus(), ref _typing);
    }

    /// <summary>Lends the line to another screen, such as the clock's. In decorate mode it keeps to its slot for that.</summary>
    public void MoveTo(SceneObject slot)
    {
        // With decorate mode on and a decorating slot set, this only remembers the place; the
        // first Settle after the mode ends moves the line there.
        _slot = slot;
        Settle();
    }

    public void MoveHome() => MoveTo(_home!);

    protected override void OnCreate() => _home = _slot = Object.Parent;

    /// <summary>
    /// Some of the sentences contain the Bean's name, so a new name means building the line again.
    /// </summary>
    protected override void OnStart() => BeanSkinManager.OnNameChanged.Add(UpdateStatusMessage);

    protected override void OnDestroy() => BeanSkinManager.OnNameChanged.Remove(UpdateStatusMessage);

    // Hiding the line ends its typing, which would leave half a sentence behind.
    protected override void OnDisable() => statusMessageText.VisibleCharacters = int.MaxValue;

    private void Say(string text, FlowStatus newStatus)
    {
        // Set before the typing starts, because the routine reads the text once and steps through
        // that.
        statusMessageText.Text = text;
        ShowStatusMessage();
        SetStatusToDarkColor();
        UpdateStatus();
        status = newStatus;
    }

    private void Settle()
    {
        var slot = FlowManager.IS_IN_EDIT_MODE ? decoratingSlot ?? _slot : _slot;
        if (slot is not null && slot != Object.Parent)
            Object.SetParent(slot);
        PointTail();
    }

    // Below the rooms, the tail points up at them.
    private void PointTail()
    {
        // All three must hold: a decorating slot exists, the line hangs in it, and the window is
        // upright. In a wide window the same slot is at the top, so the usual bubble is kept.
        var isBelow = decoratingSlot is { } low && Object.Parent == low && !Object.Stage.View.IsLandscape;
        statusMessageBGBubble.Get<Panel>()!.Style = isBelow ? PanelStyle.BubbleBelow : PanelStyle.Bubble;
    }

    private void SetShown(bool isShown)
    {
        statusMessageText.Object.SetActive(isShown);
        statusMessageBGBubble.SetActive(isShown);
    }

    private IEnumerator<Pause> TypeOutStatus()
    {
        var text = statusMessageText.Text;
        for (var shown = 0; shown < text.Length;)
        {
            // Steps by whole text elements, so an accent or emoji made of several chars is never
            // cut in half: an "e" with a combining accent takes the count from 0 to 2 at once. An
            // empty text skips the loop.
            statusMessageText.VisibleCharacters = shown += StringInfo.GetNextTextElementLength(text, shown);
            yield return Pause.Seconds(statusLetterDelay);
        }
    }
}
