/*
 * Tests how InputState turns raw input into state for one frame. Key and pointer changes, taps and
 * typed text gather between frames; BeginFrame makes them visible and ends the edges of the frame
 * before. So the tests feed input first, call BeginFrame and only then read. No engine host is
 * needed, since the state object is used on its own.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Engine.Tests.Input;

public class InputStateTests
{
    [Fact]
    public void Key_and_pointer_edges_last_exactly_one_frame()
    {
        var input = new InputState();
        input.SetKey(Key.Escape, true);
        input.SetPointer(new Vector2(10, 20), true);
        input.BeginFrame();
        Assert.True(input.GetKeyDown(Key.Escape));
        Assert.True(input.PointerPressedThisFrame);
        Assert.Equal(1, input.TouchCount);

        // No new input came in, so the down edges end while the held states stay.
        input.BeginFrame();
        Assert.False(input.GetKeyDown(Key.Escape));
        Assert.True(input.GetKey(Key.Escape));
        Assert.False(input.PointerPressedThisFrame);
        Assert.True(input.PointerHeld);

        input.SetKey(Key.Escape, false);
        input.SetPointer(new Vector2(10, 20), false);
        input.BeginFrame();
        Assert.True(input.GetKeyUp(Key.Escape));
        Assert.True(input.PointerReleasedThisFrame);
        Assert.Equal(0, input.TouchCount);
    }

    /// <summary>
    /// In the first and last rows the held state is the same before and after, so comparing the two
    /// frames alone would show no edge.
    /// </summary>
    public static TheoryData<string, bool, bool> Taps => new()
    {
        // how the frame went, held before, held after
        { "a tap", false, false },
        { "a release, then a tap", true, false },
        { "a release, then a new press", true, true },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_tap_between_two_frames_gives_the_frame_both_edges(string how, bool heldBefore, bool heldAfter)
    {
        var input = new InputState();
        input.SetPointer(new Vector2(5, 5), heldBefore);
        input.BeginFrame();

        input.TapPointer(new Vector2(30, 40));
        // In the last row a press follows the tap, so the frame ends with the pointer down
        // although a release also happened.
        if (heldAfter)
            input.SetPointer(new Vector2(30, 40), true);
        input.BeginFrame();

        Assert.True(input.PointerPressedThisFrame && input.PointerReleasedThisFrame, how);
        Assert.Equal((heldBefore, heldAfter), (input.PointerWasHeld, input.PointerHeld));
        Assert.Equal(new Vector2(30, 40), input.PointerPosition);

        input.BeginFrame();
        Assert.False(input.PointerPressedThisFrame || input.PointerReleasedThisFrame, $"{how}: the edges outlast their frame");
    }

    [Fact]
    public void A_key_tapped_between_two_frames_goes_down_and_up_in_the_next_one()
    {
        var input = new InputState();
        input.TapKey(Key.Up);
        input.BeginFrame();

        Assert.True(input.GetKeyDown(Key.Up) && input.GetKeyUp(Key.Up));
        // The tap is over by the time the frame reads it, so only the two edges tell of it.
        Assert.False(input.GetKey(Key.Up));

        input.BeginFrame();
        Assert.False(input.GetKeyDown(Key.Up) || input.GetKeyUp(Key.Up));
    }

    [Fact]
    public void Typed_text_belongs_to_the_next_frame_only()
    {
        var input = new InputState();
        input.TypeText("Жa");
        input.BeginFrame();
        Assert.Equal("Жa", new string(input.TypedCharacters.ToArray()));
        // With nothing typed since, this call drops the old characters.
        input.BeginFrame();
        Assert.Empty(input.TypedCharacters);
    }

    [Fact]
    public void Losing_focus_releases_what_was_held()
    {
        var input = new InputState();
        input.SetKey(Key.Up, true);
        input.SetPointer(Vector2.Zero, true);
        input.BeginFrame();
        // The releases show up as ordinary up edges after the next BeginFrame, so code that waits
        // for a release still gets one.
        input.ReleaseAll();
        input.BeginFrame();
        Assert.True(input.GetKeyUp(Key.Up));
        Assert.True(input.PointerReleasedThisFrame);
    }
}
