/*
 * Init fills one car-park tab from a ParkingState: it sets the name, makes one ParkingSpacesItem
 * per group from the row template, and starts listening to the tab item. The rows go into a
 * PreviewOpenableQueue in the order the state lists them. Selection leaves through the Selected
 * event, which carries the tab's id and is raised both by Select and by a switch of the tab item.
 */
using Engine;
using Engine.Diagnostics;
using Game.Core.World.Parkings;
using Vesk.Common.Preview;
using Vesk.Localization.Localized;
using Vesk.UI.Tabs;

namespace Game.UI.Windows.Parkings;

/// <summary>The tab of one car park: its name and its groups of spaces, built in order, one after another.</summary>
public sealed class ParkingDisplay : Component
{
    internal int _id;
    internal Localized? _headDisplay;
    internal SwitchableTabs? _switchableTabs;
    internal SwitchableTabItem? _tabItem;
    internal Template? _itemTemplate;
    internal Transform? _parentItems;

    private readonly List<ParkingSpacesItem> _items = [];
    private readonly PreviewOpenableQueue _previewOpenableQueue = new();
    private readonly Action<SwitchableTabItem> _tabOnSwitched;
    private ParkingState? _parkingState;
    private bool _isListeningTab;

    public ParkingDisplay()
    {
        _tabOnSwitched = TabOnSwitched;
    }

    public event Action<int>? Selected;

    public int Id => _id;

    public IReadOnlyList<ParkingSpacesItem> Items => _items;

    public void Init(ParkingState parking)
    {
        ArgumentNullException.ThrowIfNull(parking);
        _parkingState = parking;
        _headDisplay?.SetValue(parking.Config.Name ?? string.Empty);
        if (_itemTemplate != null && _parentItems != null)
            CreateItems(parking);
        else
            Log.Warning($"The car-park tab on \"{Transform.Path}\" has no row template or container; it lists no spaces.");

        // The flag keeps the handler from being attached twice, and tells OnDestroyed whether
        // there is a handler to remove.
        if (_tabItem == null || _isListeningTab)
            return;
        _tabItem.Switched += _tabOnSwitched;
        _isListeningTab = true;
    }

    /// <summary>Makes this tab the shown one and says so.</summary>
    public void Select()
    {
        if (_switchableTabs != null && _tabItem != null)
            _switchableTabs.SetActiveTab(_tabItem);
        Selected?.Invoke(_id);
    }

    protected override void OnDestroyed()
    {
        if (_isListeningTab)
            _tabItem!.Switched -= _tabOnSwitched;
    }

    private void CreateItems(ParkingState parking)
    {
        foreach (var spaces in parking)
        {
            var item = _itemTemplate!.Instantiate(_parentItems).GetComponent<ParkingSpacesItem>();
            // The template is the same for each group, so a missing row component ends the loop at
            // once rather than logging the same error per group.
            if (item == null)
            {
                Log.Error($"The row template of the car-park tab on \"{Transform.Path}\" makes no row of spaces; it lists no spaces.");
                return;
            }

            // Init must come before the queue receives the row, because the row's Openable is null
            // until Init has stored its state.
            item.Init(spaces);
            _items.Add(item);
            _previewOpenableQueue.Add(item);
        }
    }

    private void TabOnSwitched(SwitchableTabItem tab)
    {
        if (_parkingState != null)
            Selected?.Invoke(_id);
    }
}
