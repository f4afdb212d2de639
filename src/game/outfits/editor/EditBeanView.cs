/*
 * Holds an outfit in the making and writes it to BeanSkinManager on Save. OnCreate fills the tabs
 * and connects their signals; OpenEditBeanView then loads the saved name and pieces. A pick, by
 * hand or by code, runs through the tab's list, is recorded as the tab's SelectedCosmetic, and
 * ends in ShowPick, which redraws the large Bean. A locked pick in the open tab hides Save, and
 * leaving that tab puts the saved piece back.
 */
using Pellory.Flow;

namespace Pellory.Outfits;

/// <summary>Where the Bean is dressed and named. A pick changes only the preview; nothing is written until Save.</summary>
public sealed partial class EditBeanView : Component
{
    public required SceneObject _container;
    public required Button _saveButton, _shopButton, _cancelButton;
    public required TextField _beanNameInputField;
    public required UIBeanController _uiBeanController;
    public required BeanEditorTab _skinsTab, _hatsTab, _feetTab, _neckTab, _faceTab;
    public required TabControllerSettings _tabControllerSettings;

    private BeanEditorTab[] _tabs = [];
    private BeanEditorTab _selectedTab = null!;

    /// <summary>
    /// Kept apart from the tab's SelectedCosmetic, which already holds the new skin when
    /// OnSkinPicked runs; this still holds the previous one, whose defaults are needed there.
    /// </summary>
    public BeanSkinData? SelectedSkinData { get; private set; }
    public BeanHatData? SelectedHatData => _hatsTab.SelectedCosmetic as BeanHatData;
    public BeanFeetData? SelectedFeetData => _feetTab.SelectedCosmetic as BeanFeetData;
    public BeanNeckData? SelectedNeckData => _neckTab.SelectedCosmetic as BeanNeckData;
    public BeanFaceData? SelectedFaceData => _faceTab.SelectedCosmetic as BeanFaceData;

    public void OpenEditBeanView()
    {
        _container.SetActive(true);
        // Makes room for a saved name longer than the limit, before the text is set: with a limit
        // of 12 and a saved name of 15 characters, the field takes 15.
        _beanNameInputField.CharacterLimit = Math.Max(BeanSkinManager.MaxNameLength, BeanSkinManager.BeanName.Length);
        _beanNameInputField.Text = BeanSkinManager.BeanName;
        // Comes before the saved pieces are selected, because Select looks up its scroll index in
        // the refreshed list.
        foreach (var tab in _tabs)
            tab.cosmeticSelectionList.RefreshAvailability();
        ShowSavedCosmetics();
        Analytics.LogEvent("opened_edit_bean_view");
    }

    /// <summary>
    /// Leaves the picks as they are; the next OpenEditBeanView replaces them with the saved ones,
    /// which is what makes Cancel discard them.
    /// </summary>
    public void Hide() => _container.SetActive(false);

    /// <summary>The skin comes first, so that the saved hat and face replace any that it brings along.</summary>
    public void ShowSavedCosmetics()
    {
        foreach (var tab in _tabs)
            tab.ApplySaved();
    }

    protected override void OnCreate()
    {
        BeanSkinManager.OnSkinPurchased.Add(_ => UpdateSkinDisplay());
        _saveButton.OnClickWithSound(SaveButtonOnClick);
        _cancelButton.OnClickWithSound(Hide);

        _tabs = [_selectedTab = _skinsTab, _hatsTab, _feetTab, _neckTab, _faceTab];
        // SetCosmetics adds the listener that records SelectedCosmetic, so it must run before the
        // listeners below are added: they read that value.
        _skinsTab.SetCosmetics(CosmeticType.Skin, ApplySavedSkin);
        _hatsTab.SetCosmetics(CosmeticType.Hat, ApplySavedHat);
        _feetTab.SetCosmetics(CosmeticType.Feet, ApplySavedFeet);
        _neckTab.SetCosmetics(CosmeticType.Neck, ApplySavedNeck);
        _faceTab.SetCosmetics(CosmeticType.Face, ApplySavedFace);
        foreach (var tab in _tabs)
            tab.CosmeticSelected.Add(tab == _skinsTab ? OnSkinPicked : _ => ShowPick());

        var tabGroup = Object.Add(new TabGroup { tabs = _tabs, tabControllerSettings = _tabControllerSettings });
        tabGroup.TabSelected.Add(index => ShowTab(_tabs[index]));
        tabGroup.SelectTab(_skinsTab);
    }

    private void ApplySavedSkin() => _skinsTab.Select(BeanSkinManager.SelectedSkin);

    private void ApplySavedHat() => _hatsTab.Select(BeanSkinManager.SelectedHat);

    private void ApplySavedFeet() => _feetTab.Select(BeanSkinManager.SelectedFeet);

    private void ApplySavedNeck() => _neckTab.Select(BeanSkinManager.SelectedNeck);

    private void ApplySavedFace() => _faceTab.Select(BeanSkinManager.SelectedFace);

    // A skin brings its own hat and face along, unless the user chose others.
    private void OnSkinPicked(CosmeticData? pick)
    {
        // Take the old skin before it is overwritten. If it brought hat A and A is still worn, the
        // new skin's hat replaces it; if the user chose hat C, C stays. With no skin before, an
        // empty hat slot counts as unchanged and takes the new default. The face follows the same
        // rule, and a null pick leaves both alone.
        var before = SelectedSkinData;
        SelectedSkinData = pick as BeanSkinData;
        if (SelectedSkinData is { } skin)
        {
            if (SelectedHatData == before?.defaultHat)
                _hatsTab.Select(skin.defaultHat);
            if (SelectedFaceData == before?.defaultFace)
                _faceTab.Select(skin.defaultFace);
        }

        ShowPick();
    }

    private void ShowPick()
    {
        UpdateSkinDisplay();
        _uiBeanController.StartBoop();
    }

    private void ShowTab(BeanEditorTab tab)
    {
        var left = _selectedTab;
        _selectedTab = tab;
        // A locked piece may be tried on while its tab is open, but does not stay in the outfit
        // once the user moves on.
        if (left.HasLockedPick)
            left.ApplySaved();
        // Needed even when nothing was put back, since the Save button depends on which tab is
        // open.
        UpdateSkinDisplay();
    }

    private void UpdateSkinDisplay()
    {
        // The default hat and face are switched off because their own tabs supply them; an emptied
        // slot would otherwise be filled again from the skin.
        _uiBeanController.ApplySkin(false, false,
            [SelectedSkinData, SelectedHatData, SelectedFeetData, SelectedNeckData, SelectedFaceData]);
        _saveButton.Object.SetActive(!_selectedTab.HasLockedPick);
    }

    private void SaveButtonOnClick()
    {
        BeanSkinManager.SelectedSkin = SelectedSkinData;
        BeanSkinManager.SelectedHat = SelectedHatData;
        BeanSkinManager.SelectedFeet = SelectedFeetData;
        BeanSkinManager.SelectedNeck = SelectedNeckData;
        BeanSkinManager.SelectedFace = SelectedFaceData;
        // Blanks around a name are a slip of the keyboard, and would push its label off centre.
        var name = _beanNameInputField.Text.Trim();
        // A name that fails the check is dropped and the former one stays, while the outfit is
        // saved all the same.
        if (BeanSkinManager.IsSafeBeanName(name))
            BeanSkinManager.BeanName = name;
        Preferences.Save();
        Hide();
        // Comes after the writes, so that the widget is set from the new outfit.
        WidgetController.Instance.SetWidgetBeanToCurrentBean();
    }
}
