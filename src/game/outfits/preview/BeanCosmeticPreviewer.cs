/*
 * Dresses a frozen Bean in one piece and frames the part of the body where that piece sits. Build
 * works out a position and scale per slot from the window's height, and clips what falls outside.
 * Preview then applies the skin and picks the layout by slot, so one previewer can be reused for
 * pieces of different slots.
 */
namespace Pellory.Outfits;

/// <summary>A still Bean behind a little window, moved up close to the one piece that it shows off.</summary>
public sealed class BeanCosmeticPreviewer : Component
{
    public required UIBeanController uiBeanController;
    /// <summary>
    /// Worked out once in Build for the height given there; a window of another height needs other
    /// layouts.
    /// </summary>
    public required BeanLayout beanLayoutSkin, beanLayoutNeck, beanLayoutHat, beanLayoutFeet, beanLayoutFace;

    private SceneObject _beanTransform => uiBeanController.Object;

    public static SceneObject Build(Ui ui, out BeanCosmeticPreviewer previewer, float height)
    {
        var bean = UIBeanController.Build(ui, out var uiBeanController, isFrozen: true);
        var frame = uiBeanController.uiBeanSkeleton.Data.Frame;
        previewer = new BeanCosmeticPreviewer
        {
            uiBeanController = uiBeanController,
            beanLayoutSkin = Showing(top: -102, bottom: 9),
            beanLayoutHat = Showing(top: -118, bottom: -24),
            beanLayoutFace = Showing(top: -96, bottom: -22),
            beanLayoutNeck = Showing(top: -96, bottom: 8),
            beanLayoutFeet = Showing(top: -56, bottom: 11),
        };
        return ui.Stack(bean.Size(frame.Width, frame.Height).Anchor(Anchors.Center))
            .Height(height).On(PanelStyle.Well.In(Theme.Day.Top)).Clipped().With(previewer);

        // In art pixels from the Bean's feet, downwards.
        BeanLayout Showing(float top, float bottom)
        {
            // Fits the span to the window: a hat at height 96 spans -24 - -118 = 94 art pixels, so
            // the scale is 96 / 94, about 1.02.
            var scale = height / (bottom - top);
            // Brings the middle of the span to the middle of the window. For a hat that is (-118 -
            // 24) / 2 = -71; its distance from the frame's centre, where the Bean is anchored, is
            // scaled because the drawing is.
            return new BeanLayout(new Vector2(0, (frame.Center.Y - (top + bottom) / 2) * scale), new Vector2(scale));
        }
    }

    /// <summary>
    /// Needs a piece, as the slot is read from it; for an empty slot use the overload that takes
    /// the type.
    /// </summary>
    public void Preview(CosmeticData cosmeticData) => Preview(cosmeticData, cosmeticData.cosmeticType, true, true);

    public void Preview(CosmeticData? cosmeticData, CosmeticType cosmeticType, bool showDefaultHat, bool showDefaultFace)
    {
        uiBeanController.ApplySkin(showDefaultHat, showDefaultFace, [cosmeticData]);
        (_beanTransform.LocalPosition, _beanTransform.LocalScale) = cosmeticType switch
        {
            CosmeticType.Skin => beanLayoutSkin,
            CosmeticType.Hat => beanLayoutHat,
            CosmeticType.Neck => beanLayoutNeck,
            CosmeticType.Feet => beanLayoutFeet,
            _ => beanLayoutFace,
        };
    }

    public readonly record struct BeanLayout(Vector2 position, Vector2 scale);
}
