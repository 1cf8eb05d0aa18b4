/*
 * Shows one item at a time and follows its level for as long as it is shown. Init gives the
 * upgrade button its money and condition, Set swaps the item and moves the level subscription with
 * it, and Disable drops both. The field holding the item also tells which level is subscribed to,
 * so the two must change together.
 */
using Engine;
using Game.Core.World;
using Game.Improved;
using Game.UI.Buttons;
using Vesk.Common;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Room;

/// <summary>The room window's area for the chosen item: its name, description, bonus and costs, and its upgrade button.</summary>
public sealed class RoomSelectedContentDisplay : Component
{
    internal LocalizedTmp _name = null!;
    internal LocalizedTmp _description = null!;
    internal ImprovementStateDisplay _stateDisplay = null!;
    internal Switch _maxLevelSwitch = null!;
    internal ImprovedUpgradeButton _upgradeButton = null!;

    private readonly Action<int> _levelOnValueChanged;
    private ImprovedState? _improvedState;

    public RoomSelectedContentDisplay()
    {
        _levelOnValueChanged = LevelOnValueChanged;
    }

    public void Init(ICondition upgradeCondition)
    {
        var money = GameCurrency.Instance?.Money;
        if (money != null)
            _upgradeButton.Init(money, upgradeCondition);
    }

    public void Set(ImprovedState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        // Letting go of the old level first keeps one subscription even when the same item is set
        // again.
        _improvedState?.Upgrade.Level.ValueChanged -= _levelOnValueChanged;
        _improvedState = state;
        _name.SetValue(state.Config.Name ?? string.Empty);
        _description.SetValue(state.Config.Description ?? string.Empty);
        _stateDisplay.Set(state);
        _upgradeButton.Set(state.Upgrade);
        state.Upgrade.Level.ValueChanged += _levelOnValueChanged;
        // The handler reads the item from the field, not its argument, so the field has to be
        // assigned before this call.
        LevelOnValueChanged(state.Upgrade.Level.Value);
    }

    public void Disable()
    {
        _improvedState?.Upgrade.Level.ValueChanged -= _levelOnValueChanged;
        _improvedState = null;
    }

    private void LevelOnValueChanged(int level) => _maxLevelSwitch.SetState(_improvedState!.Upgrade.Level.IsMax());
}
