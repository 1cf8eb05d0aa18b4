/*
 * Toggles enter and leave through their Group setter, and one that turns on calls TurnOffOthers to
 * clear the rest; the group itself only turns toggles off.
 */
namespace Engine.Interface;

/// <summary>Keeps at most one of its toggles on; a click cannot turn the on one off unless switching off is allowed.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = new();

    public bool AllowSwitchOff { get; set; }

    public bool AnyTogglesOn
    {
        get
        {
            foreach (var toggle in _toggles)
            {
                if (toggle.IsOn)
                    return true;
            }

            return false;
        }
    }

    /// <summary>
    /// Goes through IsOn, so a toggle that was on raises ValueChanged; AllowSwitchOff plays no
    /// part, as only Toggle.Click reads it.
    /// </summary>
    public void SetAllTogglesOff()
    {
        for (var index = 0; index < _toggles.Count; index++)
            _toggles[index].IsOn = false;
    }

    internal void Add(Toggle toggle) => _toggles.Add(toggle);

    internal void Remove(Toggle toggle) => _toggles.Remove(toggle);

    internal void TurnOffOthers(Toggle keep, bool notify)
    {
        // Indexing lets a ValueChanged handler change the list without the exception a foreach
        // would throw.
        for (var index = 0; index < _toggles.Count; index++)
        {
            var toggle = _toggles[index];
            if (toggle == keep)
                continue;
            if (notify)
                toggle.IsOn = false;
            else
                toggle.SetIsOnWithoutNotify(false);
        }
    }
}
