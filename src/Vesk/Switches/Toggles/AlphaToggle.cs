/*
 * Fades the graphic found on its own object whenever VeskToggle calls Change.
 */
using Engine.Interface;
using Vesk.Switches.Common;

namespace Vesk.Switches.Toggles;

/// <summary>Shows its graphic opaque when on and faded when off.</summary>
public sealed class AlphaToggle : VeskToggle
{
    internal float _alphaOn = 1f;
    internal float _alphaOff = 0.5f;

    private Graphic? _graphic;

    protected override void OnCreated()
    {
        _graphic = GetComponent<Graphic>();
        if (_graphic == null)
            ReportMissingPart("graphic");
    }

    protected override void Change(bool isOn)
    {
        // Starts from the graphic's present colour, not a stored one, so a tint set elsewhere in
        // the meantime is carried over.
        if (_graphic != null)
            _graphic.Color = _graphic.Color.WithAlpha(isOn ? _alphaOn : _alphaOff);
    }
}
