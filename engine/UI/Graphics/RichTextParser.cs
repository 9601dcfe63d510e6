/*
 * Scans a marked-up string once, left to right, and hands each stretch of text between recognised
 * tags to the TextBuffer with the colour and bold state in force. Parse holds that state in a
 * small colour stack and a bold counter. At each tag it first flushes the text before it through
 * Flush, then changes the state. TryColor decides whether a colour tag counts as a tag at all. The
 * buffer is cleared at the start, so lines laid out from its earlier contents are gone after a
 * parse.
 */
namespace Liftkeeper.Engine.UI;

/// <summary>
/// Splits marked-up text into its visible characters and runs of one style. Understands &lt;color=#RRGGBB[AA]&gt; or a
/// colour name, &lt;b&gt;, and drops &lt;i&gt; and &lt;size=…&gt;; any other angle bracket is shown as written.
/// Writes into buffers it is given so a text reparses without allocating once they have grown.
/// </summary>
internal static class RichTextParser
{
    /// <summary>
    /// A colour nested deeper than this is removed from the text but not pushed, so its characters
    /// keep the eighth colour.
    /// </summary>
    private const int MaxColorDepth = 8;

    public static void Parse(string source, bool rich, TextBuffer buffer)
    {
        buffer.Clear();
        if (!rich)
        {
            buffer.Append(source.AsSpan(), null, false);
            return;
        }

        Span<Color> colorStack = stackalloc Color[MaxColorDepth];
        int colorDepth = 0;
        int boldDepth = 0;
        int i = 0;
        // Start of the text not yet flushed; it moves only past recognised tags, which is how
        // markup stays out of the buffer.
        int plainStart = 0;
        while (i < source.Length)
        {
            if (source[i] != '<')
            {
                i++;
                continue;
            }

            // With no closing bracket left, no further tag can exist; the loop ends and the last
            // Flush shows the rest as written.
            int close = source.IndexOf('>', i + 1);
            if (close < 0)
                break;
            ReadOnlySpan<char> tag = source.AsSpan(i + 1, close - i - 1);
            // The colour in force before this tag, since each Flush below writes the characters
            // that precede it.
            Color? current = colorDepth > 0 ? colorStack[colorDepth - 1] : null;
            bool known = true;
            if (tag.Equals("b", StringComparison.OrdinalIgnoreCase))
            {
                Flush(source, plainStart, i, current, boldDepth > 0, buffer);
                boldDepth++;
            }
            else if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase))
            {
                Flush(source, plainStart, i, current, boldDepth > 0, buffer);
                boldDepth = Math.Max(0, boldDepth - 1);
            }
            else if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase) && TryColor(tag[6..], out Color c))
            {
                Flush(source, plainStart, i, current, boldDepth > 0, buffer);
                if (colorDepth < MaxColorDepth)
                    colorStack[colorDepth++] = c;
            }
            else if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
            {
                Flush(source, plainStart, i, current, boldDepth > 0, buffer);
                colorDepth = Math.Max(0, colorDepth - 1);
            }
            else if (tag.Equals("i", StringComparison.OrdinalIgnoreCase) || tag.Equals("/i", StringComparison.OrdinalIgnoreCase)
                     || tag.StartsWith("size=", StringComparison.OrdinalIgnoreCase) || tag.Equals("/size", StringComparison.OrdinalIgnoreCase))
            {
                Flush(source, plainStart, i, current, boldDepth > 0, buffer);
            }
            else
            {
                // Covers colour tags TryColor refuses too: they stay in the text.
                known = false;
            }

            if (known)
            {
                i = close + 1;
                plainStart = i;
            }
            else
            {
                // Steps over the bracket only, not to the closing one, so a real tag inside the
                // range is still found. In "a < b <b>c" the first bracket pairs with the last one
                // and is unknown; the scan goes on and meets the bold tag.
                i++;
            }
        }

        Flush(source, plainStart, source.Length, colorDepth > 0 ? colorStack[colorDepth - 1] : null, boldDepth > 0, buffer);
    }

    private static void Flush(string source, int start, int end, Color? color, bool bold, TextBuffer buffer)
    {
        // Tags that touch, or one at the very start, give an empty range, which would otherwise
        // add a run of no characters.
        if (end > start)
            buffer.Append(source.AsSpan(start, end - start), color, bold);
    }

    private static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        value = value.Trim('"');
        if (value.Length > 0 && value[0] == '#')
            return Color.TryParseHex(value.ToString(), out color);
        color = value switch
        {
            _ when value.Equals("red", StringComparison.OrdinalIgnoreCase) => Color.Red,
            _ when value.Equals("green", StringComparison.OrdinalIgnoreCase) => new Color(0f, 0.5f, 0f),
            _ when value.Equals("lime", StringComparison.OrdinalIgnoreCase) => Color.Green,
            _ when value.Equals("blue", StringComparison.OrdinalIgnoreCase) => Color.Blue,
            _ when value.Equals("yellow", StringComparison.OrdinalIgnoreCase) => Color.Yellow,
            _ when value.Equals("white", StringComparison.OrdinalIgnoreCase) => Color.White,
            _ when value.Equals("black", StringComparison.OrdinalIgnoreCase) => Color.Black,
            _ when value.Equals("grey", StringComparison.OrdinalIgnoreCase) || value.Equals("gray", StringComparison.OrdinalIgnoreCase) => Color.Grey,
            _ when value.Equals("orange", StringComparison.OrdinalIgnoreCase) => new Color(1f, 0.65f, 0f),
            _ when value.Equals("cyan", StringComparison.OrdinalIgnoreCase) => new Color(0f, 1f, 1f),
            _ when value.Equals("magenta", StringComparison.OrdinalIgnoreCase) => new Color(1f, 0f, 1f),
            _ => Color.Clear,
        };
        // An unlisted name falls through to Color.Clear, and its zero alpha reports failure. Hex
        // values returned above do not pass this test.
        return color.A > 0f;
    }
}
