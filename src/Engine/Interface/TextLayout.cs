namespace Engine.Interface;

/// <summary>
/// Breaks styled runs into lines: at explicit line breaks, and, when wrapping, before a word that
/// would pass the right edge (a word longer than the whole line stays on its own line and overflows).
/// A word is everything up to the next space or line break, across colour and alpha tags, and moves as one.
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
    private bool _isInWord;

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
        _isInWord = false;
        Pieces.Clear();
        _lineWidths.Clear();
        LineHeight = measurer.LineHeight(fontSize);
        for (var index = 0; index < runs.Count; index++)
            LayOut(runs, index);
        if (Pieces.Count > 0 || runs.Count > 0)
            _lineWidths.Add(_contentWidth);
        Align(rect, horizontal, vertical);
    }

    private void LayOut(List<RichTextRun> runs, int runIndex)
    {
        var run = runs[runIndex];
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
                _isInWord = false;
                pieceStart = ++index;
                pieceX = 0f;
                continue;
            }

            var isSpace = text[index] == ' ';
            var end = index;
            while (end < text.Length && text[end] != '\n' && (text[end] == ' ') == isSpace)
                end++;

            var width = _measurer.MeasureWidth(text.AsSpan(index, end - index), _fontSize);
            var startsWord = !isSpace && !_isInWord;
            _isInWord = !isSpace;
            if (startsWord && _wrap && _x > 0f && _x + width + WordTail(runs, runIndex, end) > _maxWidth)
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

    /// <summary>The width of the rest of a word that runs on past the end of its run into the next ones.</summary>
    private float WordTail(List<RichTextRun> runs, int runIndex, int end)
    {
        if (end < runs[runIndex].Text.Length)
            return 0f;

        var width = 0f;
        for (var index = runIndex + 1; index < runs.Count; index++)
        {
            var text = runs[index].Text;
            var wordEnd = text.AsSpan().IndexOfAny(' ', '\n');
            width += _measurer.MeasureWidth(wordEnd < 0 ? text : text.AsSpan(0, wordEnd), _fontSize);
            if (wordEnd >= 0)
                break;
        }

        return width;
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
