namespace Pellory.Outfits;

/// <summary>The way to the outfit editor and on to the shop. Each is built on its first visit, so a launch pays for neither.</summary>
public static class Wardrobe
{
    public static SceneObject Build(Ui ui, Button outfitButton)
    {
        var root = new SceneObject("wardrobe");
        EditBeanView? editor = null;
        CosmeticShopView? shop = null;
        outfitButton.OnClickWithSound(() => (editor ??= BuildEditor()).OpenEditBeanView());
        return root;

        EditBeanView BuildEditor()
        {
            var view = Added(EditBeanScreen.Build(ui));
            view._shopButton.OnClickWithSound(() => (shop ??= Added(CosmeticShopView.Build(ui))).Show());
            return view;
        }

        T Added<T>(T view) where T : Component
        {
            root.Add(view.Object);
            return view;
        }
    }
}
