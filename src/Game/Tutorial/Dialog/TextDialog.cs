using Engine;
using Engine.Clocks;
using Engine.Interface;
using Engine.Routines;
using Vesk.Initialization;
using Vesk.Localization;

namespace Game.Tutorial.Dialog;

/// <summary>
/// Types localised texts in, one step a frame; the rest of the text is laid out but invisible so the
/// lines never reflow. A rich-text tag or a surrogate pair is one step, so no half of either is shown.
/// The next step request completes the text being typed, or moves on once it is complete.
/// </summary>
public sealed class TextDialog : Component, IThreadInitiation
{
    private const string HiddenTag = "<alpha=#00>";
    private const float StepSeconds = 0.001f;

    internal Label? _textDisplay;

    private ILocalization? _localization;
    private bool _nextStep;
    private RoutineHandle _typing;
    private bool _isTyping;

    public event Action? Ended;

    public void Init() => _localization = Localization.Instance;

    public void ShowText(IReadOnlyList<string> dialogs)
    {
        if (_isTyping)
            StopRoutine(_typing);
        _nextStep = false;
        _isTyping = true;
        _typing = StartRoutine(Type(dialogs));
    }

    public void NextStep() => _nextStep = true;

    /// <summary>Where the typing step that starts at <paramref name="index"/> ends.</summary>
    internal static int NextStop(string text, int index)
    {
        var current = text[index];
        if (current == '<')
        {
            var close = text.IndexOf('>', index + 1);
            if (close > 0)
                return close + 1;
        }

        if (char.IsHighSurrogate(current) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
            return index + 2;
        return index + 1;
    }

    private IEnumerator<Wait> Type(IReadOnlyList<string> dialogs)
    {
        for (var i = 0; i < dialogs.Count; i++)
        {
            var text = (_localization ?? Localization.Instance)?.GetValue(dialogs[i]) ?? dialogs[i];
            var shown = 0;
            while (shown < text.Length)
            {
                if (_nextStep)
                {
                    _nextStep = false;
                    break;
                }

                shown = NextStop(text, shown);
                // One string a frame while a text types in; the dialog is on screen only in the tutorial.
                Show(shown < text.Length ? string.Concat(text.AsSpan(0, shown), HiddenTag, text.AsSpan(shown)) : text);
                var elapsed = 0f;
                do
                {
                    elapsed += FrameClock.DeltaTime;
                    yield return Wait.NextFrame;
                }
                while (elapsed < StepSeconds && !_nextStep);
            }

            Show(text);
            while (!_nextStep)
                yield return Wait.NextFrame;
            _nextStep = false;
        }

        _isTyping = false;
        Ended?.Invoke();
    }

    private void Show(string text)
    {
        if (_textDisplay != null)
            _textDisplay.Text = text;
    }
}
