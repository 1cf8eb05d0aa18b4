/*
 * Init creates a pool of entries, Set binds the room and fills and selects entry 0, and enabling
 * the component starts Load, which fills the rest and raises Loaded. Disable stops a running load,
 * switches the entries off and clears IsLoaded, so the next enabling loads again. Entries are
 * reused by index: 0 is the room's own improvement, then come the counters, then the content. A
 * selection in any entry is passed on through Selected.
 */
using Engine;
using Engine.Interface;
using Engine.Routines;
using Game.Core.World;
using Game.Core.World.Rooms;
using Game.Improved;
using Vesk.Common;
using Vesk.Common.Currency;
using Vesk.Initialization;

namespace Game.UI.Windows.Room;

/// <summary>
/// The room window's list of items: the room itself, its counters, then its content. The entries are
/// pooled for the largest room and filled over a few frames once the window opens.
/// </summary>
public sealed class RoomContentDisplay : Component, IThreadInitiation
{
    internal Template _contentItem = null!;
    internal Transform _parentItems = null!;
    internal ToggleGroup _toggleGroup = null!;

    private readonly List<RoomContentItem> _items = [];
    private readonly Action<ImprovedState> _itemOnSelected;
    private ICurrency<double>? _money;
    private RoomState? _roomState;
    private RoutineHandle? _loading;
    private bool _isTemplateBroken;

    public RoomContentDisplay()
    {
        _itemOnSelected = ItemOnSelected;
    }

    public event Action? Loaded;

    public event Action<ImprovedState>? Selected;

    public bool IsLoaded { get; private set; }

    public void Init()
    {
        // Read before any entry is made, because CreateItem hands the currency to each new entry
        // once, at its Init.
        _money = GameCurrency.Instance?.Money;
        var largest = 0;
        var rooms = HotelState.Instance?.Rooms;
        if (rooms != null)
        {
            // Only content is counted here. The entry for the room itself and those for the
            // counters may go beyond the pool, and Item then creates them on demand.
            foreach (var room in rooms)
                largest = Math.Max(largest, room.Content.Count);
        }

        for (var index = 0; index < largest; index++)
            CreateItem();
    }

    public void Set(RoomState roomState)
    {
        ArgumentNullException.ThrowIfNull(roomState);
        _roomState = roomState;
        var first = Item(0);
        if (first == null)
            return;
        first.Set(roomState.Improvement);
        first.Enable();
        // Assigning true to a toggle that is already on would be no change, so the entry is told
        // to select itself again for the new room.
        if (first.Toggle.IsOn)
            first.Reselect();
        else
            first.Toggle.IsOn = true;
    }

    public void Disable()
    {
        if (_loading is { } loading)
            StopRoutine(loading);
        // The handle must be cleared as well as stopped, since OnEnabled starts a load only when
        // it is null.
        _loading = null;
        foreach (var item in _items)
        {
            if (!item.SceneObject.ActiveSelf)
                continue;
            item.Toggle.IsOn = false;
            item.Disable();
        }

        IsLoaded = false;
    }

    protected override void OnEnabled()
    {
        // Set has to come before enabling, as without a room nothing is loaded. The other two
        // checks prevent a second load over a finished or running one.
        if (!IsLoaded && _roomState != null && _loading == null)
            _loading = StartRoutine(Load(_roomState));
    }

    // One frame before the counters, one between them and the content, and one after every
    // content entry that brings the running index to a multiple of three.
    private IEnumerator<Wait> Load(RoomState room)
    {
        yield return Wait.NextFrame;
        // Index 0 already belongs to the room's improvement, filled by Set. With two counters
        // these take 1 and 2, and content starts at 3; the pause then comes after the third
        // content entry, when the index reaches 6.
        var index = 1;
        foreach (var place in room.Service)
            Show(index++, place);

        yield return Wait.NextFrame;
        foreach (var item in room.Content)
        {
            Show(index++, item);
            if (index % 3 == 0)
                yield return Wait.NextFrame;
        }

        _loading = null;
        // Both fields are settled before the event, so a subscriber to Loaded sees IsLoaded as
        // true.
        IsLoaded = true;
        Loaded?.Invoke();
    }

    private void Show(int index, ImprovedState state)
    {
        var item = Item(index);
        if (item == null)
            return;
        item.Set(state);
        item.Enable();
    }

    private RoomContentItem? Item(int index)
    {
        // The pool grows just far enough to hold the index: with 5 entries and index 6, two are
        // created. Null means the template is unusable, and callers then skip the entry.
        while (_items.Count <= index)
        {
            if (!CreateItem())
                return null;
        }

        return _items[index];
    }

    private bool CreateItem()
    {
        // After one failure no more copies are made, so the problem is reported once and not for
        // each index asked for.
        if (_isTemplateBroken)
            return false;
        var entry = _contentItem.Instantiate(_parentItems);
        // New entries start hidden and appear only when Set or Show has given them a state and
        // calls Enable.
        entry.SetActive(false);
        var item = entry.GetComponent<RoomContentItem>();
        if (item == null)
        {
            _isTemplateBroken = true;
            ScenePart.Report(this, "list entry on its entry template", "the list stays empty");
            return false;
        }

        item.Init(_money, _toggleGroup);
        item.Selected += _itemOnSelected;
        _items.Add(item);
        return true;
    }

    private void ItemOnSelected(ImprovedState state) => Selected?.Invoke(state);
}
