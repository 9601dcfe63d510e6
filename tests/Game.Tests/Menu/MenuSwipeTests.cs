/*
 * Checks how a pointer drag becomes a camera move and how that move picks the next menu screen. A
 * press starts a gesture, a sideways drag past the threshold moves the camera, and the release
 * lets it glide to a screen, after which the panel index, the tab and the enabled canvases must
 * match. Further tests cover the swipe lock, the borders, the play button's guard against a
 * swipe's release, and the map's list and row states. Tests that look inside a gesture set the
 * pointer frame by frame, while those interested in the outcome use DragBy and Settle.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game.Tests.Menu;

public sealed class MenuSwipeTests : MenuTest
{
    private const int ShopIndex = 0;
    private const int MapIndex = 1;
    private const int MainIndex = 2;
    private const int WardrobeIndex = 3;

    // Screens are one screen's width apart; a drag passes the 10% threshold at 108 pixels, and only the movement
    // after that moves the camera.
    [Theory]
    [InlineData(-700f, WardrobeIndex)]
    [InlineData(700f, MapIndex)]
    [InlineData(-100f, MainIndex)]
    [InlineData(-200f, MainIndex)]
    [InlineData(-260f, WardrobeIndex)]
    public void A_drag_glides_to_the_next_screen_only_when_it_moved_the_camera_far_enough(float dx, int expected)
    {
        // The drag runs in 10 even steps. At -200 each is 20 pixels, the threshold falls at 120,
        // and the camera moves the remaining 80, too little to change screen. At -260 each is 26,
        // the threshold falls at 130, and the remaining 130 are enough.
        DragBy(dx);
        Settle();

        Assert.Equal(expected, Screens.CurrentPanelIndex);
        Assert.Equal(Screens.PositionOf(expected), Swipe.CameraX);
        Assert.Equal(expected, Tabs.ActivePanelIndex);
        // At rest exactly one of the five canvases is enabled, the one of the screen shown.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i == expected), Screens.Panels.Select(p => p!.Canvas!.Enabled));
    }

    [Fact]
    public void A_drag_shorter_than_the_threshold_never_moves_the_camera_nor_blocks_the_play_button()
    {
        float start = Swipe.CameraX;
        Engine.Input.SetPointer(Middle, true);
        Engine.Step(1);
        Engine.Input.SetPointer(Middle + new Vector2(-100f, 0f), true);
        Engine.Step(3);

        // Checked while the pointer is still down, so a camera that followed the drag and then
        // returned would be noticed.
        Assert.Equal(start, Swipe.CameraX);
        Engine.Input.SetPointer(Middle + new Vector2(-100f, 0f), false);
        Engine.Step(1);
        Assert.False(Swipe.IsOnHorizontalSwipe);
    }

    /// <summary>
    /// The third gesture is the telling one: it climbs 200 pixels first and then runs 600 sideways
    /// without a release. The direction taken at the start holds for the whole press, so the
    /// sideways part must not move the camera.
    /// </summary>
    [Fact]
    public void A_mostly_vertical_drag_never_moves_the_camera_even_when_it_turns_sideways()
    {
        float start = Swipe.CameraX;
        Drag(Middle, Middle + new Vector2(60f, -400f));
        Drag(Middle, Middle + new Vector2(0f, 300f));
        Engine.Input.SetPointer(Middle, true);
        Engine.Step(1);
        Engine.Input.SetPointer(Middle + new Vector2(0f, 200f), true);
        Engine.Step(1);
        Engine.Input.SetPointer(Middle + new Vector2(-600f, 200f), true);
        Engine.Step(2);
        Engine.Input.SetPointer(Middle + new Vector2(-600f, 200f), false);
        Settle();

        Assert.Equal(start, Swipe.CameraX);
        Assert.Equal(MainIndex, Screens.CurrentPanelIndex);
    }

    [Fact]
    public void The_camera_follows_the_drag_shows_the_neighbours_and_glides_to_rest_after_the_release()
    {
        Engine.Input.SetPointer(Middle, true);
        Engine.Step(1);
        // 120 pixels pass the threshold of 108; this frame only starts the swipe, and the camera
        // is measured from here.
        Engine.Input.SetPointer(Middle - new Vector2(120f, 0f), true);
        Engine.Step(1);
        Engine.Input.SetPointer(Middle - new Vector2(420f, 0f), true);
        Engine.Step(1);

        // The pointer went from 120 to 420 pixels left, so the camera stands 300 to the right of
        // the main page.
        Assert.Equal(Screens.PositionOf(MainIndex) + 300f, Swipe.CameraX);
        Assert.True(Swipe.IsOnHorizontalSwipe);
        Assert.True(Screens.Panels[MapIndex]!.Canvas!.Enabled && Screens.Panels[WardrobeIndex]!.Canvas!.Enabled);

        Engine.Input.SetPointer(Middle - new Vector2(420f, 0f), false);
        Engine.Step(5);
        float gliding = Swipe.CameraX;
        // Five frames after the release the camera must not have fallen back, nor be within one
        // unit of its goal, which proves a glide rather than a jump.
        Assert.InRange(gliding, Screens.PositionOf(MainIndex) + 300f, Screens.PositionOf(WardrobeIndex) - 1f);
        Assert.True(Swipe.IsSwipeCameraActive);
        Engine.Advance(1f);
        Assert.False(Swipe.IsSwipeCameraActive);
        Assert.Equal(Screens.PositionOf(WardrobeIndex), Swipe.CameraX);
        // Until the next press, a button released at the end of the swipe can tell.
        Assert.True(Swipe.IsOnHorizontalSwipe);
    }

    /// <summary>
    /// The sign of each drag pulls outwards: a positive dx leads to lower indexes, so it is paired
    /// with screen 0, and a negative one with screen 4, the last.
    /// </summary>
    [Theory]
    [InlineData(ShopIndex, 700f)]
    [InlineData(4, -700f)]
    public void Swiping_past_the_first_or_the_last_screen_keeps_the_camera_at_the_border(int border, float dx)
    {
        Swipe.MakeSwipeToPanel(border);
        Settle();

        Engine.Input.SetPointer(Middle - new Vector2(dx / 2f, 0f), true);
        Engine.Step(1);
        Engine.Input.SetPointer(Middle + new Vector2(dx / 2f, 0f), true);
        Engine.Step(2);

        Assert.Equal(Screens.PositionOf(border), Swipe.CameraX);
        Engine.Input.SetPointer(Middle + new Vector2(dx / 2f, 0f), false);
        Settle();
        Assert.Equal(border, Screens.CurrentPanelIndex);
    }

    /// <summary>
    /// Two effects of the lock: a drag made under it does nothing, and a glide already running
    /// halts between screens instead of finishing.
    /// </summary>
    [Fact]
    public void A_locked_swipe_ignores_drags_and_stops_a_glide_where_it_is()
    {
        Swipe.SetSwipeDisabled();
        DragBy(-700f);
        Settle();
        Assert.Equal(Screens.PositionOf(MainIndex), Swipe.CameraX);

        Swipe.SetSwipeEnabled();
        Swipe.MakeSwipeToPanel(ShopIndex);
        // Three frames leave the glide under way, so the lock catches the camera in motion.
        Engine.Step(3);
        Swipe.SetSwipeDisabled();
        float stopped = Swipe.CameraX;
        Settle();
        Assert.Equal(stopped, Swipe.CameraX);
    }

    /// <summary>
    /// Swiping away to the map and back again must take the focus from the main page and return it.
    /// </summary>
    [Fact]
    public void The_screens_are_told_when_they_get_and_lose_the_focus()
    {
        var main = (MainPanelControl)Screens.Panels[MainIndex]!;
        Assert.True(main.HasFocus);

        DragBy(700f);
        Settle();
        Assert.False(main.HasFocus);

        DragBy(-700f);
        Settle();
        Assert.True(main.HasFocus);
    }

    [Fact]
    public void A_tap_on_the_main_pages_play_opens_the_level_start_window()
    {
        // The point lies on the play button, centred and well below the middle, since y grows
        // upwards.
        Tap(new Vector2(540f, 370f));
        Engine.Advance(1f);

        Assert.True(Liftkeeper.Engine.GameObject.FindObjectsOfType<StartLevelPanelControl>().Single().IsOpened);
    }

    /// <summary>
    /// The swipe flag outlives the release until the next press. The click comes straight after the
    /// drag, finds the flag still set, and must leave the window closed.
    /// </summary>
    [Fact]
    public void The_menus_play_ignores_the_release_that_ends_a_swipe()
    {
        Drag(new Vector2(800f, 370f), new Vector2(200f, 370f));
        Click(MenuPlayButton());
        Engine.Advance(1f);

        Assert.False(Liftkeeper.Engine.GameObject.FindObjectsOfType<StartLevelPanelControl>().Single().IsOpened);
    }

    [Fact]
    public void Showing_the_menu_again_puts_the_camera_on_the_main_page_with_its_tab()
    {
        DragBy(700f);
        Settle();

        Game.AssignOnStart();
        // Two frames are too few for a glide from the map, so the camera has to be placed on the
        // main page directly.
        Engine.Step(2);

        Assert.Equal(MainIndex, Screens.CurrentPanelIndex);
        Assert.Equal(Screens.PositionOf(MainIndex), Swipe.CameraX);
        Assert.Equal(MainIndex, Tabs.ActivePanelIndex);
    }

    [Fact]
    public void The_mouse_wheel_over_a_screens_list_scrolls_it()
    {
        Tap(GameSceneMenuTabs.TabCentre(MapIndex));
        Settle();
        var map = (MapPanelControl)Screens.Panels[MapIndex]!;
        RectTransform content = map.ScrollRect!.Content!;
        // A list longer than its view, as the map is once every hotel has its levels.
        Liftkeeper.Engine.UI.UiObject.Create("Tall Row", content).AddComponent<Liftkeeper.Engine.UI.LayoutElement>().PreferredHeight = 3000f;
        // The layout must take in the tall row before the wheel turns; a list that fits its view
        // has nowhere to scroll.
        Engine.Step(2);

        Engine.Input.SetPointerPosition(Middle);
        Engine.Input.AddScroll(-3f);
        Engine.Step(1);

        Assert.True(content.AnchoredPosition.Y > 100f, $"The list stands at {content.AnchoredPosition.Y} after the wheel turned.");
    }

    /// <summary>
    /// Both ends of a hotel's range belong to it: for levels 1 to 24, a next level of 1 or 24 is
    /// Current and 25 is Done. A hotel starting at 25 stays Closed while the next level is 24.
    /// </summary>
    [Theory]
    [InlineData(1, 24, 1, MapHotelRow.RowState.Current)]
    [InlineData(1, 24, 24, MapHotelRow.RowState.Current)]
    [InlineData(1, 24, 25, MapHotelRow.RowState.Done)]
    [InlineData(25, 40, 24, MapHotelRow.RowState.Closed)]
    public void A_map_row_is_done_current_or_closed_by_the_level_to_play_next(int first, int last, int current, MapHotelRow.RowState expected)
        => Assert.Equal(expected, MapHotelRow.StateFor(first, last, current));

    /// <summary>
    /// No level has been played in this test, so the next level is 1 and the first row carries the
    /// mark.
    /// </summary>
    [Fact]
    public void The_map_lists_the_hotels_with_the_next_levels_hotel_marked()
    {
        var map = (MapPanelControl)Screens.Panels[MapIndex]!;

        Assert.NotEmpty(map.Rows);
        Assert.Equal(1, map.Rows[0].FirstLevel);
        Assert.Equal(MapHotelRow.RowState.Current, map.Rows[0].State);
        Assert.Equal("Next: level 1", map.Rows[0].Status!.TranslatedText);
    }
}
