namespace Pellory.Flow.NewItem;

/// <summary>The switch that makes a session pay three socks a minute instead of one.</summary>
public sealed class TripleSocksToggle : Component
{
    private const string Key = "IsProUserEarning3x";

    /// <summary>It is shown as either of these, or both.</summary>
    public ToggleSwitch? toggleSwitch;

    /// <inheritdoc cref="toggleSwitch"/>
    public ToggleButton? toggleButton;

    public static bool IsOn => Preferences.GetInt(Key, 1) == 1;

    public static SceneObject Build(Ui ui) =>
        ui.Setting("triple-socks", "Triple socks", null, ui.Switch(out var toggleSwitch, "Triple socks"))
            .With(new TripleSocksToggle { toggleSwitch = toggleSwitch });

    protected override void OnCreate()
    {
        toggleSwitch?.onToggleOn.Add(OnToggledOn);
        toggleSwitch?.onToggleOff.Add(OnToggledOff);
        toggleButton?.AddOnListener(OnToggledOn);
        toggleButton?.AddOffListener(OnToggledOff);
    }

    protected override void OnEnable()
    {
        toggleButton?.Init(IsOn);
        toggleSwitch?.SetStateAndStartAnimation(IsOn);
    }

    private static void OnToggledOn() => Preferences.SetInt(Key, 1);

    private static void OnToggledOff() => Preferences.SetInt(Key, 0);
}
