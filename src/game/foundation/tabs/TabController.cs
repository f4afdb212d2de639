namespace Pellory.Foundation;

/// <summary>A tab that slides out and shows its view while it is selected.</summary>
public class TabController
{
    public required Button tabButton;
    public Panel? tabImage;
    public required SceneObject tabView;

    private TabControllerSettings _settings = null!;
    private Component _host = null!;
    private Routine? _movementRoutine;
    private bool _isSelected;

    public Signal<TabController> TabClicked { get; } = new();

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            var hasChanged = value != _isSelected;
            _isSelected = value;
            tabView.SetActive(value);
            tabImage?.Style = value ? _settings.selectedTabSprite : _settings.unselectedTabSprite;
            if (hasChanged)
                _host.StartRoutineUnique(MoveTab(), ref _movementRoutine);
        }
    }

    /// <param name="settings">How it looks and moves.</param>
    /// <param name="host">Runs the slides, and stays active when the tabs are hidden, so that none is left half-way.</param>
    public void Init(TabControllerSettings settings, Component host)
    {
        (_settings, _host) = (settings, host);
        tabButton.Object.LocalPosition = tabButton.Object.LocalPosition with { Y = settings.unselectedTabLocalY };
        tabButton.OnClickWithSound(() => TabClicked.Raise(this));
    }

    private IEnumerator<Pause> MoveTab()
    {
        var start = tabButton.Object.LocalPosition;
        var target = start with { Y = _isSelected ? _settings.selectedTabLocalY : _settings.unselectedTabLocalY };
        for (var elapsed = 0f; elapsed < _settings.tabMovementDuration; elapsed += Clock.DeltaTime)
        {
            var progress = Math.Clamp(MathUtil.EaseOutInterpolate(elapsed / _settings.tabMovementDuration), 0, 1);
            tabButton.Object.LocalPosition = Vector2.Lerp(start, target, progress);
            yield return Pause.NextFrame;
        }

        tabButton.Object.LocalPosition = target;
    }
}
