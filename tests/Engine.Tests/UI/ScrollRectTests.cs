/*
 * Drives a vertical scroll view through pointer drags, taps and direct writes, and reads the
 * result from the content's anchored position. The content is 2000 high in an 800-high viewport,
 * so it travels from 0 at the top to 1200 at the bottom, and a larger Y means further down the
 * list. The single row starts at screen y 1160–1360 and counts its clicks, which shows whether a
 * gesture was taken as a tap or a drag.
 */
using System.Numerics;
using Liftkeeper.Engine.UI;
using Xunit;

namespace Liftkeeper.Engine.Tests.UI;

public class ScrollRectTests : UiTest
{
    private readonly ScrollRect scroll;
    private readonly RectTransform content;
    private int clicks;

    /// <summary>A 600 × 800 viewport centred on screen over a 2000-high list whose top starts at the viewport's top.</summary>
    public ScrollRectTests()
    {
        Image view = Box("Scroll View", new(540, 960), new(600, 800));
        view.GameObject.AddComponent<RectMask2D>();
        scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        content = UiObject.Create("Content", view.Transform).Rect()
            .Place(new(0, 1), new(1, 1), Vector2.Zero, new(0, 2000), new(0.5f, 1));
        scroll.Content = content;
        Button row = Box("Row", new(300, -100), new(600, 200), content).GameObject.AddComponent<Button>();
        row.RectTransform.AnchorMin = row.RectTransform.AnchorMax = new Vector2(0, 1);
        row.OnClick.AddListener(() => clicks++);
        Engine.Step();
    }

    [Fact]
    public void A_drag_moves_the_content_with_the_pointer_and_cancels_the_click_of_the_row_under_it()
    {
        // Without inertia the content stays where the pointer leaves it, so the 300 dragged can be
        // compared directly.
        scroll.Inertia = false;

        DragPointer(new(540, 1300), new(540, 1600));

        Assert.Equal(300f, content.AnchoredPosition.Y, 1);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_tap_on_the_row_still_clicks()
    {
        Tap(new(540, 1250));

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(MovementType.Clamped, 1200f)]
    [InlineData(MovementType.Clamped, -500f)]
    [InlineData(MovementType.Elastic, 1200f)]
    [InlineData(MovementType.Elastic, -500f)]
    public void The_content_stops_at_or_springs_back_to_its_ends(MovementType movement, float pull)
    {
        scroll.MovementType = movement;
        scroll.Inertia = false;
        float limit = pull > 0 ? 1200f : 0f;

        // The drag goes 300 beyond the pull in either direction: 1200 moves the pointer by 1500
        // and -500 moves it by -800, both past an end of the 0–1200 range.
        DragPointer(new(540, 1000), new(540, 1000 + pull + (pull > 0 ? 300 : -300)), steps: 10);
        float afterDrag = content.AnchoredPosition.Y;
        // Gives an elastic list time to spring back; a clamped one must already be at its limit
        // before this.
        Engine.Advance(2f);

        if (movement == MovementType.Clamped)
            Assert.Equal(limit, afterDrag, 1);
        else
            Assert.True(MathF.Abs(afterDrag - limit) > 1f, $"elastic drag should overshoot, was at {afterDrag}");
        Assert.Equal(limit, content.AnchoredPosition.Y, 1);
        // The normalized position runs against the anchored one: 1 at the top (Y 0) and 0 at the
        // bottom (Y 1200).
        Assert.Equal(pull > 0 ? 0f : 1f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void A_flick_glides_on_and_slows_to_a_stop()
    {
        // Four frames of 50 each leave the content moving at release. Inertia is not switched off
        // here, unlike in the drag tests.
        DragPointer(new(540, 900), new(540, 1100), steps: 4);
        float atRelease = content.AnchoredPosition.Y;

        Engine.Step(10);
        float shortlyAfter = content.AnchoredPosition.Y;
        Engine.Advance(5f);
        float settled = content.AnchoredPosition.Y;
        Engine.Step(30);

        Assert.True(shortlyAfter > atRelease + 10f, $"no glide: {atRelease} -> {shortlyAfter}");
        Assert.True(settled > shortlyAfter);
        // Exact equality over 30 more frames, together with a velocity of exactly zero, means the
        // glide must really end and not just become very slow.
        Assert.Equal(settled, content.AnchoredPosition.Y);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void Code_may_set_the_content_position_or_the_normalized_position()
    {
        content.AnchoredPosition = new Vector2(0, 600);
        Engine.Step();
        // 600 of the 1200 travel is halfway.
        Assert.Equal(0.5f, scroll.VerticalNormalizedPosition, 3);

        scroll.VerticalNormalizedPosition = 0f;
        // Read without a frame in between, so the setter itself has to move the content.
        Assert.Equal(1200f, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Rows_scrolled_out_of_the_viewport_are_clipped_for_the_pointer()
    {
        content.AnchoredPosition = new Vector2(0, 300);
        Engine.Step();

        // The sum is 1600. Scrolled by 300, the row covers y 1460–1660, so the tap lies on its
        // rectangle but above the viewport's top edge at 1360.
        Tap(new(540, 1400 - 100 + 300));

        Assert.Equal(0, clicks);
    }
}
