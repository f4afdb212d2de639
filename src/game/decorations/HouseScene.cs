/*
 * Builds the house in dependency order: the catalogue comes first, the spots are made from it, and
 * the manager receives both. Spots and rooms go into containers that the FlowManager already
 * holds, while the returned object carries the managers, the picker and the pop-ups. The
 * unaffordability pop-up is created once and shared by the room controller and the picker.
 */
using Pellory.Flow;

namespace Pellory.Decorations;

/// <summary>Puts the house into the scene, with the screens that furnish it.</summary>
public static class HouseScene
{
    /// <summary>Fills the home screen's two parts of the world, and returns the managers and screens.</summary>
    public static SceneObject Build(Ui ui, FlowManager home)
    {
        var catalogue = DecorationRepository.FromPlan();
        var spots = SpotBuilder.Build(home.decorationPlacementsContainer, catalogue);
        var rooms = RoomBuilder.Build(ui, home.wallsAndFloor);
        var popUps = ui.Canvas("decorationPopUps", ScreenOrder.Popup,
            UnaffordabilityPopUp.Build(ui, out var unaffordabilityPopUp),
            AskForReviewPopup.Build(ui, out var askForReviewPopup));

        // The status message container must already sit under a canvas, because the search upwards
        // is taken to succeed.
        var signFraming = new SignFraming
        {
            views = rooms,
            screens = [home.statusMessageContainer.FindAbove<Canvas>()!.Object, home.timerView.container],
        };
        home.startEditModeButton.Clicked.Add(home.EnterEditMode);
        // Leaving decorate mode has two handlers on one button, with the framing's added ahead of
        // the mode change.
        home.exitEditModeButton.Clicked.Add(signFraming.ComeBack);
        home.exitEditModeButton.Clicked.Add(home.ExitEditMode);
        return new SceneObject("house")
        {
            new SceneObject(nameof(DecorationManager)) { new DecorationManager { assetRepository = catalogue, placementsInScene = spots } },
            new SceneObject(nameof(ManageRoomsController))
            {
                new ManageRoomsController { views = rooms, _unaffordabilityPopUp = unaffordabilityPopUp },
            },
            new SceneObject(nameof(SignFraming)) { signFraming },
            PickerScreen.Build(ui, home, unaffordabilityPopUp),
            popUps.With(new AskForReviewController { askForReviewPopup = askForReviewPopup }),
        };
    }
}
