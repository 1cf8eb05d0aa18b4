using Engine;
using Engine.Audio;
using Engine.Input;
using Engine.Interface;
using Vesk.AudioSource;

namespace Vesk.UI;

/// <summary>Clicks a sound whenever the player presses a button or a toggle of the interface.</summary>
public sealed class TapOnButton : Component
{
    internal AudioClip _clip = null!;

    private Audio? _audio;

    protected override void OnCreated() => _audio = Audio.Instance;

    protected override void OnFrame()
    {
        if (!Input.IsPointerOverInterface || !Input.WasPressed(PointerButton.Left))
            return;
        if (Input.SelectedObject is not SceneObject selected)
            return;
        if (selected.GetComponent<Button>() == null && selected.GetComponent<Toggle>() == null)
            return;

        // The service may come after this component in the scene.
        if (_audio == null || _audio.IsDestroyed)
            _audio = Audio.Instance;
        _audio?.PlaySound(_clip);
    }
}
