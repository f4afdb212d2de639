using System.Runtime.CompilerServices;

namespace Pellory.Engine.UI;

/// <summary>
/// The words that screens are written in. Each builds a detached object. Where one hands out a component through an
/// <c>out</c> variable, the object takes that variable's name. <see cref="BoxStyling"/> has the adjectives.
/// </summary>
public sealed partial class Ui
{
    /// <summary>The root of a screen's tree, over the whole window. A higher order is in front.</summary>
    public SceneObject Canvas(string name, int order, params SceneObject[] children) =>
        UI.Canvas.Create(name, SortingLayer.UI, order).Holding(children);

    /// <summary>Boxes in the world, standing on their parent's position: a bubble, a sign.</summary>
    public SceneObject WorldCanvas(string name, SortingLayer layer, int order, params SceneObject[] children) =>
        UI.Canvas.Create(name, layer, order, isInWorld: true).Holding(children);

    /// <summary>Children on top of each other, each by its anchors; unanchored, they fill it.</summary>
    public SceneObject Stack(params SceneObject[] children) => Node("stack").Holding(children);

    /// <summary>Children side by side, centred.</summary>
    public SceneObject Row(params SceneObject[] children) => Node("row").LaidOut(LineLayout.Row).Holding(children);

    /// <summary>Children from the top down, each as wide as the column unless it has a width.</summary>
    public SceneObject Column(params SceneObject[] children) => Node("column").LaidOut(LineLayout.Column).Holding(children);

    public SceneObject Grid(int columns, params SceneObject[] children) => Node("grid").LaidOut(new GridLayout(columns)).Holding(children);

    /// <summary>Takes up what room a row or a column has left.</summary>
    public SceneObject Spacer() => Node("spacer").Grow();

    public SceneObject Divider() => Node("divider").With(new Fill(Colors.Sand)).Height(2);

    /// <summary>A column on a cream card.</summary>
    public SceneObject Card(params SceneObject[] children) => Column(children).Named("card").Padding(16, 14).On(PanelStyle.Card);

    /// <summary>A card in the middle of the dimmed window that blocks what lies behind it. It starts hidden.</summary>
    public SceneObject Dialog(string name, params SceneObject[] children)
    {
        var card = Column(children).Named("card").Gap(16).Padding(24).On(PanelStyle.Dialog).Blocking()
            .Width(Theme.DialogWidth).Anchor(Anchors.Center).Margin(Theme.Edge);
        return Cover(name, new Fill(Theme.Scrim), card).Holding(card);
    }

    /// <summary>A page over the whole window that hides and blocks what lies behind it. It starts hidden.</summary>
    public SceneObject Screen(string name, params SceneObject[] children) => Cover(name, new Backdrop(Theme.Page), null).Holding(children);

    public SceneObject Text(string text, TextStyle style) => Node("text").With(new Label(text, style));

    public SceneObject Text(out Label label, TextStyle style, string text = "", [CallerArgumentExpression(nameof(label))] string name = "") =>
        Node(name).With(label = new Label(text, style));

    /// <summary>The sprite <c>icons/key</c> in a square.</summary>
    public SceneObject Icon(string key, float size = 28) => Picture("icons/" + key).Named(key).Size(size, size);

    /// <summary>The sprite of a key, at its own size unless it is given another.</summary>
    public SceneObject Picture(string key) => Node("picture").With(new Image { Sprite = AssetLoader.Sprite(key) });

    public SceneObject Picture(out Image image, string? key = null, [CallerArgumentExpression(nameof(image))] string name = "") =>
        Node(name).With(image = new Image { Sprite = key is null ? null : AssetLoader.Sprite(key) });

    /// <summary>The name of a variable as a caller wrote it: <c>var _saveButton</c> and <c>view.saveButton</c> give <c>saveButton</c>.</summary>
    public static string NameOf(string variable) => variable[(variable.LastIndexOfAny([' ', '.']) + 1)..].TrimStart('_');

    private static SceneObject Node(string name)
    {
        var node = new SceneObject(NameOf(name));
        _ = node.Box;
        return node;
    }

    private static SceneObject Cover(string name, Graphic ground, SceneObject? card)
    {
        var group = new CanvasGroup();
        return Node(name).Hidden().With(group, ground, new HitArea { IsBarrier = true }, new Entrance(group, card));
    }
}
