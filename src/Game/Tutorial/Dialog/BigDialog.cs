using Engine;
using Engine.Diagnostics;
using Engine.Interface;

namespace Game.Tutorial.Dialog;

/// <summary>
/// The tutorial's dialog panel: it types the texts of a dialog, the next button completing or
/// advancing them, and says <see cref="Ended"/> after the last, sliding out first when the dialog asks.
/// </summary>
public sealed class BigDialog : Component
{
    internal TextDialog? _textDialog;
    internal BigDialogAnimation? _animation;
    internal Button? _nextButton;

    // Built as if after a closing dialog: the panel starts hidden.
    private DialogType _type = DialogType.CloseOnEnded;

    public event Action? Ended;

    public void Show(BigDialogData data)
    {
        if (_textDialog == null)
        {
            Log.Error($"The dialog \"{Transform.Path}\" has no text dialog; it ends at once.");
            Ended?.Invoke();
            return;
        }

        if (_type == DialogType.CloseOnEnded)
            _animation?.Show();
        _type = data.DialogType;
        _textDialog.ShowText(data.Dialogs);
    }

    protected override void OnCreated()
    {
        if (_nextButton != null)
            _nextButton.Clicked += NextButtonOnClicked;
        if (_textDialog != null)
            _textDialog.Ended += TextDialogOnEnded;
    }

    private void NextButtonOnClicked() => _textDialog?.NextStep();

    private void TextDialogOnEnded()
    {
        if (_type == DialogType.AlwaysOpen || _animation == null)
        {
            Ended?.Invoke();
            return;
        }

        _animation.Hidden += AnimationOnHidden;
        _animation.Hide();
    }

    private void AnimationOnHidden()
    {
        if (_animation != null)
            _animation.Hidden -= AnimationOnHidden;
        Ended?.Invoke();
    }
}
