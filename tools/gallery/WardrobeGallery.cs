/*
 * Pictures the catalogue of cosmetics under one folder: each piece by itself, then sheets by slot,
 * hats on chosen bodies, the animations, portraits, and outfits in motion. Worn turns a piece and
 * a body into a list of skins, Posed turns such a list into a sprite through the shared
 * BeanGallery, and SaveSheet lays the sprites out in a grid. The catalogue must hold at least one
 * skin, because the first one models the pieces of the other slots.
 */
using Pellory.Art;
using Pellory.Engine.Rendering;
using Pellory.Outfits;

namespace Pellory.Tools.Gallery;

/// <summary>Every piece of the catalogue as it is worn, and some whole outfits in motion.</summary>
public sealed class WardrobeGallery(string folder)
{
    private const string Front = "idleFrontAnimation", Back = "idleBackAnimation";

    private static readonly string[] Motions =
    [
        "walkingFrontAnimation", "walkingBackAnimation", "workingAnimation", "boopAnimation", "stretchFrontBendSideToSideAnimation",
        "drinkBobaAnimation", "sadAnimation", "restOnCouch", "wateringBackAnimation",
    ];

    /// <summary>
    /// Each string is split at its spaces into the skins that Posed takes, with the body first.
    /// </summary>
    private static readonly string[] Outfits =
    [
        "cat hats/strawberry_ears feet/wellies neck/bell",
        "dog hats/top_hat_ears feet/trainers neck/bow_tie faces/monocle",
        "midnight hats/wizard feet/elf neck/cape faces/beard",
        "jelly hats/headphones feet/skates neck/wings faces/heart_glasses",
        "edamame hats/frog feet/frog neck/rucksack faces/round_glasses",
        "coffee hats/nightcap feet/bunny neck/scarf faces/moustache",
    ];

    private readonly BeanGallery _beans = new(folder);
    private readonly IReadOnlyList<CosmeticData> _pieces = new CosmeticsRepository().allCosmetics;

    public void Write()
    {
        var bodies = _pieces.OfType<BeanSkinData>().ToList();
        foreach (var slot in _pieces.GroupBy(piece => piece.cosmeticType))
        {
            foreach (var piece in slot)
                Picture.Save(Path.Combine(folder, $"cosmetics/{slot.Key}/{piece.id}.png"), Worn(piece, bodies[0], Front), 4);
            // Front and back of a piece follow each other, so eight columns hold four pieces a
            // row; an odd number would part the pairs.
            SaveSheet($"{slot.Key}", 8, slot.SelectMany(piece => new[] { Front, Back }.Select(view => Worn(piece, bodies[0], view))));
        }

        var pets = bodies.Where(body => body.isDogOrCat);
        SaveSheet("Hat-on-pets", 8, _pieces.OfType<BeanHatData>().SelectMany(hat => pets.Select(pet => Worn(hat, pet, Front))));
        var eared = bodies.Where(body => body.animationId is "panda" or "tin");
        SaveSheet("Hat-on-ears", 8, _pieces.OfType<BeanHatData>().SelectMany(hat => eared.Select(body => Worn(hat, body, Front))));
        // The remainder hands the outfits round: with six of them, the animation at index 7 wears
        // the one at index 1. A pose is taken at 0.55 of the animation's length, so at 1.1 seconds
        // of one that lasts 2.
        SaveSheet("every-animation", 9, _beans.Bean.Animations.Select((animation, i) =>
            Posed(animation.Name, animation.Name, 0.55f * animation.Duration, Outfits[i % Outfits.Length].Split(' '))));
        SaveSheet("portraits", 8, bodies.SelectMany(body => new[] { Portrait(body, "focus"), Portrait(body, "deepFocus") }));
        // The motions are the inner loop and also set the number of columns, so each row is one
        // outfit and each column one motion.
        SaveSheet("in-motion", Motions.Length,
            Outfits.SelectMany(outfit => Motions.Select(motion => Posed("", motion, 1.3f, outfit.Split(' ')))));
    }

    private static Sprite Portrait(BeanSkinData body, string kind) =>
        (Sprite)new ArtLibrary().Create($"portraits/{body.animationId}/{kind}")!;

    /// <summary>
    /// A skin is a body itself, so it is posed alone and the body passed in goes unused. Any other
    /// piece is listed after the body, under the id that it gives for that body.
    /// </summary>
    private Sprite Worn(CosmeticData piece, BeanSkinData body, string view) => piece is BeanSkinData
        ? Posed(piece.displayName, view, 0, [piece.animationId])
        : Posed(piece.displayName, view, 0, [body.animationId, piece.GetFinalAnimationId(body)]);

    private Sprite Posed(string caption, string animation, float time, string[] skins)
    {
        var bean = _beans.Posed(animation, time, skins);
        return new Sprite(caption, bean.Bounds, bean.Paint);
    }

    private void SaveSheet(string name, int columns, IEnumerable<Sprite> sprites) => Picture.SaveSheet(
        Path.Combine(folder, $"sheets/cosmetics-{name}.png"), [.. sprites.Select(sprite => (sprite.Key, sprite))], columns, new(210, 290));
}
