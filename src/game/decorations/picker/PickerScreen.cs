/*
 * Assembles the whole picker canvas once: the sheet with its preview, texts, option grid and
 * buttons, then the purchase dialog, the notice about an item that can't be removed and the button
 * that leaves a preview. Build creates the parts first, because the picker component takes them as
 * fields, and only then connects the click that needs the finished picker. The sheet, the preview
 * button and both dialogs are siblings on the canvas, so hiding one leaves the others as they are.
 * The cells are not made here; the picker gets functions that make them.
 */
using Pellory.Flow;

namespace Pellory.Decorations;

/// <summary>Lays out the picker: a sheet under the house in an upright window, and a panel beside it in a wide one.</summary>
internal static class PickerScreen
{
    /// <summary>
    /// SpotFraming multiplies both sizes by the view's scale to work out how much of the window
    /// stays free for the house. At scale 2 the upright sheet takes 972 pixels off the height and
    /// the wide panel 760 off the width, so a change here also moves the camera's framing.
    /// </summary>
    public const float SheetHeight = 486;
    public const float PanelWidth = 380;

    public static SceneObject Build(Ui ui, FlowManager home, UnaffordabilityPopUp unaffordabilityPopUp)
    {
        // The clock slot must already have a parent when Build runs: the null-forgiving mark
        // checks nothing at run time, and the parent goes straight into the picker's inTheWay
        // list.
        var breakClock = home.timerView.breakLayout.ClockSlot.Parent!;
        var currentDecorationImage = new Image { MaxScale = 1.8f };
        var preview = new PreviewWithAnimation { currentDecorationImage = currentDecorationImage };
        var framing = new SpotFraming();
        // The framing component sits on the container itself, because SpotFraming slides the
        // object it is attached to. Width is left open in portrait and height in landscape, so
        // each orientation fixes just the one measure that SpotFraming subtracts.
        var container = ui.Column(
            ui.Row(
                ui.Stack(
                    ui.Stack().Named(nameof(currentDecorationImage)).With(currentDecorationImage, preview).Margin(10),
                    ui.Text(out var noCurrentSelectionLabel, TextStyle.Note, "Nothing selected").Margin(8))
                    .Size(112, 90).On(PanelStyle.Well),
                ui.Column(
                    ui.Text(out var spotNameText, TextStyle.Heading.Left),
                    ui.Text(out var roomNameText, TextStyle.Note.Left)).Gap(0).Grow(),
                ui.IconButton(out var backButton, "close", "Close").AnswersEscape().AlignSelf(Align.Start)).Gap(12),
            ui.Scroll(out var scrollRect),
            ui.Row(
                ui.Button(out var cancelButton, "Cancel", ButtonStyle.Quiet).Grow(),
                ui.Button(out var confirmSelection, "Confirm", ButtonStyle.Primary.In(Colors.Leaf), "check").Grow()))
            .Named("container").Gap(8).Padding(14).On(PanelStyle.Dialog).With(new HitArea { IsBarrier = true }, framing).Hidden()
            .ByOrientation(
                portrait: it => it.Anchor(Anchors.BottomEdge).Width(null).Height(SheetHeight).Margin(8),
                landscape: it => it.Anchor(Anchors.RightEdge).Width(PanelWidth).Height(null).Margin(8));
        // The grid can be added only now, since scrollRect comes into being while the container is
        // built. It has one column fewer in landscape, where the panel is just 380 wide.
        var decorationOptionsContainer = scrollRect.Content.Add(ui.Grid(4).Gap(8).Columns(portrait: 4, landscape: 3));

        var purchaseDialog = PurchaseDialog(ui, out var confirmPurchaseView);
        var cantRemoveItemPopup = CantRemoveDialog(ui);
        // Two handles to one button: closePreview is the scene object, which the picker gets and
        // the canvas holds, while closePreviewButton is the component whose click is connected
        // below.
        var closePreview = ui.Button(out var closePreviewButton, "Back", ButtonStyle.Hero.In(Colors.Cream), "back")
            .AnswersEscape().AtActionPlace().Hidden();
        // The templates are functions and not finished cells, so every call yields a new cell with
        // its own view and button.
        var picker = new PickDecorationObjectView
        {
            previewWithAnimation = preview,
            noCurrentSelectionLabel = noCurrentSelectionLabel,
            spotNameText = spotNameText,
            roomNameText = roomNameText,
            confirmSelection = confirmSelection,
            backButton = backButton,
            cancelButton = cancelButton,
            container = container,
            optionTemplate = () => PickerCells.Option(ui),
            removeOptionTemplate = () => PickerCells.Remove(ui),
            decorationOptionsContainer = decorationOptionsContainer.Named(nameof(decorationOptionsContainer)),
            scrollRect = scrollRect,
            framing = framing,
            _confirmPurchaseView = confirmPurchaseView,
            _unaffordabilityPopUp = unaffordabilityPopUp,
            cantRemoveItemPopup = cantRemoveItemPopup,
            inTheWay = [home.statusMessageContainer, breakClock],
            exitEditModeButton = home.exitEditModeButton.Object,
            volumeButton = home.volumeButton,
            secondaryButtons = home.secondaryButtonsPanel,
            closePreviewButton = closePreview,
        };
        // Connected after the picker exists, as the handler is bound to that instance. The back,
        // cancel and confirm buttons get no handler in this method; they reach the picker as
        // fields.
        closePreviewButton.Clicked.Add(picker.OpenFromClosingPreview);
        // The picker goes on the stack around the container, not on the container, which starts
        // hidden: its own object thus stays active while the sheet is switched off.
        return ui.Canvas("picker", ScreenOrder.Sheet, ui.Stack(container).With(picker), closePreview, purchaseDialog, cantRemoveItemPopup);
    }

    private static SceneObject PurchaseDialog(Ui ui, out ConfirmPurchaseView view)
    {
        var decorationImage = new Image { MaxScale = 2.6f };
        var dialog = ui.Dialog("confirmPurchaseView",
            ui.Row(
                ui.Text(out var itemTypeText, TextStyle.Title.Left.OneLine).Grow(),
                ui.IconButton(out var cancelButton, "close", "Cancel").AnswersEscape()),
            ui.Stack(ui.Stack().Named(nameof(decorationImage)).With(decorationImage).Margin(14)).Height(200).On(PanelStyle.Well),
            ui.Text(out var themeText, TextStyle.Body with { Bold = false }),
            ui.Row(
                ui.Button(out var previewButton, "Preview", ButtonStyle.Quiet, "eye").Grow(),
                ui.Button(out var purchaseButton, "Buy", ButtonStyle.Primary).Grow().Holding(
                    ui.Icon("sock").As(out var softCurrencyIcon),
                    ui.Icon("scarf").As(out var hardCurrencyIcon),
                    ui.Text(out var priceText, ButtonStyle.Primary.Text)).Gap(4).Padding(8, 0)));
        // The view must be assigned before the handlers below are added, since each of them is
        // bound to this instance. They are method groups because C# does not let a lambda capture
        // an out parameter.
        view = new ConfirmPurchaseView
        {
            itemTypeText = itemTypeText,
            themeText = themeText,
            priceText = priceText,
            decorationImage = decorationImage,
            purchaseButton = purchaseButton,
            cancelButton = cancelButton,
            softCurrencyIcon = softCurrencyIcon,
            hardCurrencyIcon = hardCurrencyIcon,
        };
        purchaseButton.Clicked.Add(view.HandlePurchaseClick);
        // The preview button is not among the view's fields, so this connection is its only link
        // to the view.
        previewButton.Clicked.Add(view.HandlePreviewClick);
        cancelButton.Clicked.Add(view.HandleCancelClick);
        return dialog.With(view, new DoubleClickGuard());
    }

    private static SceneObject CantRemoveDialog(Ui ui)
    {
        var dialog = ui.Dialog("cantRemoveItemPopup",
            ui.Icon("layers", 64),
            ui.Text("Something rests on this", TextStyle.Heading),
            ui.Text("Put away what is on it first, or choose another design.", TextStyle.Body with { Bold = false }),
            ui.Button(out var closeButton, "OK", ButtonStyle.Primary).AnswersEscape());
        // This dialog has no view of its own, so the closure does the closing. It hides the object
        // without destroying it, and the picker can show the same one again.
        closeButton.Clicked.Add(() => dialog.SetActive(false));
        return dialog;
    }
}
