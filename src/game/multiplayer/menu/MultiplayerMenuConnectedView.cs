/*
 * Shows who is in the room and the code that lets others in. BeanManager's signal deals the Beans
 * out to a fixed set of rows, and each row then listens to its own Bean, so a new name or outfit
 * does not need the list to be dealt again.
 */
using Pellory.Companion;
using Pellory.Outfits;

namespace Pellory.Multiplayer;

/// <summary>The room's code, and a row for each Bean in it.</summary>
public sealed class MultiplayerMenuConnectedView : Component
{
    public required IReadOnlyList<BeanLine> beanLines;
    public required Label roomCodeText;
    public required Button leaveRoomButton, backButton;

    protected override void OnCreate()
    {
        BeanManager.Instance.ConnectedBeansChanged.Add(RefreshList);
        RefreshList();
    }

    protected override void OnEnable() => roomCodeText.Text = ConnectionManager.Instance.CurrentRoomCode;

    protected override void OnDestroy() => BeanManager.Instance?.ConnectedBeansChanged.Remove(RefreshList);

    private void RefreshList()
    {
        // With two Beans, the rows from index 2 on get null and hide. A Bean beyond the last row
        // is not shown.
        foreach (var (index, line) in beanLines.Index())
            line.SetBean(BeanManager.Instance.Beans.ElementAtOrDefault(index));
    }

    /// <summary>One row, which follows its Bean's name and outfit.</summary>
    public sealed class BeanLine
    {
        public required SceneObject root;
        public required UIBeanController uiBean;
        public required Label beanNameText;

        private Bean? _bean;

        public void SetBean(Bean? bean)
        {
            // The old Bean is let go first. Otherwise the row would keep following it, and a
            // refresh with the same Bean would add each handler twice.
            _bean?.BeanName.Changed.Remove(ShowName);
            _bean?.cosmetics.CosmeticsChanged.Remove(ShowOutfit);
            _bean = bean;
            root.SetActive(bean is not null);
            if (bean is null)
                return;
            ShowName(bean.BeanName.Value);
            ShowOutfit();
            bean.BeanName.Changed.Add(ShowName);
            bean.cosmetics.CosmeticsChanged.Add(ShowOutfit);
        }

        private void ShowName(FixedText name) => beanNameText.Text = name.ToString();

        /// <summary>
        /// _bean is set here, because SetBean assigns it before the first call and removes this
        /// handler before changing it.
        /// </summary>
        private void ShowOutfit() => uiBean.ApplySkin(_bean!.cosmetics.GetSkin());
    }
}
