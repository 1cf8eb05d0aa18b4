using Engine.Interface;
using Engine.Rendering;

namespace Vesk.Progress;

/// <summary>
/// A bar drawn as an arc: "_Arc2" is its angle in degrees, 360 meaning full. On the field it is the
/// renderer's float; on the interface, an image filled radially by the arc's share of a turn.
/// </summary>
public sealed class RadialFillProgressBar : ProgressBar
{
    public const string Arc2 = "_Arc2";

    private const float FullTurn = 360f;

    internal PrimitiveRenderer? _renderer;
    internal Image? _image;

    public override void SetValue(float value) => SetArc(value * FullTurn);

    public override void ResetValue(float value) => SetArc(FullTurn);

    protected override void OnCreated()
    {
        if (_image != null)
            _image.FillMethod = FillMethod.Radial;
    }

    private void SetArc(float degrees)
    {
        _renderer?.SetFloat(Arc2, degrees);
        if (_image != null)
            _image.FillAmount = degrees / FullTurn;
    }
}
