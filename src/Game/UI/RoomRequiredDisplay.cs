/*
 * Shows the first unmet of three conditions and reports which one the player wants to resolve.
 * Init stores the conditions and subscribes to their changes, to the language and to the button.
 * Every such change runs Check, which sets the switch and fills in the one text that applies. A
 * press runs Select, which raises the event for that same requirement, and the checker components
 * listening to these events do the leading.
 */
using System.Globalization;
using Engine;
using Engine.Interface;
using Game.Conditions;
using Vesk.Common;
using Vesk.Localization;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;

namespace Game.UI;

/// <summary>
/// What still blocks an upgrade or a room's opening, first unmet first: another room's level, then
/// energy, then water. Its button leads the player to whatever can meet that requirement.
/// </summary>
public sealed class RoomRequiredDisplay : Component
{
    internal FormattedLocalizedTmp _requireDisplay = null!;
    internal FormattedLocalizedTmp _energyRequiredDisplay = null!;
    internal FormattedLocalizedTmp _waterRequiredDisplay = null!;
    /// <summary>
    /// On when all three conditions are met. Select reads it too, so it is part of the logic and
    /// not only of the look.
    /// </summary>
    internal Switch _requireSwitch = null!;
    internal Button _selectButton = null!;

    private readonly Action<bool> _conditionOnCorrectChanged;
    private readonly Action<ILocalization> _localizationOnLanguageChanged;
    private Localization? _localization;
    private ImprovedUpgradeCondition? _upgradeCondition;
    private ResourceCostsCondition? _energyCostsCondition;
    private ResourceCostsCondition? _waterCostsCondition;

    public RoomRequiredDisplay()
    {
        _conditionOnCorrectChanged = ConditionOnCorrectChanged;
        _localizationOnLanguageChanged = LocalizationOnLanguageChanged;
    }

    /// <summary>
    /// Carries the id of the required room, which RequiredRoomChecker looks up among its
    /// selectables.
    /// </summary>
    public event Action<int>? RequireRoomSelected;

    public event Action? RequireEnergySelected;

    public event Action? RequireWaterSelected;

    /// <summary>
    /// Until this has run, Check and Select do nothing. It draws nothing itself: the panel is first
    /// filled by a call to Check or by a change in a condition or the language. Call it once, as
    /// each call adds the handlers again.
    /// </summary>
    public void Init(ImprovedUpgradeCondition upgradeCondition, ResourceCostsCondition energyCostsCondition, ResourceCostsCondition waterCostsCondition)
    {
        _localization = Localization.Instance;

        // The room's name is passed in as text, so a new language asks for it again.
        _localization?.LanguageChanged += _localizationOnLanguageChanged;
        _upgradeCondition = upgradeCondition;
        _energyCostsCondition = energyCostsCondition;
        _waterCostsCondition = waterCostsCondition;

        // The room requirement is followed too: a required room that reaches its level clears the panel at once.
        upgradeCondition.CorrectChanged += _conditionOnCorrectChanged;
        energyCostsCondition.CorrectChanged += _conditionOnCorrectChanged;
        waterCostsCondition.CorrectChanged += _conditionOnCorrectChanged;
        if (ScenePart.IsSet(this, _selectButton, "button that leads to the requirement"))
            _selectButton.Clicked += Select;
    }

    public void Check()
    {
        // The three conditions are set together in Init, so testing this one is enough for the
        // other two as well.
        if (_upgradeCondition == null)
            return;
        // When everything is met no branch below runs: the switch turns on and the texts keep what
        // they last showed.
        _requireSwitch.SetState(_upgradeCondition.IsCorrect && _energyCostsCondition!.IsCorrect && _waterCostsCondition!.IsCorrect);
        if (!_upgradeCondition.IsCorrect)
        {
            ShowOnly(_requireDisplay);
            var target = _upgradeCondition.TargetRoom;
            // An absent target room, localization or translation gives an empty name, and the
            // level is still shown.
            var name = target == null ? string.Empty : _localization?.GetValue(target.Config.Name) ?? string.Empty;
            _requireDisplay.SetValue(name, _upgradeCondition.TargetLevel.ToString(CultureInfo.CurrentCulture));
        }
        else if (!_energyCostsCondition!.IsCorrect)
        {
            ShowOnly(_energyRequiredDisplay);
            _energyRequiredDisplay.SetValue(_energyCostsCondition.Value);
        }
        else if (!_waterCostsCondition!.IsCorrect)
        {
            ShowOnly(_waterRequiredDisplay);
            _waterRequiredDisplay.SetValue(_waterCostsCondition.Value);
        }
    }

    /// <summary>
    /// Tests the conditions in the same order as Check, so the button leads to the requirement on
    /// show. If both energy and water are short, only the energy event is raised. The orders must
    /// be changed together.
    /// </summary>
    public void Select()
    {
        if (_upgradeCondition == null || _requireSwitch.IsOn)
            return;
        if (!_upgradeCondition.IsCorrect)
        {
            // Without a target room there is no id to pass on, so the press has no effect.
            if (_upgradeCondition.TargetRoom != null)
                RequireRoomSelected?.Invoke(_upgradeCondition.TargetRoom.Id);
        }
        else if (!_energyCostsCondition!.IsCorrect)
        {
            RequireEnergySelected?.Invoke();
        }
        else if (!_waterCostsCondition!.IsCorrect)
        {
            RequireWaterSelected?.Invoke();
        }
    }

    /// <summary>
    /// Compares each text with the chosen one, so a single call shows it and hides the other two.
    /// </summary>
    private void ShowOnly(FormattedLocalizedTmp shown)
    {
        _requireDisplay.SceneObject.SetActive(shown == _requireDisplay);
        _energyRequiredDisplay.SceneObject.SetActive(shown == _energyRequiredDisplay);
        _waterRequiredDisplay.SceneObject.SetActive(shown == _waterRequiredDisplay);
    }

    protected override void OnDestroyed() => _localization?.LanguageChanged -= _localizationOnLanguageChanged;

    /// <summary>
    /// The flag speaks for one condition only, so it is ignored and Check reads all three again.
    /// </summary>
    private void ConditionOnCorrectChanged(bool isCorrect) => Check();

    private void LocalizationOnLanguageChanged(ILocalization localization) => Check();
}
