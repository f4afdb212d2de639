/*
 * Builds the picker's two kinds of cell as scene objects, each carrying the view component that
 * later drives it. Option and Remove both go through Cell, which supplies the shared card, the
 * hidden selection mark and the click target, and hands the last two back as out values for the
 * view. PickerScreen passes both methods to the picker as templates, so each call must make a
 * fresh cell.
 */
namespace Pellory.Decorations;

/// <summary>Lays out the cells of the picker's grid.</summary>
internal static class PickerCells
{
    private static readonly PanelStyle Card = PanelStyle.Card.In(Colors.White) with { Radius = 16, Lip = 3 };
    private static readonly TextStyle Name = TextStyle.Caption with { Size = 14 };

    public static PickDecorationObjectItemView Option(Ui ui)
    {
        var imageRenderer = new Image { MaxScale = 1.3f };
        // Derived from Card to keep its corner radius of 16, and clear so that it shows nothing
        // until the feedback component, which holds it as its imageRenderer, colours it.
        var flash = new Panel(Card with { Lip = 0, Line = 0 }) { Color = Colors.Clear };
        var feedback = new NotEnoughMoneyFeedback { imageRenderer = flash };
        var cell = Cell(ui, out var chooseButton, out var selectedImage,
            ui.Stack(ui.Spinner(26).Anchor(Anchors.Center).As(out var loadingSpinnerObject)).With(imageRenderer).Grow(),
            ui.Text(out var themeName, Name),
            ui.Row(
                ui.Icon("sock", 20).As(out var softCurrencyIcon),
                ui.Icon("scarf", 20).As(out var hardCurrencyIcon),
                ui.Text(out var priceText, TextStyle.Caption.OneLine)).Gap(3).As(out var priceContainer));
        return cell.Holding(ui.Stack().With(flash, feedback)).Add(new PickDecorationObjectItemView
        {
            chooseButton = chooseButton,
            imageRenderer = imageRenderer,
            loadingSpinnerObject = loadingSpinnerObject,
            themeName = themeName,
            priceText = priceText,
            softCurrencyIcon = softCurrencyIcon,
            hardCurrencyIcon = hardCurrencyIcon,
            priceContainer = priceContainer,
            notEnoughMoneyFeedback = feedback,
            selectedImage = selectedImage,
        });
    }

    /// <summary>
    /// The chained Add can use chooseButton and selectedImage because C# finishes the call to Cell,
    /// which assigns both, before it evaluates the arguments of Add.
    /// </summary>
    public static RemoveOptionView Remove(Ui ui) => Cell(ui, out var chooseButton, out var selectedImage,
            ui.Stack(ui.Icon("none", 44).Anchor(Anchors.Center)).Grow(),
            ui.Text("Remove", Name))
        .Named("removeOption").Add(new RemoveOptionView { chooseButton = chooseButton, selectedImage = selectedImage });

    private static SceneObject Cell(Ui ui, out Button chooseButton, out SceneObject selectedImage, params SceneObject[] content)
    {
        var highlight = ui.Stack(ui.Icon("check-circle", 26).Anchor(Anchors.TopRight).Shifted(4, -4))
            .On(Card.In(Theme.Selected) with { Lip = 0, Line = 3 }).Hidden().As(out selectedImage);
        // The focus state is read from the highlight each time it is asked for, so a view that
        // switches selectedImage on or off needs no second step to keep the two in agreement.
        return ui.Stack(highlight, ui.Column(content).Gap(1).Padding(5, 7)).Height(118).On(Card).Clickable(out chooseButton)
            .With(new Focusable { State = () => highlight.IsActive ? "selected" : "" });
    }
}
