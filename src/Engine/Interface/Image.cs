using System.Numerics;

namespace Engine.Interface;

/// <summary>A coloured panel with rounded corners, or a drawn icon; either may show only a filled part.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Image()
    {
        RaycastTarget = true;
    }

    /// <summary>The drawn icon shown instead of the panel; none draws the panel.</summary>
    public IconShape? Icon { get; set; }

    /// <summary>Corner radius in reference pixels; 0 draws square corners.</summary>
    public float CornerRadius { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>Where the fill starts; see <see cref="Interface.FillMethod"/> for what each number means.</summary>
    public int FillOrigin { get; set; }

    /// <summary>How much of the image shows when it is filled, from 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The selectable whose look tints this image, if any.</summary>
    internal Selectable? TintSource { get; set; }

    internal override void AppendDraw(InterfaceDrawList list, RectF localRect, Matrix3x2 toScreen, float alpha, RectF clip)
    {
        var tint = TintSource is { IsActiveAndEnabled: true } source ? source.CurrentTint : Color.White;
        var color = Multiply(Color, tint, alpha);
        if (color.A <= 0f)
            return;

        var rect = InterfaceRect.ToScreen(localRect, toScreen);
        var visible = rect.Intersect(clip);
        if (visible.Width <= 0f || visible.Height <= 0f)
            return;

        if (Icon != null)
        {
            list.Add(InterfaceDrawCommand.IconShape(rect, Icon, color));
            return;
        }

        var radius = CornerRadius * MathF.Abs(toScreen.M11);
        if (FillMethod == FillMethod.None)
        {
            list.Add(InterfaceDrawCommand.Rectangle(rect, color, radius));
            return;
        }

        if (FillAmount > 0f)
            list.Add(InterfaceDrawCommand.Fill(rect, color, radius, FillMethod, FillOrigin, FillAmount));
    }
}
