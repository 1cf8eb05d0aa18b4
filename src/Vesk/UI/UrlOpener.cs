using Engine;
using Engine.Interface;
using Engine.Platform;
using Vesk.Common;

namespace Vesk.UI;

/// <summary>Opens a web page in the player's browser when its button is clicked.</summary>
public sealed class UrlOpener : Component
{
    internal Button _button = null!;
    internal string _url = string.Empty;

    public event Action? Opened;

    /// <summary>An address that is not an absolute http or https one is refused and opens nothing.</summary>
    public void Open()
    {
        if (Application.OpenUrl(_url))
            Opened?.Invoke();
    }

    protected override void OnCreated()
    {
        if (ScenePart.IsSet(this, _button, "button to click"))
            _button.Clicked += Open;
    }
}
