/*
 * Checks the info bubble over a guest and the colour palette that goes with it. The constructor
 * builds a standard guest, takes its bubble and calls Init, after which the bubble tests set a
 * state and read its ring, text, icons and drawing orders. The palette tests instead work on the
 * instance that Pallete.Instance returns.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Prefabs.Visitors;
using Liftkeeper.Game.UI.Bubbles;
using Xunit;

namespace Liftkeeper.Game.Tests.Visitors;

public sealed class BubbleTests : GameTest
{
    private readonly ClientInfoControlClient bubble;

    public BubbleTests()
    {
        var root = new GameObject("Guest");
        bubble = (ClientInfoControlClient)VisitorTemplates.Build(root, Enums.EvelatorVisitorType.Standart).ClientInfoPanel!;
        bubble.Init();
    }

    [Theory]
    [InlineData(8f, 8f, 360f)]
    [InlineData(0f, 8f, 0f)]
    [InlineData(2f, 8f, 90f)]
    public void The_ring_shows_the_time_left_out_of_its_step(float time, float max, float angle)
    {
        // The angle is the share of time left times 360: 2 of 8 gives 90, a full step 360 and no
        // time 0.
        bubble.UpdateInfoRadialTime(time, max);
        Assert.Equal(angle, bubble.Angle, 3);
    }

    [Fact]
    public void Panic_shows_the_mark_in_its_colour_and_its_end_the_wanted_floor()
    {
        bubble.SetPanicStatus(true, null);
        // The mark comes from the bubble itself, so the start of a panic passes null for the text;
        // the end passes the floor to show.
        Assert.Equal(("!", bubble.AnotherColor), (bubble.TextMesh!.Text, bubble.TextMesh.Color));
        bubble.SetPanicStatus(false, "5");
        Assert.Equal(("5", bubble.StandartWhiteColor), (bubble.TextMesh.Text, bubble.TextMesh.Color));
    }

    /// <summary>
    /// The third flag stays true in these rows, so the thumb follows the first two: shown and not
    /// flipped.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, false, true, false)]
    public void The_thumb_shows_only_for_an_upright_like_and_the_ring_always_hides(bool shown, bool flipped, bool appear, bool thumb)
    {
        bubble.AssignAndUpdateClientFinger(shown, flipped, appear);
        Assert.Equal(thumb, bubble.ClientFinger!.Enabled);
        Assert.False(bubble.ClientInfoRadial!.Enabled);
    }

    [Fact]
    public void Drawing_orders_put_the_ring_above_the_visitor_and_its_texts_above_the_ring()
    {
        bubble.SortingLayers(25);
        // A visitor order of 25 puts the ring at 225, 200 higher, and the text and fail icon one
        // above that.
        Assert.Equal((225, 226, 226), (bubble.ClientInfoRadial!.SortingOrder, bubble.TextMesh!.SortingOrder, bubble.FailIcon!.SortingOrder));
    }

    [Fact]
    public void The_extra_patience_booster_puts_its_colour_first_and_switching_it_off_restores_the_lists()
    {
        Pallete pallete = Pallete.Instance();
        // Keeps the list itself, not a copy, so that the last check can tell whether the very same
        // list comes back.
        List<Color> configured = pallete.ProgressActiveImageColours;
        pallete.SetColorPallete(true);
        Assert.Equal(pallete.AddedBoosterActiveColor, pallete.ProgressActiveImageColours[0]);
        // The configured list must not be changed by the booster: its first colour is still at
        // index 0 there and at index 1 in the boosted list.
        Assert.Equal(configured[0], pallete.ProgressActiveImageColours[1]);
        pallete.SetColorPallete(false);
        Assert.Same(configured, pallete.ProgressActiveImageColours);
    }

    [Fact]
    public void A_second_palette_removes_itself_and_one_is_made_when_the_scene_has_none()
    {
        // Relies on the scene holding no palette yet, so this call has to create one under that
        // name.
        Pallete first = Pallete.Instance();
        Assert.Equal("Pallete", first.GameObject.Name);
        var second = new GameObject("Another").AddComponent<Pallete>();
        Engine.Step();
        Assert.False(second.IsAlive);
        Assert.Same(first, Pallete.Instance());
    }
}
