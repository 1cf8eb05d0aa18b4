using Engine.Interface;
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

    protected override void OnCreated() => _button.Clicked += SelectTab;
}
