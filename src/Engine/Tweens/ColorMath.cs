namespace Engine.Tweens;

/// <summary>Colours blend channel by channel; an ease that overshoots stops at the end colour rather than past it.</summary>
internal readonly struct ColorMath : ITweenMath<Color>
{
    public static Color Lerp(Color start, Color end, float t) => Color.Lerp(start, end, t);

    public static Color Change(Color start, Color end) => new(end.R - start.R, end.G - start.G, end.B - start.B, end.A - start.A);

    public static Color Offset(Color value, Color change, int times) =>
        new(value.R + change.R * times, value.G + change.G * times, value.B + change.B * times, value.A + change.A * times);
}
