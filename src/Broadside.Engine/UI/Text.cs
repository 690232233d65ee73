using System.Numerics;

namespace Broadside.Engine.UI;

/// <summary>
/// A text label. Lines are broken at '\n' and, with <see cref="Wrap"/>, at spaces to fit the rect's width;
/// <see cref="BestFit"/> shrinks the size (down to <see cref="MinFontSize"/>) until the text fits the rect.
/// Layout uses <see cref="Measurer"/> and is recomputed only when the text, its settings or its rect change;
/// the renderer reads <see cref="Lines"/>, <see cref="ResolvedFontSize"/> and <see cref="LineTopLeft"/>.
/// <see cref="VisibleCharacters"/> shows only the first letters of the laid-out text (typing a line out
/// without a new string per letter, and without the words jumping to the next line as they grow).
/// </summary>
public sealed class Text : Graphic
{
    /// <summary>Measures text for every label; the window backend replaces it with one that uses its font.</summary>
    public static ITextMeasurer Measurer { get; set; } = ApproximateTextMeasurer.Instance;

    public string Value = "";
    public float FontSize = 36f;
    public TextAnchor Alignment = TextAnchor.MiddleCenter;
    public bool Wrap = true;
    public TextOverflow VerticalOverflow = TextOverflow.Overflow;
    public bool Bold;
    public bool BestFit;
    public float MinFontSize = 10f;
    public float MaxFontSize = 72f;

    /// <summary>How many characters of <see cref="Value"/> are drawn, counted from its start; negative: all of them.</summary>
    public int VisibleCharacters = -1;

    [NotCopied] List<TextLine>? _lines;
    [NotCopied] List<int>? _lineStarts;
    [NotCopied] string? _laidOutValue;
    [NotCopied] ITextMeasurer? _laidOutMeasurer;
    LayoutKey _laidOutKey;
    float _resolvedSize, _lineHeight;

    readonly record struct LayoutKey(float FontSize, float Width, float Height, bool Wrap, bool Bold, bool BestFit, float Min, float Max, TextOverflow Overflow);

    /// <summary>The lines as last laid out for the element's rect.</summary>
    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            EnsureLayout(LayoutSize(GameObject.GetComponent<RectTransform>()));
            return _lines!;
        }
    }

    /// <summary>The font size used after best fit, in canvas units.</summary>
    public float ResolvedFontSize => _lines == null ? FontSize : _resolvedSize;

    public float LineHeight => Measurer.LineHeight(ResolvedFontSize);

    /// <summary>Whether every character is drawn (<see cref="VisibleCharacters"/> is negative or covers the whole text).</summary>
    public bool AllVisible => VisibleCharacters < 0 || VisibleCharacters >= (Value?.Length ?? 0);

    /// <summary>How many characters of line <paramref name="index"/> are drawn under <see cref="VisibleCharacters"/>.</summary>
    public int VisibleLength(int index)
    {
        var lines = Lines;
        if (index < 0 || index >= lines.Count) return 0;
        int length = lines[index].Value.Length;
        if (VisibleCharacters < 0) return length;
        return Math.Clamp(VisibleCharacters - _lineStarts![index], 0, length);
    }

    /// <summary>
    /// The drawn characters of line <paramref name="index"/>: empty for a line that is not there. Reads the
    /// line and its count from one layout, so a caller never slices a line by another layout's length.
    /// </summary>
    public ReadOnlySpan<char> VisibleSpan(int index)
    {
        var lines = Lines;
        if (index < 0 || index >= lines.Count) return default;
        var line = lines[index].Value;
        int shown = VisibleCharacters < 0 ? line.Length : Math.Clamp(VisibleCharacters - _lineStarts![index], 0, line.Length);
        return line.AsSpan(0, shown);
    }

    /// <summary>Width of the text on one line at <see cref="FontSize"/>, in canvas units.</summary>
    public float PreferredWidth => Measurer.MeasureWidth(Value ?? "", FontSize, Bold);

    /// <summary>Top-left corner of line <paramref name="index"/> in the element's local space (origin at the pivot, +Y up, canvas units).</summary>
    public Vector2 LineTopLeft(int index)
    {
        var rectTransform = GameObject.GetComponent<RectTransform>();
        var size = rectTransform?.Size ?? Vector2.Zero;
        var pivot = rectTransform?.Pivot ?? new Vector2(0.5f, 0.5f);
        EnsureLayout(LayoutSize(rectTransform));
        var lines = _lines!;
        float blockHeight = lines.Count * _lineHeight;
        float left = -pivot.X * size.X, bottom = -pivot.Y * size.Y, top = bottom + size.Y;
        int column = (int)Alignment % 3, row = (int)Alignment / 3;
        float blockTop = row switch
        {
            0 => top,
            1 => bottom + (size.Y + blockHeight) * 0.5f,
            _ => bottom + blockHeight,
        };
        float width = index >= 0 && index < lines.Count ? lines[index].Width : 0f;
        float x = column switch
        {
            0 => left,
            1 => left + (size.X - width) * 0.5f,
            _ => left + size.X - width,
        };
        return new Vector2(x, blockTop - index * _lineHeight);
    }

    // A label without a rect (its object destroyed, or never given one) lays out on one unbounded line;
    // every reader uses this same size, so the lines never change between two calls of one draw.
    static Vector2 LayoutSize(RectTransform? rect) => rect?.Size ?? new Vector2(float.MaxValue, float.MaxValue);

    /// <summary>Lays the text out for a rect of <paramref name="size"/> canvas units, unless nothing changed since the last time.</summary>
    internal void EnsureLayout(Vector2 size)
    {
        var value = Value ?? "";
        var key = new LayoutKey(FontSize, size.X, size.Y, Wrap, Bold, BestFit, MinFontSize, MaxFontSize, VerticalOverflow);
        var measurer = Measurer;
        // An equal string set again (a label refreshed with the same number) keeps its lines: no new line strings.
        if (_lines != null && string.Equals(value, _laidOutValue, StringComparison.Ordinal) && key == _laidOutKey && ReferenceEquals(measurer, _laidOutMeasurer)) return;
        _lines ??= new List<TextLine>();
        _lineStarts ??= new List<int>();
        _laidOutValue = value;
        _laidOutKey = key;
        _laidOutMeasurer = measurer;

        float fontSize = FontSize;
        if (BestFit)
        {
            for (fontSize = MathF.Max(MaxFontSize, MinFontSize); fontSize > MinFontSize; fontSize -= 1f)
            {
                BreakLines(value, fontSize, size.X, measurer);
                if (Fits(fontSize, size, measurer)) break;
            }
            fontSize = MathF.Max(fontSize, MinFontSize);
        }
        BreakLines(value, fontSize, size.X, measurer);
        _resolvedSize = fontSize;
        _lineHeight = measurer.LineHeight(fontSize);
        if (VerticalOverflow == TextOverflow.Truncate)
        {
            int fitting = _lineHeight <= 0 ? _lines.Count : (int)MathF.Floor(size.Y / _lineHeight + 1e-4f);
            if (fitting < _lines.Count)
            {
                int kept = Math.Max(fitting, 0);
                _lines.RemoveRange(kept, _lines.Count - kept);
                _lineStarts.RemoveRange(kept, _lineStarts.Count - kept);
            }
        }
    }

    bool Fits(float fontSize, Vector2 size, ITextMeasurer measurer)
    {
        if (_lines!.Count * measurer.LineHeight(fontSize) > size.Y) return false;
        foreach (var line in _lines)
            if (line.Width > size.X) return false;
        return true;
    }

    void BreakLines(string value, float fontSize, float width, ITextMeasurer measurer)
    {
        _lines!.Clear();
        _lineStarts!.Clear();
        if (!Wrap && value.IndexOf('\n') < 0)
        {
            AddLine(value, new TextLine(value, measurer.MeasureWidth(value, fontSize, Bold)), 0);
            return;
        }
        int start = 0;
        while (start <= value.Length)
        {
            int end = value.IndexOf('\n', start);
            if (end < 0) end = value.Length;
            var paragraph = value.AsSpan(start, end - start);
            if (Wrap) WrapParagraph(value, start, paragraph.Length, fontSize, width, measurer);
            else AddLine(value, new TextLine(paragraph.ToString(), measurer.MeasureWidth(paragraph, fontSize, Bold)), start);
            start = end + 1;
        }
    }

    /// <summary>Greedy word wrap of value[start, start+length); a word longer than the width keeps a line of its own.</summary>
    void WrapParagraph(string value, int start, int length, float fontSize, float width, ITextMeasurer measurer)
    {
        int lineStart = start, end = start + length, lastBreak = -1;
        for (int i = start; i <= end; i++)
        {
            bool atEnd = i == end;
            if (!atEnd && value[i] != ' ') continue;
            var candidate = value.AsSpan(lineStart, i - lineStart);
            if (measurer.MeasureWidth(candidate, fontSize, Bold) <= width || lastBreak < 0)
            {
                if (atEnd) break;
                lastBreak = i;
                continue;
            }
            AddLine(value, lineStart, lastBreak - lineStart, fontSize, measurer);
            lineStart = lastBreak + 1;
            lastBreak = -1;
            i = lineStart - 1;
        }
        AddLine(value, lineStart, end - lineStart, fontSize, measurer);
    }

    void AddLine(string value, int start, int length, float fontSize, ITextMeasurer measurer)
    {
        var span = value.AsSpan(start, Math.Max(0, length)).TrimEnd(' ');
        var text = span.Length == value.Length ? value : span.ToString();
        AddLine(value, new TextLine(text, measurer.MeasureWidth(span, fontSize, Bold)), start);
    }

    // Each line remembers where it starts in the value, so a count of visible characters maps onto the lines.
    void AddLine(string value, TextLine line, int start)
    {
        _lines!.Add(line);
        _lineStarts!.Add(Math.Min(start, value.Length));
    }
}
