/*
 * Holds an on/off state and keeps the Image on its object in step with it. A click on the object's
 * Button runs Toggle, which goes through the IsOn setter: state first, then sprite, then events.
 * Init sets the state silently instead.
 */
namespace Pellory.Foundation;

/// <summary>A button that shows one of two sprites, and flips with each click.</summary>
public sealed class ToggleButton : Component, IControl
{
    public readonly Signal<bool> onToggled = new();
    public readonly Signal onTurnedOn = new();
    public readonly Signal onTurnedOff = new();
    public required Sprite onSprite;
    public required Sprite offSprite;
    public bool startOn;

    private Image? buttonImage;
    private bool isOn;

    /// <summary>Changing it raises the events.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            // Setting the same value again raises nothing, so a listener that writes it back does
            // not loop.
            if (isOn == value)
                return;
            isOn = value;
            ShowSprite();
            // Turning on raises onToggled with true, then onTurnedOn. The second is picked by
            // value, so a listener that flips the state meanwhile does not change which one is
            // raised.
            onToggled.Raise(value);
            (value ? onTurnedOn : onTurnedOff).Raise();
        }
    }

    // The button beside it decides whether the keyboard stops here; this only adds the state.
    bool IControl.CanFocus => false;

    string IControl.ValueText => isOn ? "on" : "off";

    /// <summary>Shows a stored setting, without events.</summary>
    public void Init(bool initAsOn)
    {
        // startOn is stored too, because OnCreate copies it over isOn and would otherwise undo an
        // earlier Init.
        startOn = isOn = initAsOn;
        ShowSprite();
        Log.Info($"toggle button called init with {initAsOn}");
    }

    public void Toggle() => IsOn = !IsOn;

    public void AddToggleListener(Action<bool> listener) => onToggled.Add(listener);

    public void RemoveToggleListener(Action<bool> listener) => onToggled.Remove(listener);

    public void AddOnListener(Action listener) => onTurnedOn.Add(listener);

    public void RemoveOnListener(Action listener) => onTurnedOn.Remove(listener);

    public void AddOffListener(Action listener) => onTurnedOff.Add(listener);

    public void RemoveOffListener(Action listener) => onTurnedOff.Remove(listener);

    public void RemoveAllListeners()
    {
        onToggled.Clear();
        onTurnedOn.Clear();
        onTurnedOff.Clear();
    }

    protected override void OnCreate()
    {
        buttonImage = Object.Get<Image>();
        // Without an Image the click is not bound either.
        if (buttonImage is null)
        {
            Log.Error("ToggleButton requires an Image component!");
            return;
        }

        isOn = startOn;
        ShowSprite();
        Object.Get<Button>()?.Clicked.Add(Toggle);
        Log.Info("toggle button finished its creation", this);
    }

    private void ShowSprite()
    {
        // Null until OnCreate has run; a state set by Init before that is drawn there.
        if (buttonImage is null)
            return;
        buttonImage.Sprite = isOn ? onSprite : offSprite;
        Log.Info($"toggle button sprite set {isOn}");
    }
}
