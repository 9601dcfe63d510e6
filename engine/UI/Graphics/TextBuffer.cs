namespace Liftkeeper.Engine.UI;

/// <summary>One run of characters in one style: <see cref="Color"/> null keeps the text's own colour.</summary>
internal struct TextRun
{
    public int Start;
    public int Length;
    public Color? Color;
    public bool Bold;
}

/// <summary>One laid-out line: a range of the visible characters and its width.</summary>
internal struct TextLine
{
    public int Start;
    public int Length;
    public float Width;
}

/// <summary>The visible characters of a text, their style runs and advances, and the lines they were broken into.</summary>
internal sealed class TextBuffer
{
    public char[] Chars = new char[32];
    public float[] Advances = new float[32];
    public TextRun[] Runs = new TextRun[4];
    public TextLine[] Lines = new TextLine[4];
    public int Length;
    public int RunCount;
    public int LineCount;

    public ReadOnlySpan<char> Span => Chars.AsSpan(0, Length);

    public void Clear()
    {
        Length = 0;
        RunCount = 0;
        LineCount = 0;
    }

    public void Append(ReadOnlySpan<char> text, Color? color, bool bold)
    {
        if (Length + text.Length > Chars.Length)
        {
            int size = Math.Max(Chars.Length * 2, Length + text.Length);
            Array.Resize(ref Chars, size);
            Array.Resize(ref Advances, size);
        }

        text.CopyTo(Chars.AsSpan(Length));
        if (RunCount > 0 && Runs[RunCount - 1].Color == color && Runs[RunCount - 1].Bold == bold)
        {
            Runs[RunCount - 1].Length += text.Length;
        }
        else
        {
            if (RunCount == Runs.Length)
                Array.Resize(ref Runs, RunCount * 2);
            Runs[RunCount++] = new TextRun { Start = Length, Length = text.Length, Color = color, Bold = bold };
        }

        Length += text.Length;
    }

    public void AddLine(int start, int length, float width)
    {
        if (LineCount == Lines.Length)
            Array.Resize(ref Lines, LineCount * 2);
        Lines[LineCount++] = new TextLine { Start = start, Length = length, Width = width };
    }

    public bool BoldAt(int index)
    {
        for (int r = 0; r < RunCount; r++)
        {
            if (index < Runs[r].Start + Runs[r].Length)
                return Runs[r].Bold;
        }

        return false;
    }
}
