using Vesk.Localization.Localized;
using Vesk.Switches.Common;

namespace Vesk.Switches.Toggles;

/// <summary>Sets the localised text on its object to one text when on and another when off.</summary>
public sealed class TextToggle : VeskToggle
{
    internal string? _textOn;
    internal string? _textOff;

    private Localized? _text;

    protected override void OnCreated()
    {
        _text = GetComponent<Localized>();
        if (_text == null)
            ReportMissingPart("localised text");
    }

    protected override void Change(bool isOn) => _text?.SetValue((isOn ? _textOn : _textOff) ?? string.Empty);
}
