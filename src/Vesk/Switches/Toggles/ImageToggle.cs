using Engine.Interface;
using Vesk.Switches.Common;

namespace Vesk.Switches.Toggles;

/// <summary>Shows one icon on its image when on and another when off.</summary>
public sealed class ImageToggle : VeskToggle
{
    internal IconShape? _onSprite;
    internal IconShape? _offSprite;

    private Image? _image;

    protected override void OnCreated()
    {
        _image = GetComponent<Image>();
        if (_image == null)
            ReportMissingPart("image");
    }

    protected override void Change(bool isOn)
    {
        if (_image != null)
            _image.Icon = isOn ? _onSprite : _offSprite;
    }
}
