using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

internal static class SkinDrawing
{
    /// <summary>Gives a skin whichever of a part's two views are drawn.</summary>
    public static Skin With(this Skin skin, string part, Action<Pen>? front, Action<Pen>? back = null)
    {
        if (front is not null)
            skin.Set(part, Pen.Sprite($"{skin.Name}/{part}", front));
        return back is null ? skin : skin.With(Attachments.Back(part), back);
    }
}
