using Engine;

namespace Vesk.UI.Tabs;

/// <summary>
/// A group of tabs of which exactly one is on. It opens on the tab chosen while it was hidden, or
/// else on its first tab.
/// </summary>
public sealed class SwitchableTabs : Component
{
    internal List<SwitchableTabItem> _tabs = [];
    internal SwitchableTabItem? _activeTab;

    private readonly Action<SwitchableTabItem> _tabOnSwitched;

    public SwitchableTabs()
    {
        _tabOnSwitched = TabOnSwitched;
    }

    /// <summary>Picks the tab to show now, or the next time the group opens.</summary>
    public void SetActiveTab(SwitchableTabItem tab)
    {
        _activeTab = tab;
        TabOnSwitched(tab);
    }

    public void TabOnSwitched(SwitchableTabItem item)
    {
        foreach (var tab in _tabs)
            tab.SetState(tab == item);
    }

    public void InactiveAllTabs()
    {
        foreach (var tab in _tabs)
            tab.SetState(false);
    }

    protected override void OnEnabled()
    {
        foreach (var tab in _tabs)
            tab.Switched += _tabOnSwitched;
        if (_activeTab == null && _tabs.Count > 0)
            _activeTab = _tabs[0];
        if (_activeTab != null)
            TabOnSwitched(_activeTab);
    }

    protected override void OnDisabled()
    {
        foreach (var tab in _tabs)
            tab.Switched -= _tabOnSwitched;
        _activeTab = null;
        InactiveAllTabs();
    }
}
