/*
 * Keeps one list entry in step with its item's level and the player's money. Init hands over the
 * money and the toggle group, Set the item, and Enable then draws the level and subscribes;
 * Disable takes those subscriptions back. While enabled, a level change redraws the number and
 * rechecks the price, and a money change rechecks the price alone. The toggle stays subscribed
 * from Init on, whether or not the entry is enabled, and passes the item out through Selected.
 */
using Engine;
using Engine.Interface;
using Game.Improved;
using Vesk.Common.Currency;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Room;

/// <summary>
/// One entry of the room window's item list: the item's icon and level, whether it is still to be
/// bought and whether the money covers its next step. Its toggle picks it in the list.
/// </summary>
public sealed class RoomContentItem : Component
{
    internal Image _icon = null!;
    internal FormattedLocalizedTmp _levelDisplay = null!;
    internal Switch _unblockSwitch = null!;
    internal Switch _availableSwitch = null!;
    internal Toggle _toggle = null!;
    internal LocalizedTmp? _nameDisplay;
    internal SceneObject? _selectedMark;

    private readonly Action<int> _levelOnValueChanged;
    private readonly Action<int> _levelOnFirstUpgrade;
    private readonly Action<double> _moneyOnValueChanged;
    private readonly Action<bool> _toggleOnValueChanged;
    private ICurrency<double>? _money;
    private bool _isFollowingMoney;
    private bool _isFollowingFirstUpgrade;
    private bool _isEnabled;

    public RoomContentItem()
    {
        _levelOnValueChanged = LevelOnValueChanged;
        _levelOnFirstUpgrade = LevelOnFirstUpgrade;
        _moneyOnValueChanged = MoneyOnValueChanged;
        _toggleOnValueChanged = ToggleOnValueChanged;
    }

    public event Action<ImprovedState>? Selected;

    public Toggle Toggle => _toggle;

    public ImprovedState? ImprovedState { get; private set; }

    public void Init(ICurrency<double>? money, ToggleGroup group)
    {
        _money = money;
        _toggle.Group = group;
        _toggle.ValueChanged += _toggleOnValueChanged;
    }

    /// <summary>
    /// Call it while the entry is disabled: Disable unsubscribes from the level of the current
    /// item, so the item must not change between Enable and Disable.
    /// </summary>
    public void Set(ImprovedState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        ImprovedState = state;
        _icon.Icon = IconNames.Find(state.Config.Icon);
        _nameDisplay?.SetValue(state.Config.Name ?? string.Empty);
        _unblockSwitch.SetState(state.Upgrade.Level.Value == 0);
    }

    /// <summary>
    /// Needs Set first, and a Disable before it is called again, since each call adds the level
    /// handler once more.
    /// </summary>
    public void Enable()
    {
        var level = ImprovedState!.Upgrade.Level;
        LevelOnValueChanged(level.Value);
        level.ValueChanged += _levelOnValueChanged;
        // An entry at level 0 shows as still to be bought, so it alone needs the one-time handler
        // that ends that state.
        if (level.Value == 0)
        {
            level.ValueChanged += _levelOnFirstUpgrade;
            _isFollowingFirstUpgrade = true;
        }

        if (!level.IsMax())
            FollowMoney();
        _isEnabled = true;
        SceneObject.SetActive(true);
    }

    public void Disable()
    {
        if (_isEnabled)
        {
            var level = ImprovedState!.Upgrade.Level;
            level.ValueChanged -= _levelOnValueChanged;
            if (_isFollowingFirstUpgrade)
                level.ValueChanged -= _levelOnFirstUpgrade;
            _isFollowingFirstUpgrade = false;
            UnfollowMoney();
            _isEnabled = false;
        }

        SceneObject.SetActive(false);
    }

    /// <summary>Raises <see cref="Selected"/> as a toggle turned on would, for an entry whose toggle is on already.</summary>
    internal void Reselect() => ToggleOnValueChanged(true);

    private void LevelOnValueChanged(int value)
    {
        _levelDisplay.SetValue(value);
        // At the highest level there is no next step to pay for, so money changes no longer matter
        // and the switch stays off.
        if (ImprovedState!.Upgrade.Level.IsMax())
        {
            UnfollowMoney();
            _availableSwitch.SetState(false);
            return;
        }

        if (_money != null)
            MoneyOnValueChanged(_money.Value);
    }

    private void LevelOnFirstUpgrade(int value)
    {
        ImprovedState!.Upgrade.Level.ValueChanged -= _levelOnFirstUpgrade;
        _isFollowingFirstUpgrade = false;
        _unblockSwitch.SetState(false);
    }

    /// <summary>
    /// Money equal to the price is enough: at a price of 100, 100 turns the switch on and 99.5
    /// turns it off. The price is read at each call, so the call after a level change compares with
    /// the current one.
    /// </summary>
    private void MoneyOnValueChanged(double money) =>
        _availableSwitch.SetState(money >= ImprovedState!.Upgrade.UpgradePrice.Value);

    private void FollowMoney()
    {
        if (_isFollowingMoney || _money == null)
            return;
        _money.ValueChanged += _moneyOnValueChanged;
        _isFollowingMoney = true;
    }

    private void UnfollowMoney()
    {
        if (!_isFollowingMoney)
            return;
        _money!.ValueChanged -= _moneyOnValueChanged;
        _isFollowingMoney = false;
    }

    private void ToggleOnValueChanged(bool isOn)
    {
        _selectedMark?.SetActive(isOn);
        if (isOn && ImprovedState != null)
            Selected?.Invoke(ImprovedState);
    }
}
