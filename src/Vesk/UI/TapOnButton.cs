using Engine;
using Engine.Audio;
using Engine.Input;
using Engine.Interface;
using Vesk.AudioSource;
using Vesk.Common;

namespace Vesk.UI;

/// <summary>Clicks a sound whenever the player presses a button or a toggle of the interface.</summary>
public sealed class TapOnButton : Component
{
    internal AudioClip _clip = null!;

    private Audio? _audio;
    private bool _hasClip;

    protected override void OnCreated()
    {
        _audio = Audio.Instance;
        _hasClip = ScenePart.IsSet(this, _clip, "click sound", "buttons click silent");
    }

    protected override void OnFrame()
    {
        if (!_hasClip)
            return;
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
