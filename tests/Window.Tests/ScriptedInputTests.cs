/*
 * Applies scripted clicks, holds and taps to a bare InputState for one frame number and checks
 * what the game would then read. Apply writes the pointer and the following BeginFrame turns that
 * into the frame's state, so the order of the two calls matters.
 */
using System.Numerics;
using Liftkeeper.App;

namespace Liftkeeper.Window.Tests;

/// <summary>What the scripted pointer writes on each frame: held down through a hold, up on the frame after it.</summary>
public sealed class ScriptedInputTests
{
    private static readonly Vector2 HoldPoint = new(930f, 420f);
    private static readonly Vector2 ClickPoint = new(540f, 960f);
    private static readonly Vector2 RealMouse = new(5f, 5f);

    /// <summary>
    /// The hold covers frames 4 to 8 and the click falls on 6. Frame 7 returns to the hold still
    /// pressed, frame 9 writes the release at the hold's point, and frame 10 leaves the real mouse
    /// alone.
    /// </summary>
    public static TheoryData<int, bool, bool, Vector2> Frames => new()
    {
        // frame, pointer written, pointer down, where
        { 3, false, false, RealMouse },
        { 4, true, true, HoldPoint },
        { 6, true, true, ClickPoint },
        { 7, true, true, HoldPoint },
        { 8, true, true, HoldPoint },
        { 9, true, false, HoldPoint },
        { 10, false, false, RealMouse },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_hold_keeps_the_pointer_down_through_its_frames_and_a_click_on_one_of_them_wins(int frame, bool written, bool down, Vector2 where)
    {
        var input = new InputState();
        input.SetPointer(RealMouse, false);
        ScriptedClick[] clicks = { new(ClickPoint, 6) };
        ScriptedHold[] holds = { new(HoldPoint, 4, 8) };

        ScriptedInputPlatform.Apply(clicks, holds, frame, input);
        input.BeginFrame();

        Assert.Equal((down, where), (input.PointerHeld, input.PointerPosition));
        // A write is recognised only by the changed position, so the scripted points must differ
        // from RealMouse.
        Assert.Equal(written, input.PointerPosition != RealMouse);
    }

    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, true, true)]
    [InlineData(6, false, false)]
    public void A_tap_presses_and_releases_within_its_own_frame_only(int frame, bool pressed, bool released)
    {
        var input = new InputState();
        input.SetPointer(RealMouse, false);
        // This settles the pointer as up before the tap, so an edge seen later comes from Apply.
        input.BeginFrame();
        ScriptedClick[] taps = { new(ClickPoint, 5, WithinFrame: true) };

        ScriptedInputPlatform.Apply(taps, frame, input);
        input.BeginFrame();

        // Held must be false on the tap's own frame too, although both edges are reported there.
        Assert.Equal((pressed, released, false), (input.PointerPressedThisFrame, input.PointerReleasedThisFrame, input.PointerHeld));
    }
}
