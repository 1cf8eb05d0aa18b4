using System.Numerics;
using Engine;
using Engine.Interface;
using Engine.Platform;

namespace Vesk.Common;

/// <summary>
/// Scales the interface under it to the screen's shape against the tall reference screen, keeping
/// the on-screen height of the rectangles that must not change.
/// </summary>
public sealed class AspectRatioStretching : Component
{
    private const float MinScale = 0.1f;
    private const float MaxScale = 1.2f;

    private static readonly Vector2 _referenceResoution = new(1097.143f, 2560f);
    private static float _resolution;
    private static bool _isInit;

    internal InterfaceRect[] _permanentItems = [];

    /// <summary>The screen's height over its width, as it was at the first read of the run.</summary>
    public static float Resolution
    {
        get
        {
            if (_isInit)
                return _resolution;
            _resolution = Screen.Height / (float)Screen.Width;
            _isInit = true;
            SingletonRegistry.Track(static () => _isInit = false);
            return _resolution;
        }
    }

    /// <summary>The interface scale for a screen of this height over width.</summary>
    internal static float ScaleFor(float resolution)
    {
        var reference = MathF.Round(_referenceResoution.Y / _referenceResoution.X, 3, MidpointRounding.ToEven);
        var screen = MathF.Round(resolution, 3, MidpointRounding.ToEven);
        return Math.Clamp(reference / screen, MinScale, MaxScale);
    }

    protected override void OnCreated()
    {
        var scale = ScaleFor(Resolution);
        Transform.LocalScale = new Vector3(scale, scale, 0f);
        foreach (var item in _permanentItems)
            item.SetHeight(item.Height / scale);
    }
}
