namespace Pellory.Flow;

/// <summary>The home screen's buttons that lead to other features, for their builders to bind.</summary>
public sealed record HomeButtons(
    Button StartEditModeButton,
    Button ExitEditModeButton,
    Button OutfitButton,
    Button StatsButton,
    Button RoomsButton);
