using System.Numerics;

namespace Engine.Interface;

/// <summary>Shows and lets the pointer reach its children only inside its rectangle shrunk by the padding.</summary>
public sealed class RectMask : InterfaceComponent
{
    /// <summary>Reference pixels cut from the rectangle: x left, y bottom, z right, w top.</summary>
    public Vector4 Padding { get; set; }

    internal RectF ScreenClip(RectF localRect, Matrix3x2 toScreen)
    {
        var padding = Padding;
        var width = Math.Max(0f, localRect.Width - padding.X - padding.Z);
        var height = Math.Max(0f, localRect.Height - padding.Y - padding.W);
        var inner = new RectF(localRect.X + padding.X, localRect.Y + padding.Y, width, height);
        return InterfaceRect.ToScreen(inner, toScreen);
    }
}
