/*
 * Writes one of two complete colours to the graphic on its own object whenever VeskToggle calls
 * Change.
 */
using Engine;
using Engine.Interface;
using Vesk.Switches.Common;

namespace Vesk.Switches.Toggles;

/// <summary>Colours its graphic by side.</summary>
public sealed class GraphicColorToggle : VeskToggle
{
    /// <summary>
    /// Both sides start white, so a side left unset replaces the graphic's own tint with white.
    /// </summary>
    internal Color _colorOn = Color.White;
    internal Color _colorOff = Color.White;

    private Graphic? _graphic;

    protected override void OnCreated()
    {
        _graphic = GetComponent<Graphic>();
        if (_graphic == null)
            ReportMissingPart("graphic");
    }

    protected override void Change(bool isOn)
    {
        if (_graphic != null)
            _graphic.Color = isOn ? _colorOn : _colorOff;
    }
}
