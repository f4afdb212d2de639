/*
 * Shows one piece, or the empty slot, on a small Bean with its name, a lock and a selection mark.
 * The list source builds the cell, sets CosmeticType, and later sets CosmeticData as the cell is
 * bound; that setter redraws the cell. A click raises Clicked with the cell itself, so the
 * listener reads whichever piece the cell holds by then.
 */
namespace Pellory.Outfits;

/// <summary>One cell of an editor list: the Bean in one piece, or with that slot empty.</summary>
public sealed class CosmeticSelectionItem : Component
{
    public const float Height = 136;

    public required BeanCosmeticPreviewer cosmeticPreviewer;
    public required Button selectionButton;
    public required SceneObject selectionHighlight, lockIconObject;
    public required Label nameText;

    private CosmeticData? _cosmeticData;

    public Signal<CosmeticSelectionItem> Clicked { get; } = new();
    /// <summary>
    /// Set this before CosmeticData, whose setter draws with it; an empty entry has no piece to
    /// take the slot from.
    /// </summary>
    public CosmeticType CosmeticType { get; set; }

    public CosmeticData? CosmeticData
    {
        get => _cosmeticData;
        set
        {
            // Null does not take the shortcut: a new cell already holds null, so skipping it would
            // leave an empty entry undrawn.
            if (value is not null && value == _cosmeticData)
                return;
            _cosmeticData = value;
            RefreshBeanVisuals();
        }
    }

    public bool IsSelected
    {
        get => selectionHighlight.IsActive;
        set
        {
            selectionHighlight.SetActive(value);
            Object.Get<Panel>()!.Color = value ? Colors.Gold : Colors.Cream;
        }
    }

    public static CosmeticSelectionItem Build(Ui ui)
    {
        var cell = ui.Column(
            BeanCosmeticPreviewer.Build(ui, out var cosmeticPreviewer, height: 96),
            ui.Text(out var nameText, TextStyle.Caption.OneLine with { Size = 14 }),
            ui.Icon("check-circle", 28).As(out var selectionHighlight).Anchor(Anchors.TopRight).Margin(8).Floating().Hidden(),
            ui.Icon("lock", 28).As(out var lockIconObject).Anchor(Anchors.TopLeft).Margin(8).Floating().Hidden());
        return cell.Gap(5).Padding(6).On(PanelStyle.Card).Clickable(out var selectionButton).Add(new CosmeticSelectionItem
        {
            cosmeticPreviewer = cosmeticPreviewer,
            selectionButton = selectionButton,
            selectionHighlight = selectionHighlight,
            lockIconObject = lockIconObject,
            nameText = nameText,
        });
    }

    public void RefreshBeanVisuals()
    {
        var isEmpty = _cosmeticData is null;
        nameText.Text = _cosmeticData?.displayName ?? "None";
        // For an empty entry the comparison is null == false, which is false, so the lock stays
        // hidden.
        lockIconObject.SetActive(_cosmeticData?.IsUnlocked() == false);
        // An empty entry must look empty: in the Hat slot a null piece gives showDefaultHat false
        // and showDefaultFace true, and in the Face slot the reverse.
        cosmeticPreviewer.Preview(_cosmeticData, CosmeticType,
            showDefaultHat: !(isEmpty && CosmeticType == CosmeticType.Hat),
            showDefaultFace: !(isEmpty && CosmeticType == CosmeticType.Face));
    }

    protected override void OnCreate() => selectionButton.OnClickWithSound(() => Clicked.Raise(this));
}
