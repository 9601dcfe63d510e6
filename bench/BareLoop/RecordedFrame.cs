/*
 * Loads a recorded frame into memory, so that drawing it later needs no file access or parsing.
 * Read checks the header, then turns each operation byte and its arguments into a RecordedCall.
 * The float arguments of all the calls go into one shared list, and a call keeps only its start
 * and length there. The order of reads must match the order in which DrawCallTee writes.
 */
using System.Text;
using Raylib_cs;

namespace Liftkeeper.Bench.BareLoop;

/// <summary>One recorded call: its numbers are <see cref="Count"/> floats from <see cref="First"/> in the frame's number list.</summary>
public readonly record struct RecordedCall(DrawCallOp Op, int First, int Count, Color Color, int[]? Text = null, bool Bold = false);

/// <summary>A frame read from a <see cref="DrawCallFile"/>.</summary>
public sealed class RecordedFrame
{
    private RecordedFrame(int[] fontCodepoints, Color clearColor, List<RecordedCall> calls, List<float> numbers)
    {
        FontCodepoints = fontCodepoints;
        ClearColor = clearColor;
        Calls = calls;
        Numbers = numbers.ToArray();
    }

    public int[] FontCodepoints { get; }

    public Color ClearColor { get; }

    public IReadOnlyList<RecordedCall> Calls { get; }

    public float[] Numbers { get; }

    /// <exception cref="InvalidDataException">Not a recorded frame of this version.</exception>
    public static RecordedFrame Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path), Encoding.UTF8);
        if (reader.ReadInt32() != DrawCallFile.Magic || reader.ReadInt32() != DrawCallFile.Version)
            throw new InvalidDataException($"{path} is not a recorded frame of version {DrawCallFile.Version}.");
        var codepoints = new int[reader.ReadInt32()];
        for (int i = 0; i < codepoints.Length; i++)
            codepoints[i] = reader.ReadInt32();
        Color clear = ReadColor(reader);
        var calls = new List<RecordedCall>();
        var numbers = new List<float>();
        DrawCallOp op;
        // Only the End byte stops the loop; a file cut short before it makes the reader throw
        // EndOfStreamException.
        while ((op = (DrawCallOp)reader.ReadByte()) != DrawCallOp.End)
        {
            // A rectangle followed by a circle gives First 0, Count 4 and then First 4, Count 3.
            int first = numbers.Count;
            switch (op)
            {
                case DrawCallOp.Polygon:
                    // The stored count is in points, so it is doubled here and FrameReplay halves
                    // Count again.
                    ReadNumbers(reader, numbers, 2 * reader.ReadInt32());
                    break;
                case DrawCallOp.Text:
                    string text = reader.ReadString();
                    ReadNumbers(reader, numbers, 3);
                    bool bold = reader.ReadByte() != 0;
                    // Code points are what raylib draws from, and a surrogate pair becomes a
                    // single entry.
                    int[] runes = text.EnumerateRunes().Select(r => r.Value).ToArray();
                    calls.Add(new RecordedCall(op, first, 3, ReadColor(reader), runes, bold));
                    continue;
                case DrawCallOp.PopClip:
                    // Clip calls carry no colour, so they skip the shared colour read below, which
                    // would eat the bytes of the next call.
                    calls.Add(new RecordedCall(op, first, 0, default));
                    continue;
                case DrawCallOp.PushClip:
                    ReadNumbers(reader, numbers, 4);
                    calls.Add(new RecordedCall(op, first, 4, default));
                    continue;
                default:
                    // NumberCount throws for an unknown operation, since without its argument
                    // length the next call can't be found.
                    ReadNumbers(reader, numbers, NumberCount(op));
                    break;
            }

            calls.Add(new RecordedCall(op, first, numbers.Count - first, ReadColor(reader)));
        }

        return new RecordedFrame(codepoints, clear, calls, numbers);
    }

    private static int NumberCount(DrawCallOp op) => op switch
    {
        DrawCallOp.Rect => 4,
        DrawCallOp.RoundedRect => 5,
        DrawCallOp.Circle => 3,
        DrawCallOp.RingSector => 6,
        DrawCallOp.Triangle => 6,
        DrawCallOp.Line => 5,
        _ => throw new InvalidDataException($"Unknown drawing call {op}."),
    };

    private static void ReadNumbers(BinaryReader reader, List<float> numbers, int count)
    {
        for (int i = 0; i < count; i++)
            numbers.Add(reader.ReadSingle());
    }

    /// <summary>
    /// C# evaluates arguments left to right, so the bytes are taken in r, g, b, a order.
    /// </summary>
    private static Color ReadColor(BinaryReader reader) => new(reader.ReadByte(), reader.ReadByte(), reader.ReadByte(), reader.ReadByte());
}
