/*
 * Reads a PNG file into a flat RGBA array so that tests can compare screenshots pixel by pixel.
 * Load walks the file's chunks, takes size and format from IHDR, joins the IDAT data and inflates
 * it, then hands the bytes to Unfilter, which undoes the row filters and adds an alpha channel
 * where there is none. The private constructor makes Load the way to get an image, and the pixels
 * do not change after that. The indexer and ToRgba pack colours alike, so their results can be
 * compared directly.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Liftkeeper.Window.Tests;

/// <summary>Just enough of a PNG decoder to read back the game's screenshots: 8-bit RGB or RGBA, not interlaced.</summary>
public sealed class PngImage
{
    private static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    /// <summary>
    /// Four bytes per pixel in the order R, G, B, A, row after row from the top without padding,
    /// whatever the file's own channel count was.
    /// </summary>
    private readonly byte[] rgba;

    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        this.rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixel at column <paramref name="x"/>, row <paramref name="y"/> (top row 0) as 0xRRGGBBAA.</summary>
    public uint this[int x, int y] => BinaryPrimitives.ReadUInt32BigEndian(rgba.AsSpan((y * Width + x) * 4, 4));

    /// <summary>A colour packed as the indexer gives pixels, each channel rounded to 8 bits.</summary>
    public static uint ToRgba(Color c)
    {
        // Clamping comes first so that a channel outside 0 to 1 cannot spill into its neighbours
        // when shifted; 0.5 gives 127.5, which rounds to 128.
        static uint Q(float v) => (uint)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        return (Q(c.R) << 24) | (Q(c.G) << 16) | (Q(c.B) << 8) | Q(c.A);
    }

    /// <summary>How many pixels differ from those of an image of the same size.</summary>
    public int CountDifferentPixels(PngImage other)
    {
        if ((Width, Height) != (other.Width, other.Height))
            throw new ArgumentException($"Images of {Width}×{Height} and {other.Width}×{other.Height} pixels cannot be compared.");
        // The running index is split into column and row: with a width of 10, index 23 is column
        // 3, row 2.
        return Enumerable.Range(0, Width * Height).Count(i => this[i % Width, i / Width] != other[i % Width, i / Width]);
    }

    public int CountDistinctColours() => Enumerable.Range(0, Width * Height).Select(i => this[i % Width, i / Width]).Distinct().Count();

    public static PngImage Load(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        if (!file.AsSpan(0, Signature.Length).SequenceEqual(Signature))
            throw new InvalidDataException("Not a PNG file.");

        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        int at = Signature.Length;
        // A chunk is a 4-byte big-endian length, a 4-byte type, the data and a 4-byte checksum, so
        // at least 8 bytes must remain to read a header.
        while (at + 8 <= file.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at, 4));
            string type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            ReadOnlySpan<byte> data = file.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                byte bitDepth = data[8], colourType = data[9], interlace = data[12];
                // Unfilter works on whole bytes in plain row order, so other depths and interlaced
                // files are refused here; colour type 2 is RGB and 6 is RGBA.
                if (bitDepth != 8 || interlace != 0 || (colourType != 2 && colourType != 6))
                    throw new InvalidDataException($"Unsupported PNG: depth {bitDepth}, colour type {colourType}, interlace {interlace}.");
                channels = colourType == 6 ? 4 : 3;
            }
            else if (type == "IDAT")
            {
                // One zlib stream may be split over several IDAT chunks, so the pieces are joined
                // before anything is inflated.
                compressed.Write(data);
            }
            else if (type == "IEND")
            {
                break;
            }

            // The 12 covers length, type and checksum: a 13-byte IHDR starting at 8 moves the
            // position to 33.
            at += 12 + length;
        }

        // Writing left the position at the end, where the inflater would find nothing to read.
        compressed.Position = 0;
        using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflater.CopyTo(raw);
        return new PngImage(width, height, Unfilter(raw.ToArray(), width, height, channels));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        // Each inflated row has one filter byte before its pixels, hence stride + 1 below: at
        // width 10 with 3 channels the stride is 30 and row 2 starts at byte 62.
        int stride = width * channels;
        var rows = new byte[height * stride];
        for (int y = 0; y < height; y++)
        {
            byte filter = raw[y * (stride + 1)];
            ReadOnlySpan<byte> line = raw.AsSpan(y * (stride + 1) + 1, stride);
            Span<byte> current = rows.AsSpan(y * stride, stride);
            // The row above the first one counts as all zeros.
            ReadOnlySpan<byte> previous = y > 0 ? rows.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (int i = 0; i < stride; i++)
            {
                // The left neighbour is the same channel of the previous pixel, not the previous
                // byte. It is already restored because the row is filled from left to right.
                int left = i >= channels ? current[i - channels] : 0;
                int up = previous[i];
                int upLeft = i >= channels ? previous[i - channels] : 0;
                int predictor = filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"Unknown PNG filter {filter}."),
                };
                // The sum wraps modulo 256 as the format requires: 200 + 100 gives 44.
                current[i] = (byte)(line[i] + predictor);
            }
        }

        if (channels == 4)
            return rows;
        var rgba = new byte[width * height * 4];
        for (int p = 0; p < width * height; p++)
        {
            rgba[p * 4] = rows[p * 3];
            rgba[p * 4 + 1] = rows[p * 3 + 1];
            rgba[p * 4 + 2] = rows[p * 3 + 2];
            rgba[p * 4 + 3] = 255;
        }

        return rgba;
    }

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        // Picks the neighbour closest to a + b - c, with ties going to a, then b. For 10, 20 and 5
        // the estimate is 25, the distances are 15, 5 and 20, and the result is 20. Another tie
        // order would corrupt the picture.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
