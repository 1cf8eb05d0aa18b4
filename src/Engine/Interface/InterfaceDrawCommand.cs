namespace Engine.Interface;

/// <summary>
/// One step of drawing the interface, in screen pixels (origin top-left, y down), colours with the
/// alpha of every group above already multiplied in. Which fields matter depends on the kind.
/// </summary>
public readonly struct InterfaceDrawCommand
{
    public InterfaceDrawKind Kind { get; init; }

    /// <summary>The shape's bounds, the text run's line box, or the clip.</summary>
    public RectF Rect { get; init; }

    public Color Color { get; init; }

    /// <summary>Corner radius in pixels (rectangles and fills).</summary>
    public float CornerRadius { get; init; }

    public IconShape? Icon { get; init; }

    public FillMethod FillMethod { get; init; }

    public int FillOrigin { get; init; }

    public float FillAmount { get; init; }

    /// <summary>Font size in pixels (text runs).</summary>
    public float FontSize { get; init; }

    /// <summary>The run's text (text runs); made when the label was laid out, never per frame.</summary>
    public string? Text { get; init; }

    internal static InterfaceDrawCommand Rectangle(RectF rect, Color color, float cornerRadius) =>
        new() { Kind = InterfaceDrawKind.Rectangle, Rect = rect, Color = color, CornerRadius = cornerRadius };

    internal static InterfaceDrawCommand Fill(RectF rect, Color color, float cornerRadius, FillMethod method, int origin, float amount) =>
        new()
        {
            Kind = InterfaceDrawKind.Fill,
            Rect = rect,
            Color = color,
            CornerRadius = cornerRadius,
            FillMethod = method,
            FillOrigin = origin,
            FillAmount = amount,
        };

    internal static InterfaceDrawCommand IconShape(RectF rect, IconShape icon, Color color) =>
        new() { Kind = InterfaceDrawKind.Icon, Rect = rect, Icon = icon, Color = color };

    internal static InterfaceDrawCommand TextRun(RectF rect, Color color, float fontSize, string text) =>
        new() { Kind = InterfaceDrawKind.Text, Rect = rect, Color = color, FontSize = fontSize, Text = text };

    internal static InterfaceDrawCommand PushClip(RectF clip) => new() { Kind = InterfaceDrawKind.PushClip, Rect = clip };

    internal static InterfaceDrawCommand PopClip(RectF restored) => new() { Kind = InterfaceDrawKind.PopClip, Rect = restored };
}
