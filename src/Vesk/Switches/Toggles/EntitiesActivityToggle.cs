using Vesk.Switches.Common;

namespace Vesk.Switches.Toggles;

/// <summary>Shows some objects on one side and others on the other.</summary>
public sealed class EntitiesActivityToggle : VeskToggle
{
    internal List<EntityData> _entities = new();

    protected override void Change(bool isOn)
    {
        for (var index = 0; index < _entities.Count; index++)
        {
            var entity = _entities[index];
            entity.Entity?.SetActive(isOn != entity.IsReverse);
        }
    }
}
