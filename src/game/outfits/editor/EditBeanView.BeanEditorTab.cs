namespace Pellory.Outfits;

public sealed partial class EditBeanView
{
    /// <summary>The tab of one slot.</summary>
    public sealed class BeanEditorTab : TabController
    {
        public required CosmeticSelectionList cosmeticSelectionList;

        /// <summary>Goes back to what the Bean wears in this slot outside the editor.</summary>
        public Action ApplySaved { get; private set; } = null!;

        public Signal<CosmeticData?> CosmeticSelected => cosmeticSelectionList.CosmeticSelected;

        /// <summary>The piece last picked here, which is this slot of the outfit being edited.</summary>
        public CosmeticData? SelectedCosmetic { get; private set; }

        public bool HasLockedPick => SelectedCosmetic?.IsUnlocked() == false;

        /// <summary>Lists the slot's pieces. Every slot but the body's may also stay empty.</summary>
        public void SetCosmetics(CosmeticType slot, Action applySaved)
        {
            ApplySaved = applySaved;
            var pieces = CosmeticsRepository.Instance.allCosmetics.Where(piece => piece.cosmeticType == slot && !piece.isDeprecated);
            cosmeticSelectionList.Populate(slot == CosmeticType.Skin ? [.. pieces] : [null, .. pieces], slot);
            CosmeticSelected.Add(piece => SelectedCosmetic = piece);
        }

        public void Select(CosmeticData? piece) => cosmeticSelectionList.Select(piece);
    }
}
