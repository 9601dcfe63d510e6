/*
 * Keeps a string and its style settings, and turns them into positioned lines on demand. Setters
 * only mark state stale through Invalidate; EnsureParsed then fills the TextBuffer with visible
 * characters and runs, and EnsureLayout picks the size, measures each character and breaks the
 * lines. Drawing and caret placement call EnsureLayout first and read the result. The buffer's
 * Advances are shared by real layout and by trial measurements at other sizes, so code that
 * measures must either restore them or clear laidOut.
 */
using System.Numerics;

namespace Liftkeeper.Engine.UI;

/// <summary>
/// A label: text in one size and colour, placed in its rectangle by <see cref="Alignment"/>, broken into lines to
/// fit the width, with optional rich-text colour and bold runs. The layout is computed when first needed after the
/// text, the size or the rectangle changed and kept until one of them changes again; drawing an unchanged text
/// neither measures nor allocates.
/// </summary>
public class Text : Graphic, ILayoutElement
{
    private readonly TextBuffer buffer = new();
    private string text = "";
    private float fontSize = 42f;
    private FontStyle fontStyle;
    private bool richText = true;
    private HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    private VerticalWrapMode verticalOverflow = VerticalWrapMode.Overflow;
    private float lineSpacing = 1f;
    private bool bestFit;
    private float minSize = 10f;
    private float maxSize = 72f;
    private bool parsed;
    private bool laidOut;
    /// <summary>
    /// NaN equals nothing, so no rectangle can match before the first layout.
    /// </summary>
    private float laidOutWidth = float.NaN;
    private float laidOutHeight = float.NaN;
    private float sizeUsed;
    private float lineHeightUsed;
    /// <summary>
    /// Negative means not measured yet; Invalidate puts it back to that.
    /// </summary>
    private float preferredWidth = -1f;

    public Text()
    {
        RaycastTarget = false;
    }

    public string Content
    {
        get => text;
        set
        {
            value ??= "";
            // Setting the same text again keeps parse and layout, so a caller may assign it every
            // frame cheaply.
            if (text == value)
                return;
            text = value;
            Invalidate(reparse: true);
        }
    }

    public float FontSize
    {
        get => fontSize;
        set
        {
            if (fontSize == value)
                return;
            fontSize = value;
            Invalidate(reparse: false);
        }
    }

    public FontStyle FontStyle
    {
        get => fontStyle;
        set
        {
            if (fontStyle == value)
                return;
            fontStyle = value;
            Invalidate(reparse: false);
        }
    }

    /// <summary>
    /// Read only when lines are placed, in LineX and BlockOffset, so a change needs no new layout.
    /// </summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    public bool RichText
    {
        get => richText;
        set
        {
            if (richText == value)
                return;
            richText = value;
            Invalidate(reparse: true);
        }
    }

    public HorizontalWrapMode HorizontalOverflow
    {
        get => horizontalOverflow;
        set
        {
            // Unlike the text and font setters, this one invalidates even when the value is the
            // same.
            horizontalOverflow = value;
            Invalidate(reparse: false);
        }
    }

    public VerticalWrapMode VerticalOverflow
    {
        get => verticalOverflow;
        set
        {
            verticalOverflow = value;
            Invalidate(reparse: false);
        }
    }

    /// <summary>Multiplies the font's line height.</summary>
    public float LineSpacing
    {
        get => lineSpacing;
        set
        {
            lineSpacing = value;
            Invalidate(reparse: false);
        }
    }

    /// <summary>Shrinks (or grows) the size within <see cref="MinSize"/>..<see cref="MaxSize"/> to the largest that fits.</summary>
    public bool ResizeTextForBestFit
    {
        get => bestFit;
        set
        {
            bestFit = value;
            Invalidate(reparse: false);
        }
    }

    public float MinSize
    {
        get => minSize;
        set
        {
            minSize = value;
            Invalidate(reparse: false);
        }
    }

    public float MaxSize
    {
        get => maxSize;
        set
        {
            maxSize = value;
            Invalidate(reparse: false);
        }
    }

    /// <summary>The size the text is drawn at: <see cref="FontSize"/>, or the best fit's choice.</summary>
    public float FontSizeUsed
    {
        get
        {
            EnsureLayout();
            return sizeUsed;
        }
    }

    /// <summary>Lines after layout at the current width.</summary>
    public int LineCount
    {
        get
        {
            EnsureLayout();
            return buffer.LineCount;
        }
    }

    /// <summary>Height of one line after layout.</summary>
    public float LineHeight
    {
        get
        {
            EnsureLayout();
            return lineHeightUsed;
        }
    }

    /// <summary>The visible characters, markup removed.</summary>
    public string PlainText
    {
        get
        {
            EnsureParsed();
            // Needs the parse but no layout, and builds a new string on each read.
            return new string(buffer.Span);
        }
    }

    // Layout: as wide as the longest unbroken line, as high as the lines at the current width.
    public float MinWidth => 0f;

    public float PreferredWidth
    {
        get
        {
            if (preferredWidth < 0f)
            {
                EnsureParsed();
                // Measured at FontSize even when best fit is on, so the result does not depend on
                // the current rectangle.
                preferredWidth = MeasureUnwrapped(fontSize);
            }

            return preferredWidth;
        }
    }

    public float FlexibleWidth => -1f;

    public float MinHeight => 0f;

    public float PreferredHeight
    {
        get
        {
            EnsureParsed();
            float width = RectTransform.Rect.Width;
            // A trial break at the current width that leaves the stored lines alone. When
            // wrapping, the height is only right once the width has been set. The count is not
            // cached, so each read measures again.
            int lines = horizontalOverflow == HorizontalWrapMode.Wrap ? BreakLines(fontSize, width, commit: false) : CountHardLines();
            return lines * LineHeightAt(fontSize);
        }
    }

    public float FlexibleHeight => -1f;

    public int LayoutPriority => 0;

    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }

    /// <summary>Top left of the character at <paramref name="index"/> (or just after the last one), in local space, and the line height.</summary>
    public Vector2 GetCaretPosition(int index, out float lineHeight)
    {
        EnsureLayout();
        Rect rect = RectTransform.Rect;
        lineHeight = lineHeightUsed;
        int line = 0;
        // Ends on the last line that starts at or before the index. If "ab cd" breaks at its
        // space, the lines start at 0 and 3: index 2 is the end of the first line and index 3 the
        // start of the second.
        for (int l = 0; l < buffer.LineCount; l++)
        {
            if (index >= buffer.Lines[l].Start)
                line = l;
        }

        float x = 0f, y = rect.YMax - BlockOffset(rect) - line * lineHeight;
        if (buffer.LineCount > 0)
        {
            TextLine tl = buffer.Lines[line];
            x = LineX(rect, tl.Width);
            // Limits the sum to this line, so an index past the text lands just after the last
            // character.
            int end = Math.Min(index, tl.Start + tl.Length);
            for (int i = tl.Start; i < end; i++)
                x += buffer.Advances[i];
        }
        else
        {
            // With no lines the caret stands where a line of zero width would be aligned.
            x = LineX(rect, 0f);
        }

        return new Vector2(x, y);
    }

    /// <summary>The field whose caret this label shows.</summary>
    internal InputField? CaretOwner { get; set; }

    protected internal override void OnDraw(ShapePainter painter, Rect rect, Color color)
    {
        DrawLines(painter, rect, color, null);
        // The field must be alive and still point at this label, or a stale owner would draw its
        // caret here.
        if (CaretOwner is { IsAlive: true } field && field.TextComponent == this)
            field.DrawCaret(painter);
    }

    /// <summary>
    /// Moves the rectangle but not the layout, and forces one colour so that coloured runs do not
    /// show through in the effect.
    /// </summary>
    protected internal override void OnDrawEffect(ShapePainter painter, Rect rect, Color color, Vector2 offset)
        => DrawLines(painter, new Rect(rect.X + offset.X, rect.Y + offset.Y, rect.Width, rect.Height), color, color);

    /// <summary>
    /// The parsed text and the preferred width do not depend on the rectangle, so both are kept.
    /// </summary>
    internal override void OnRectSizeChanged() => laidOut = false;

    private void DrawLines(ShapePainter painter, Rect rect, Color color, Color? forced)
    {
        // The layout comes from the element's own rectangle; the rect passed in only places the
        // lines.
        EnsureLayout();
        if (buffer.LineCount == 0)
            return;
        float lineHeight = lineHeightUsed;
        float top = rect.YMax - BlockOffset(rect);
        int visible = VisibleLineCount(rect);
        for (int l = 0; l < visible; l++)
        {
            TextLine line = buffer.Lines[l];
            float x = LineX(rect, line.Width);
            float y = top - l * lineHeight;
            int lineEnd = line.Start + line.Length;
            for (int r = 0; r < buffer.RunCount; r++)
            {
                TextRun run = buffer.Runs[r];
                // The part of the run that lies on this line. A run over characters 0 to 9 and a
                // line over 6 to 14 share 6 to 9; runs that miss the line are skipped.
                int from = Math.Max(run.Start, line.Start);
                int to = Math.Min(run.Start + run.Length, lineEnd);
                if (to <= from)
                    continue;
                // A run's own colour takes the label's alpha, so coloured words fade together with
                // the rest.
                Color c = forced ?? (run.Color is { } own ? own.WithAlpha(own.A * color.A) : color);
                // Must choose the style as MeasureAdvances does, or the drawn glyphs would not
                // match the advances that position them.
                FontStyle style = run.Bold ? FontStyle.Bold : fontStyle;
                float runX = x;
                // Advances before the run are summed from the line's start, so each run begins
                // where the previous one ends.
                for (int i = line.Start; i < from; i++)
                    runX += buffer.Advances[i];
                painter.DrawText(buffer.Chars.AsSpan(from, to - from), new Vector2(runX, y), sizeUsed, c, TextAnchor.UpperLeft, style);
            }
        }
    }

    private float BlockOffset(Rect rect)
    {
        // Distance from the rectangle's top to the first line. With height 100, two lines of 20
        // and a vertical factor of 0.5 it is (100 - 40) * 0.5 = 30. A block taller than the
        // rectangle gives a negative offset and sticks out above.
        float block = VisibleLineCount(rect) * lineHeightUsed;
        return (rect.Height - block) * (1f - Alignment.Vertical());
    }

    /// <summary>Lines drawn: all of them, or with truncation as many as the rectangle holds (at least one).</summary>
    private int VisibleLineCount(Rect rect)
    {
        int lines = buffer.LineCount;
        // The small addition keeps rounding from losing a line: 59.99 / 20 is 2.9995, which still
        // counts as 3.
        if (verticalOverflow == VerticalWrapMode.Truncate)
            lines = Math.Min(lines, Math.Max(1, (int)MathF.Floor(rect.Height / lineHeightUsed + 0.001f)));
        return lines;
    }

    private float LineX(Rect rect, float lineWidth) => rect.X + (rect.Width - lineWidth) * Alignment.Horizontal();

    private void Invalidate(bool reparse)
    {
        // Size and wrapping changes keep the parsed characters and runs; only the text and the
        // rich-text switch need them rebuilt.
        if (reparse)
            parsed = false;
        laidOut = false;
        preferredWidth = -1f;
        SetLayoutDirty();
    }

    private void EnsureParsed()
    {
        if (parsed)
            return;
        RichTextParser.Parse(text, richText, buffer);
        parsed = true;
        // Parsing cleared the buffer's lines, so an earlier layout no longer describes it.
        laidOut = false;
    }

    private void EnsureLayout()
    {
        EnsureParsed();
        Rect rect = RectTransform.Rect;
        if (laidOut && rect.Width == laidOutWidth && rect.Height == laidOutHeight)
            return;
        laidOutWidth = rect.Width;
        laidOutHeight = rect.Height;
        laidOut = true;
        sizeUsed = bestFit ? FindBestFit(rect) : fontSize;
        lineHeightUsed = LineHeightAt(sizeUsed);
        // Best fit may have left advances of another size in the buffer; line breaking and drawing
        // need those of the chosen one.
        MeasureAdvances(sizeUsed);
        if (horizontalOverflow == HorizontalWrapMode.Wrap)
            BreakLines(sizeUsed, rect.Width, commit: true);
        else
            BreakHardLines();
    }

    private float FindBestFit(Rect rect)
    {
        // Tries whole steps downwards and returns the first size that passes. With limits 10 and
        // 72 it tests 72, 71 and so on to 11; 10 is returned untested as the last resort. Each
        // step measures the whole text, so a wide range on a long label is costly.
        float size = MathF.Floor(maxSize);
        while (size > minSize)
        {
            MeasureAdvances(size);
            int lines = horizontalOverflow == HorizontalWrapMode.Wrap ? BreakLines(size, rect.Width, commit: false) : CountHardLines();
            bool fitsHeight = lines * LineHeightAt(size) <= rect.Height + 0.01f;
            bool fitsWidth = horizontalOverflow == HorizontalWrapMode.Wrap || WidestHardLine() <= rect.Width + 0.01f;
            if (fitsHeight && fitsWidth && (horizontalOverflow != HorizontalWrapMode.Wrap || LongestWordFits(rect.Width)))
                return size;
            size -= 1f;
        }

        return minSize;
    }

    /// <summary>
    /// Measures each character alone, so a line's width is the plain sum of its advances. Without a
    /// running engine or a draw backend it uses approximate metrics, so layout still works then.
    /// </summary>
    private void MeasureAdvances(float size)
    {
        IDrawBackend? draw = GameEngine.HasCurrent ? GameEngine.Current.Draw : null;
        for (int i = 0; i < buffer.Length; i++)
        {
            FontStyle style = buffer.BoldAt(i) ? FontStyle.Bold : fontStyle;
            ReadOnlySpan<char> one = buffer.Chars.AsSpan(i, 1);
            buffer.Advances[i] = draw?.MeasureText(one, size, style).X ?? ApproximateFontMetrics.Measure(one, size, style).X;
        }
    }

    private float MeasureUnwrapped(float size)
    {
        MeasureAdvances(size);
        // The advances now belong to the given size, perhaps not the one in use; clearing the flag
        // makes the next EnsureLayout measure again.
        laidOut = false;
        return WidestHardLine();
    }

    private float LineHeightAt(float size)
    {
        IDrawBackend? draw = GameEngine.HasCurrent ? GameEngine.Current.Draw : null;
        // One sample letter in the base style sets the height of all lines, so bold runs do not
        // change it.
        float h = draw?.MeasureText("A", size, fontStyle).Y ?? ApproximateFontMetrics.Measure("A", size, fontStyle).Y;
        return h * lineSpacing;
    }

    private float WidestHardLine()
    {
        float widest = 0f, width = 0f;
        for (int i = 0; i < buffer.Length; i++)
        {
            if (buffer.Chars[i] == '\n')
            {
                widest = MathF.Max(widest, width);
                width = 0f;
                continue;
            }

            width += buffer.Advances[i];
        }

        // The last line has no newline after it, so it is compared here.
        return MathF.Max(widest, width);
    }

    /// <summary>
    /// Breaking would split an overlong word rather than exceed the width, so a height test alone
    /// would not notice it. Sums the advances as they stand in the buffer.
    /// </summary>
    private bool LongestWordFits(float maxWidth)
    {
        float width = 0f;
        for (int i = 0; i < buffer.Length; i++)
        {
            char c = buffer.Chars[i];
            if (c == ' ' || c == '\n')
            {
                width = 0f;
                continue;
            }

            width += buffer.Advances[i];
            if (width > maxWidth + 0.01f)
                return false;
        }

        return true;
    }

    private int CountHardLines()
    {
        if (buffer.Length == 0)
            return 0;
        // One more than the newlines, so "a\n" counts two lines, the same as BreakHardLines
        // produces.
        int lines = 1;
        for (int i = 0; i < buffer.Length; i++)
        {
            if (buffer.Chars[i] == '\n')
                lines++;
        }

        return lines;
    }

    private void BreakHardLines()
    {
        buffer.LineCount = 0;
        if (buffer.Length == 0)
            return;
        int start = 0;
        float width = 0f;
        for (int i = 0; i < buffer.Length; i++)
        {
            if (buffer.Chars[i] == '\n')
            {
                // The newline belongs to neither line: "ab\nc" gives ranges 0 to 1 and 3 to 3.
                buffer.AddLine(start, i - start, width);
                start = i + 1;
                width = 0f;
                continue;
            }

            width += buffer.Advances[i];
        }

        buffer.AddLine(start, buffer.Length - start, width);
    }

    /// <summary>Breaks the visible characters into lines no wider than <paramref name="maxWidth"/>; returns the count.</summary>
    private int BreakLines(float size, float maxWidth, bool commit)
    {
        // A committed run relies on EnsureLayout having just measured at this size.
        if (!commit)
            MeasureAdvances(size);
        if (commit)
            buffer.LineCount = 0;
        if (buffer.Length == 0)
            return 0;
        int count = 0;
        int lineStart = 0;
        float lineWidth = 0f;
        int lastSpace = -1;
        float widthAtSpace = 0f;
        int i = 0;
        while (i < buffer.Length)
        {
            char c = buffer.Chars[i];
            if (c == '\n')
            {
                Emit(lineStart, i - lineStart, lineWidth);
                lineStart = i + 1;
                lineWidth = 0f;
                lastSpace = -1;
                i++;
                continue;
            }

            float advance = buffer.Advances[i];
            if (c == ' ')
            {
                lastSpace = i;
                // Width without the space itself, so a line broken here is aligned by its visible
                // characters.
                widthAtSpace = lineWidth;
                lineWidth += advance;
                i++;
                continue;
            }

            // The second condition leaves at least one character on each line; without it a
            // character wider than the line would loop forever.
            if (lineWidth + advance > maxWidth + 0.01f && i > lineStart)
            {
                if (lastSpace >= lineStart)
                {
                    // Break at the last space; the next line starts after it.
                    Emit(lineStart, lastSpace - lineStart, widthAtSpace);
                    lineStart = lastSpace + 1;
                    lineWidth = 0f;
                    // Characters after the space were already passed and move to the new line.
                    // With advances of 10 and a width of 50, "abc def" overflows at "e": "abc" is
                    // emitted with width 30 and the new line starts with "d" at width 10.
                    for (int k = lineStart; k < i; k++)
                        lineWidth += buffer.Advances[k];
                }
                else
                {
                    // One word wider than the line: break inside it.
                    Emit(lineStart, i - lineStart, lineWidth);
                    lineStart = i;
                    lineWidth = 0f;
                }

                lastSpace = -1;
                // The index stays put, so the same character is tested again on the new line.
                continue;
            }

            lineWidth += advance;
            i++;
        }

        // Emitted even when empty, so text ending in a newline gets a last blank line.
        Emit(lineStart, buffer.Length - lineStart, lineWidth);
        // A trial leaves advances of its own size behind; a layout marked current needs those of
        // the size in use.
        if (!commit && laidOut)
            MeasureAdvances(sizeUsed);
        return count;

        void Emit(int start, int length, float width)
        {
            count++;
            if (commit)
                buffer.AddLine(start, length, width);
        }
    }
}
