/*
 * Turns the chosen pieces into one skeleton skin. The user's own Bean passes its five slots with
 * both flags off, so a slot it left empty gets no default hat or face.
 */
using Pellory.Engine.Skeletons;

namespace Pellory.Outfits;

public static partial class BeanSkinManager
{
    public static Skin GetLocalPlayerSkin(SkeletonData skeletonData) =>
        GetCombinedSkin(skeletonData, false, false, [SelectedSkin, SelectedHat, SelectedFeet, SelectedNeck, SelectedFace]);

    /// <summary>Merges pieces into one skin, later over earlier. The flags fill an empty slot with what comes with the body.</summary>
    public static Skin GetCombinedSkin(
        SkeletonData skeletonData, bool showDefaultHat, bool showDefaultFace, params CosmeticData?[] cosmetics)
    {
        // Drops the nulls that stand for empty slots.
        var pieces = cosmetics.OfType<CosmeticData>().ToList();
        if (!pieces.OfType<BeanSkinData>().Any())
            pieces.Insert(0, CosmeticsRepository.Instance.defaultSkin);
        // There is at least one body by now, as the default was put in front when none was given.
        // With several, the last decides the default pieces and the variants.
        var body = pieces.OfType<BeanSkinData>().Last();
        if (showDefaultHat && !pieces.OfType<BeanHatData>().Any() && body.defaultHat is { } hat)
            pieces.Add(hat);
        if (showDefaultFace && !pieces.OfType<BeanFaceData>().Any() && body.defaultFace is { } face)
            pieces.Add(face);

        var combined = new Skin("combined");
        // The body can change a piece's skin name: a hat with a dog and cat variant uses it on
        // such a body. A name the skeleton lacks is logged and left out.
        foreach (var name in pieces.Select(piece => piece.GetFinalAnimationId(body)))
        {
            if (skeletonData.FindSkin(name) is { } part)
                combined.AddSkin(part);
            else
                Log.Warning($"The skeleton has no skin named '{name}'.");
        }

        return combined;
    }
}
