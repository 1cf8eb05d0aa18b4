using System.Numerics;

namespace Engine.Interface;

/// <summary>Something an interface element draws: a colour, and whether it catches the pointer.</summary>
public abstract class Graphic : InterfaceComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it stops the pointer: it can be clicked and hides what lies under it from clicks.</summary>
    public bool RaycastTarget { get; set; }

    internal abstract void AppendDraw(InterfaceDrawList list, RectF localRect, Matrix3x2 toScreen, float alpha, RectF clip);

    internal static Color Multiply(Color color, Color tint, float alpha) =>
        new(color.R * tint.R, color.G * tint.G, color.B * tint.B, color.A * tint.A * alpha);
}
