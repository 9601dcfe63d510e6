/*
 * Tests the drawing helpers that work on plain values and so need no window: the stack of clip
 * rectangles, the winding check for polygons and the conversion of text to code points. Each test
 * builds its own helper or input, so none depends on another's state.
 */
using System.Numerics;
using Liftkeeper.Engine.Raylib;

namespace Liftkeeper.Window.Tests;

public sealed class DrawingHelperTests
{
    [Fact]
    public void Nested_clips_intersect_and_popping_restores_the_outer_one()
    {
        var clips = new ClipStack();

        Rect outer = clips.Push(new Rect(100, 300, 600, 400));
        Rect inner = clips.Push(new Rect(500, 0, 1000, 600));

        // In x, 100 to 700 meets 500 to 1500 and leaves 500 to 700; in y, 300 to 700 meets 0 to
        // 600 and leaves 300 to 600.
        Assert.Equal(new Rect(500, 300, 200, 300), inner);
        Assert.True(clips.Pop());
        Assert.Equal(outer, clips.Current);
        Assert.True(clips.Pop());
        Assert.False(clips.IsClipping);
        // Popping an empty stack reports false instead of throwing.
        Assert.False(clips.Pop());
    }

    [Fact]
    public void A_clip_outside_the_current_one_clips_everything_and_a_flipped_one_is_normalised()
    {
        var clips = new ClipStack();
        clips.Push(new Rect(200, 200, -100, -100));

        // A width of -100 from x 200 covers 100 to 200, so the corner moves to 100 and the size
        // turns positive.
        Assert.Equal(new Rect(100, 100, 100, 100), clips.Current);
        Assert.Equal(0f, clips.Push(new Rect(500, 500, 10, 10)).Width);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Winding_is_told_apart_in_draw_space(bool reverse, bool counterClockwiseOnScreen)
    {
        // Top left, bottom left, bottom right, top right: counter-clockwise to the eye when y grows down.
        Vector2[] square = { new(0, 0), new(0, 10), new(10, 10), new(10, 0) };
        if (reverse)
            Array.Reverse(square);

        Assert.Equal(counterClockwiseOnScreen, PolygonWinding.IsCounterClockwiseOnScreen(square));
    }

    /// <summary>
    /// The emoji takes two UTF-16 units in the string but must come out as one code point.
    /// </summary>
    [Theory]
    [InlineData("Мир", new[] { 0x41C, 0x438, 0x440 })]
    [InlineData("a\U0001F600b", new[] { 0x61, 0x1F600, 0x62 })]
    [InlineData("", new int[0])]
    public void Text_becomes_code_points(string text, int[] expected)
        => Assert.Equal(expected, new CodepointBuffer().Convert(text).ToArray());

    [Fact]
    public void A_lone_surrogate_becomes_the_replacement_character()
    {
        // Built in code: attribute strings cannot hold a lone surrogate.
        char[] text = { 'x', '\uD800', 'y' };

        Assert.Equal(new[] { 0x78, 0xFFFD, 0x79 }, new CodepointBuffer().Convert(text).ToArray());
    }

    [Fact]
    public void The_code_point_buffer_grows_for_long_text()
    {
        var buffer = new CodepointBuffer();
        string longText = new('ё', 1000);

        Assert.Equal(1000, buffer.Convert(longText).Length);
        // Reusing the grown buffer must return just the new text's length, with nothing left over
        // from the 1000 characters before.
        Assert.Equal(new[] { 0x61 }, buffer.Convert("a").ToArray());
    }
}
