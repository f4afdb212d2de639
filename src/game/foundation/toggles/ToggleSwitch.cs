namespace Pellory.Foundation;

/// <summary>A sliding on/off switch. The state changes at once, and the knob follows.</summary>
public sealed class ToggleSwitch : Component, IPointerHandler, IControl
{
    public readonly Signal onToggleOn = new();
    public readonly Signal onToggleOff = new();
    public required Graphic sliderBackground;
    public required Color onColor;
    public required Color offColor;
    public float animationDuration = 0.5f;
    public Ease slideEase = Ease.SmoothStep;

    private Slider? _slider;
    private Routine? _slide;
    private bool hasBeenSetUp;

    public bool IsCurrentValueOn { get; private set; }

    string IControl.ValueText => IsCurrentValueOn ? "on" : "off";

    private float End => IsCurrentValueOn ? 1 : 0;

    /// <summary>Shows a stored setting: no events and no animation.</summary>
    public void Init(bool state)
    {
        SetState(state);
        Jump();
    }

    public void Toggle() => SetStateAndStartAnimation(!IsCurrentValueOn);

    /// <summary>Raises the state's event even if the switch was in that state already.</summary>
    public void SetStateAndStartAnimation(bool state)
    {
        // The knob sets off first, so that a listener which turns the switch back has the last word.
        SetStateAndStartAnimationWithoutEvents(state);
        (state ? onToggleOn : onToggleOff).Raise();
    }

    public void SetStateAndStartAnimationWithoutEvents(bool state)
    {
        SetState(state);
        if (IsRunning && _slider is not null)
            this.StartRoutineUnique(_slider.SlideTo(End, animationDuration, slideEase), ref _slide);
        else
            Jump();
    }

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => Toggle();

    protected override void OnCreate() => SetUp();

    // A slide that is cut off by hiding the switch would leave the knob half way.
    protected override void OnDisable() => Jump();

    private void SetUp()
    {
        if (hasBeenSetUp)
            return;
        _slider = Object.Get<Slider>();
        if (_slider is null)
        {
            Log.Info("No slider found!", this);
            return;
        }

        _slider.Interactable = false;
        _slider.Value = 0;
        hasBeenSetUp = true;
    }

    private void SetState(bool state)
    {
        SetUp();
        IsCurrentValueOn = state;
        sliderBackground.Color = state ? onColor : offColor;
    }

    private void Jump()
    {
        _slide?.Stop();
        _slider?.Value = End;
    }
}
