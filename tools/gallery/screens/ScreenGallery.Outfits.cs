/*
 * Lists the scenes of the wardrobe and the shop, either as a new user or as one with the stored
 * clothes of WellDressed.
 */
namespace Pellory.Tools.Gallery;

public static partial class ScreenGallery
{
    private const string Shop = "tap outfitButton;tap shopButton";

    /// <summary>
    /// What is owned is one string with commas between the ids, while each slot's worn piece has a
    /// key of its own.
    /// </summary>
    private static (string, object)[] WellDressed =>
    [
        ("purchased_bean_skins", "base,cat,pinto,hats/frog,hats/straw,hats/party,neck/wings,feet/bunny,feet/wellies,faces/heart_glasses"),
        ("bean_skin_name", "cat"), ("bean_hat_name", "hats/straw"), ("bean_neck_name", "neck/scarf"), ("bean_feet_name", "feet/wellies"),
        ("bean_name", "Wilhelmina Wobblewum"),
    ];

    /// <summary>
    /// Captions with spaces are quoted within the steps. No caption may hold a semicolon, since
    /// Visit turns each one into a line break.
    /// </summary>
    private static ScreenScene[] Outfits =>
    [
        new("outfit-skins", "tap outfitButton;wait 1"),
        new("outfit-hats", "tap outfitButton;tap hatsTab;wait 1", WellDressed),
        new("outfit-feet", "tap outfitButton;tap feetTab;wait 1", WellDressed),
        new("outfit-neck", "tap outfitButton;tap neckTab;wait 1", WellDressed),
        new("outfit-faces", "tap outfitButton;tap faceTab;tap \"Heart Glasses\";wait 1", WellDressed),
        new("shop", Shop, WellDressed),
        new("shop-socks", $"{Shop};scroll -40;wait 1", WellDressed),
        new("shop-purchase", $"{Shop};tap \"Wizard's Hat\""),
        new("shop-short", $"{Shop};tap \"Golden Bean\""),
        new("shop-preview", $"{Shop};tap \"Wizard's Hat\";tap previewButton", WellDressed),
    ];
}
