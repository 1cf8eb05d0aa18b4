using System.Numerics;

namespace Engine.Interface;

/// <summary>
/// Text in a rectangle, with the colour and alpha tags of <see cref="RichText"/>. It is laid out again
/// only when its text, size, alignment, wrapping, rectangle or the measurer change, never per frame.
/// Labels do not catch the pointer unless <see cref="Graphic.RaycastTarget"/> is set. Runs wholly outside
/// the clip are not drawn, so a long list under a mask costs only its visible lines.
/// </summary>
public sealed class Label : Graphic
{
    private readonly List<RichTextRun> _runs = new();
    private readonly List<Color> _colorScratch = new();
    private readonly TextLayout _layout = new();
    private string _text = "";
    private float _fontSize = 32f;
    private HorizontalAlignment _horizontal;
    private VerticalAlignment _vertical;
    private bool _wrap = true;
    private bool _isParsed;
    private bool _isLaidOut;
    private Vector2 _laidOutSize;
    private ITextMeasurer? _laidOutMeasurer;

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (string.Equals(_text, value, StringComparison.Ordinal))
                return;
            _text = value;
            _isParsed = false;
            _isLaidOut = false;
        }
    }

    /// <summary>Font size in reference pixels.</summary>
    public float FontSize
    {
        get => _fontSize;
        set => Change(ref _fontSize, Math.Max(0f, value));
    }

    public HorizontalAlignment HorizontalAlignment
    {
        get => _horizontal;
        set => Change(ref _horizontal, value);
    }

    public VerticalAlignment VerticalAlignment
    {
        get => _vertical;
        set => Change(ref _vertical, value);
    }

    public bool WrapText
    {
        get => _wrap;
        set => Change(ref _wrap, value);
    }

    /// <summary>The lines the text takes in the label's current rectangle.</summary>
    public int LineCount
    {
        get
        {
            EnsureLayout(Rect.LocalRect);
            return _layout.LineCount;
        }
    }

    internal IReadOnlyList<TextPiece> Pieces
    {
        get
        {
            EnsureLayout(Rect.LocalRect);
            return _layout.Pieces;
        }
    }

    internal override void AppendDraw(InterfaceDrawList list, RectF localRect, Matrix3x2 toScreen, float alpha, RectF clip)
    {
        EnsureLayout(localRect);
        var pieces = _layout.Pieces;
        var scaleX = MathF.Abs(toScreen.M11);
        var scaleY = MathF.Abs(toScreen.M22);
        var lineHeight = _layout.LineHeight * scaleY;
        for (var index = 0; index < pieces.Count; index++)
        {
            var piece = pieces[index];
            var color = PieceColor(piece, alpha);
            if (color.A <= 0f)
                continue;
            var topLeft = Vector2.Transform(new Vector2(localRect.X + piece.X, localRect.YMax - piece.Y), toScreen);
            var rect = new RectF(topLeft.X, topLeft.Y, piece.Width * scaleX, lineHeight);
            var visible = rect.Intersect(clip);
            if (visible.Width <= 0f || visible.Height <= 0f)
                continue;
            list.Add(InterfaceDrawCommand.TextRun(rect, color, _fontSize * scaleY, piece.Text));
        }
    }

    private Color PieceColor(TextPiece piece, float alpha)
    {
        var baseColor = piece.HasColor ? piece.Color : Color;
        var tagAlpha = piece.HasColor ? Color.A : 1f;
        return baseColor with { A = baseColor.A * tagAlpha * piece.Alpha * alpha };
    }

    private void EnsureLayout(RectF localRect)
    {
        var measurer = SceneObject.Loop.Context.TextMeasurer;
        if (_isLaidOut && _laidOutSize == localRect.Size && ReferenceEquals(_laidOutMeasurer, measurer))
            return;

        if (!_isParsed)
        {
            RichText.Parse(_text, _runs, _colorScratch);
            _isParsed = true;
        }

        _layout.Build(_runs, measurer, _fontSize, localRect, _wrap, _horizontal, _vertical);
        _isLaidOut = true;
        _laidOutSize = localRect.Size;
        _laidOutMeasurer = measurer;
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _isLaidOut = false;
    }
}
