using Vesk.Localization.Localized;
using Vesk.Switches.Common;

namespace Vesk.Switches.Toggles;

/// <summary>Gives the formatted text on its object one key when on and another when off.</summary>
public sealed class TextKeyToggle : VeskToggle
{
    internal string? _textOn;
    internal string? _textOff;

    private FormattedLocalizedTmp? _text;

    protected override void OnCreated()
    {
        _text = GetComponent<FormattedLocalizedTmp>();
        if (_text == null)
            ReportMissingPart("formatted text");
    }

    protected override void Change(bool isOn) => _text?.SetKey((isOn ? _textOn : _textOff) ?? string.Empty);
}
