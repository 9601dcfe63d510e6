/*
 * Compares the advances TrueTypeMetrics reads from the shipped font files with those raylib
 * computes for the same bytes, size and characters. The character list comes from FontCodepoints,
 * built from the localization tables, and its content is tested here too. Bytes that are no font
 * must raise InvalidDataException.
 */
using System.Text;
using Liftkeeper.Engine.Raylib;
using Raylib_cs;

namespace Liftkeeper.Window.Tests;

/// <summary>
/// Text is measured from the font file's own tables, so its width does not depend on which atlases exist; those
/// widths must be the ones raylib's rasteriser gives, or layout would shift from what it always was.
/// </summary>
public sealed unsafe class FontMetricsTests
{
    private static readonly string Fonts = Path.Combine(AppContext.BaseDirectory, "assets", "fonts");
    private static readonly string Tables = Path.Combine(AppContext.BaseDirectory, "assets", "localization");

    [Theory]
    [InlineData("DejaVuSans.ttf", 72)]
    [InlineData("DejaVuSans-Bold.ttf", 72)]
    [InlineData("DejaVuSans.ttf", 23)]
    public void Advances_read_from_the_file_match_raylibs_for_every_character_drawn(string file, int lineHeight)
    {
        byte[] data = File.ReadAllBytes(Path.Combine(Fonts, file));
        int[] codepoints = FontCodepoints.ForTables(Tables);
        TrueTypeMetrics metrics = TrueTypeMetrics.Read(data);

        GlyphInfo* glyphs;
        // The arrays are pinned because raylib reads them through raw pointers; the pins are
        // needed only while the call lasts.
        fixed (byte* bytes = data)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(bytes, data.Length, lineHeight, cps, codepoints.Length, FontType.Default);
        try
        {
            var wrong = new List<string>();
            // Glyph i belongs to codepoint i, since raylib fills its array in the order asked for.
            // Mismatches are gathered so that one failure lists them all.
            for (int i = 0; i < codepoints.Length; i++)
            {
                int ours = metrics.AdvancePixels(codepoints[i], lineHeight);
                if (ours != glyphs[i].AdvanceX)
                    wrong.Add($"U+{codepoints[i]:X4}: {ours} against {glyphs[i].AdvanceX}");
            }

            Assert.Empty(wrong);
        }
        finally
        {
            // The glyphs are native memory that the garbage collector does not see, hence the
            // release even when the assertion throws.
            Raylib.UnloadFontData(glyphs, codepoints.Length);
        }
    }

    [Fact]
    public void A_file_that_is_no_font_is_refused_as_invalid_data()
    {
        Assert.Throws<InvalidDataException>(() => TrueTypeMetrics.Read(Encoding.ASCII.GetBytes("not a font at all, only some text")));
        // Six bytes end inside a font file's 12-byte header.
        Assert.Throws<InvalidDataException>(() => TrueTypeMetrics.Read(new byte[6]));
    }

    [Fact]
    public void The_atlases_hold_every_character_of_the_text_tables_and_nothing_that_draws_nothing()
    {
        int[] codepoints = FontCodepoints.ForTables(Tables);
        var set = new HashSet<int>(codepoints);

        string tables = string.Concat(Directory.GetFiles(Tables, "*.csv").Select(File.ReadAllText));
        // Control characters such as line breaks are left out, as they have no glyph to look for.
        int[] missing = tables.EnumerateRunes().Where(r => !Rune.IsControl(r)).Select(r => r.Value).Where(cp => !set.Contains(cp)).Distinct().ToArray();
        Assert.Empty(missing);
        // Covers 0x20 to 0x7E, the 95 printable ASCII characters, whether or not the tables use
        // them.
        Assert.All(Enumerable.Range(0x20, 0x7F - 0x20), cp => Assert.Contains(cp, set));
        Assert.DoesNotContain('\n', set);
        Assert.DoesNotContain(0x0301, FontCodepoints.For(new[] { "e\u0301" })); // a combining accent alone draws nothing
        Assert.Equal(codepoints.Order().ToArray(), codepoints);
    }
}
