using Engine.Interface;
using Vesk.Common;
using Vesk.Switches.Common;

namespace Vesk.UI.Tabs;

/// <summary>A tab that turns itself on when clicked and tells its group, which turns the others off.</summary>
public class SwitchableTabItem : Switch
{
    internal Button _button = null!;

    public event Action<SwitchableTabItem>? Switched;

    public void SelectTab()
    {
        SetState(true);
        Switched?.Invoke(this);
    }

    protected override void OnCreated()
    {
        if (ScenePart.IsSet(this, _button, "button to click", "clicking it does nothing"))
            _button.Clicked += SelectTab;
    }
}
