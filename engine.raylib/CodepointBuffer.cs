using System.Text;

namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// Turns UTF-16 text into Unicode code points in a reused buffer, so drawing text allocates only when a
/// longer string than ever before comes along. Broken surrogates become U+FFFD.
/// </summary>
public sealed class CodepointBuffer
{
    private int[] buffer = new int[256];

    public ReadOnlySpan<int> Convert(ReadOnlySpan<char> text)
    {
        if (buffer.Length < text.Length)
            buffer = new int[Math.Max(text.Length, buffer.Length * 2)];
        int count = 0;
        int index = 0;
        while (index < text.Length)
        {
            Rune.DecodeFromUtf16(text[index..], out Rune rune, out int used);
            buffer[count++] = rune.Value;
            index += Math.Max(used, 1);
        }

        return buffer.AsSpan(0, count);
    }
}
