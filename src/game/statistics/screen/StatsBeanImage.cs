using Pellory.Outfits;

namespace Pellory.Statistics;

/// <summary>A small portrait of the user's Bean in the skin that it wears.</summary>
public sealed class StatsBeanImage : Component
{
    public required Image beanImage;

    /// <summary>Whether it always shows the portrait that <see cref="useDeepFocus"/> names, instead of waiting to be told.</summary>
    public bool setInEditor;

    public bool useDeepFocus;

    public void ApplySkin(bool useDeepFocus) =>
        beanImage.Sprite = useDeepFocus ? BeanSkinManager.SelectedSkin?.deepFocusIcon : BeanSkinManager.SelectedSkin?.focusIcon;

    protected override void OnEnable()
    {
        if (setInEditor)
            ApplySkin(useDeepFocus);
    }
}
