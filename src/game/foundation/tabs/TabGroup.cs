/*
 * Selects one tab of a row at a time. A clicked tab raises TabClicked, which leads through
 * SelectTab to its index; each tab then gets its IsSelected, and TabSelected is raised last.
 */
namespace Pellory.Foundation;

/// <summary>Tabs of which one at a time is selected.</summary>
public sealed class TabGroup : Component
{
    public required IReadOnlyList<TabController> tabs;
    public required TabControllerSettings tabControllerSettings;

    private bool _isInit;

    /// <summary>Raised with the index of the tab.</summary>
    public Signal<int> TabSelected { get; } = new();

    public void SelectTab(TabController tab) => SelectTab(tabs.ToList().IndexOf(tab));

    public void SelectTab(int index)
    {
        // Tabs need their settings and host before IsSelected is set, even if this call precedes
        // OnCreate.
        Init();
        // A tab outside the group has index -1 and ends here, without an event.
        if (index < 0 || index >= tabs.Count)
            return;
        foreach (var tab in tabs)
            tab.IsSelected = tab == tabs[index];
        TabSelected.Raise(index);
    }

    protected override void OnCreate() => Init();

    private void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        foreach (var tab in tabs)
        {
            tab.Init(tabControllerSettings, this);
            tab.TabClicked.Add(SelectTab);
        }
    }
}
