using Engine;
using Engine.Interface;

namespace Vesk.Ads.UI;

/// <summary>The window shown while the game waits for an advert to load.</summary>
public sealed class LoadingAds : Component
{
    internal SceneObject? _canvas;
    internal Button? _closeButton;

    public event Action? Closed;

    public bool IsOpen => _canvas != null && _canvas.ActiveSelf;

    public void Open() => _canvas?.SetActive(true);

    public void Close()
    {
        _canvas?.SetActive(false);
        Closed?.Invoke();
    }

    protected override void OnCreated() => _closeButton?.Clicked += Close;
}
