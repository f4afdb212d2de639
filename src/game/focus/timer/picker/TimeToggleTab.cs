/*
 * Switches a timer between counting down and counting up with a tab that can be tapped.
 * IsCurrentValueUp holds the mode and changes at once, while the handle slides after it and the
 * arrow changes when the slide ends. Toggle and SetStateAndStartAnimation tell listeners through
 * the events; SetSliderValueWithoutAnimation puts everything in place silently.
 */
namespace Pellory.Settings.Delivery;

/// <summary>Chooses between counting down and counting up. Its handle slides across, and then shows the new mode's arrow.</summary>
public sealed class TimeToggleTab : Component, IPointerHandler, IControl
{
    public required SceneObject countUpArrow, countDownArrow;
    public required Label timerModeText;
    public required Slider _slider;
    public float animationDuration = 0.5f;
    public Ease slideEase = Ease.SmoothStep;

    private Routine? _animateSliderRoutine;

    public event Action? OnToggleUp, OnToggleDown;

    public bool IsCurrentValueUp { get; private set; }

    /// <summary>Where the handle is, from 0 for counting down to 1 for counting up.</summary>
    public float sliderValue { get => _slider.Value; private set => _slider.Value = value; }

    string IControl.ValueText => timerModeText.Text;

    private float End => IsCurrentValueUp ? 1 : 0;

    public static SceneObject Build(Ui ui, out TimeToggleTab tab)
    {
        // The hidden up arrow and the "Count-Down" text match IsCurrentValueUp, which starts as
        // false.
        var handle = ui.Row(ui.Icon("arrow-down", 22).As(out var countDownArrow), ui.Icon("arrow-up", 22).Hidden().As(out var countUpArrow))
            .With(new Panel(PanelStyle.Track.In(Colors.Gold))).Size(36, 36).Margin(left: 5).Anchor(Anchors.Left);
        var track = ui.Stack(ui.Text(out var timerModeText, TextStyle.Body.OneLine, "Count-Down"), handle)
            .Size(212, 50).On(PanelStyle.Pill);
        // The slider only places the handle. It takes no input itself, because a click anywhere on
        // the tab toggles the mode.
        var slider = new Slider { Handle = handle, Interactable = false };
        tab = new TimeToggleTab
        {
            countUpArrow = countUpArrow,
            countDownArrow = countDownArrow,
            timerModeText = timerModeText,
            _slider = slider,
        };
        return track.Named("timerModeTab").Blocking().Spoken("Timer mode").With(tab, slider);
    }

    public void Toggle() => SetStateAndStartAnimation(!IsCurrentValueUp);

    public void SetStateAndStartAnimation(bool state)
    {
        // The mode is set before the event, so a listener that reads IsCurrentValueUp gets the new
        // one although the handle is still on its way.
        SetStateAndStartAnimationWithoutEvents(state);
        (state ? OnToggleUp : OnToggleDown)?.Invoke();
        ShowName();
    }

    public void SetStateAndStartAnimationWithoutEvents(bool state)
    {
        IsCurrentValueUp = state;
        // The shared routine field lets a quick second tap replace the slide in progress instead
        // of running against it.
        this.StartRoutineUnique(_slider.SlideTo(End, animationDuration, slideEase, ShowArrow), ref _animateSliderRoutine);
    }

    public void SetSliderValueWithoutAnimation(bool isUp)
    {
        // A slide left running would pull the handle away from the end set here.
        _animateSliderRoutine?.Stop();
        IsCurrentValueUp = isUp;
        sliderValue = End;
        ShowArrow();
        ShowName();
    }

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => Toggle();

    private void ShowName() => timerModeText.Text = IsCurrentValueUp ? "Count-Up" : "Count-Down";

    private void ShowArrow()
    {
        countUpArrow.SetActive(IsCurrentValueUp);
        countDownArrow.SetActive(!IsCurrentValueUp);
    }
}
