/*
 * Lists the scenes of decorating the house: choosing, previewing, buying and removing furniture,
 * and looking at rooms. Most start from Decorating, and those about a purchase from FrogDesk.
 */
using Pellory.Tools.Drive;

namespace Pellory.Tools.Gallery;

public static partial class ScreenGallery
{
    private const string Decorating = "tap startEditModeButton;wait 2.5";
    private const string FrogDesk = $"{Decorating};tap Desk;wait 1;tap Desk_Basic_Frog;wait 0.5";

    /// <summary>
    /// Stored values decide where the same tap on purchaseButton leads: "not-enough" has 12 gems in
    /// place of the 385 that Visit stores first.
    /// </summary>
    private static ScreenScene[] House =>
    [
        new("decorate", Decorating),
        // Panned by hand to the rooms for sale, as far as each window's shape lets them stand clear of the controls.
        new("rooms-for-sale", $"{Decorating};scroll -3")
        {
            Then = app =>
            {
                // Upright, the drag is level, 230 to the left; in a wide window it also goes 50
                // down, from 420 to 470.
                app.Drag(new(400, 420), new(170, app.Stage.View.IsLandscape ? 470 : 420));
                app.Wait(1);
            },
        },
        new("picker", $"{Decorating};tap Shelf;wait 1"),
        new("picker-walls", $"{Decorating};tap KitchenWallsFloor;wait 1", StoredHouse.Furnished("Plant")),
        new("decoration-purchase", FrogDesk),
        new("decoration-preview", $"{FrogDesk};tap previewButton"),
        new("not-enough", $"{FrogDesk};tap purchaseButton", ("currency_amount_for_gems", 12)),
        new("cannot-remove", $"{Decorating};tap Desk;wait 1;tap removeOption", StoredHouse.Furnished()),
        new("review", $"{FrogDesk};tap purchaseButton;wait 1", ("owned_objects", "Rug_Basic_Pink")),
        new("furnished-house", "scroll -5;drag 400 300 170 420;wait 1", StoredHouse.Furnished()),
    ];
}
