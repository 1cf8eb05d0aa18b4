namespace Engine.Interface;

/// <summary>
/// Breaks styled runs into lines: at explicit line breaks, and, when wrapping, before a word that
/// would pass the right edge (a word longer than the whole line stays on its own line and overflows).
/// Spaces at a wrap are dropped; pieces keep substrings made here, so drawing makes none.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<float> _lineWidths = new();
    private ITextMeasurer _measurer = null!;
    private float _fontSize;
    private float _maxWidth;
    private bool _wrap;
    private float _x;
    private float _contentWidth;
    private int _line;
    private bool _isWrapped;

    public List<TextPiece> Pieces { get; } = new();

    public int LineCount => _lineWidths.Count;

    public float LineHeight { get; private set; }

    public void Build(List<RichTextRun> runs, ITextMeasurer measurer, float fontSize, RectF rect, bool wrap, HorizontalAlignment horizontal, VerticalAlignment vertical)
    {
        _measurer = measurer;
        _fontSize = fontSize;
        _maxWidth = rect.Width;
        _wrap = wrap;
        _x = 0f;
        _contentWidth = 0f;
        _line = 0;
        _isWrapped = false;
        Pieces.Clear();
        _lineWidths.Clear();
        LineHeight = measurer.LineHeight(fontSize);
        foreach (var run in runs)
            LayOut(run);
        if (Pieces.Count > 0 || runs.Count > 0)
            _lineWidths.Add(_contentWidth);
        Align(rect, horizontal, vertical);
    }

    private void LayOut(RichTextRun run)
    {
        var text = run.Text;
        var pieceStart = 0;
        var pieceX = _x;
        var index = 0;
        while (index < text.Length)
        {
            if (text[index] == '\n')
            {
                Emit(run, pieceStart, index, pieceX);
                NewLine(wrapped: false);
                pieceStart = ++index;
                pieceX = 0f;
                continue;
            }

            var isSpace = text[index] == ' ';
            var end = index;
            while (end < text.Length && text[end] != '\n' && (text[end] == ' ') == isSpace)
                end++;

            var width = _measurer.MeasureWidth(text.AsSpan(index, end - index), _fontSize);
            if (!isSpace && _wrap && _x > 0f && _x + width > _maxWidth)
            {
                Emit(run, pieceStart, index, pieceX);
                NewLine(wrapped: true);
                pieceStart = index;
                pieceX = 0f;
            }
            else if (isSpace && _isWrapped && _x == 0f && pieceStart == index)
            {
                // A wrapped line starts at its next word.
                pieceStart = index = end;
                continue;
            }

            _x += width;
            if (!isSpace)
                _contentWidth = _x;
            index = end;
        }

        Emit(run, pieceStart, text.Length, pieceX);
    }

    private void Emit(RichTextRun run, int start, int end, float x)
    {
        if (end <= start)
            return;
        var text = start == 0 && end == run.Text.Length ? run.Text : run.Text[start..end];
        var width = _measurer.MeasureWidth(text, _fontSize);
        Pieces.Add(new TextPiece(text, x, 0f, width, run.HasColor, run.Color, run.Alpha, _line));
    }

    private void NewLine(bool wrapped)
    {
        _isWrapped = wrapped;
        _lineWidths.Add(_contentWidth);
        _line++;
        _x = 0f;
        _contentWidth = 0f;
    }

    private void Align(RectF rect, HorizontalAlignment horizontal, VerticalAlignment vertical)
    {
        var share = vertical switch
        {
            VerticalAlignment.Middle => 0.5f,
            VerticalAlignment.Bottom => 1f,
            _ => 0f,
        };
        var top = (rect.Height - (LineCount * LineHeight)) * share;
        var across = horizontal switch
        {
            HorizontalAlignment.Center => 0.5f,
            HorizontalAlignment.Right => 1f,
            _ => 0f,
        };
        for (var index = 0; index < Pieces.Count; index++)
        {
            var piece = Pieces[index];
            var left = (rect.Width - _lineWidths[piece.Line]) * across;
            Pieces[index] = piece with { X = piece.X + left, Y = top + (piece.Line * LineHeight) };
        }
    }
}
