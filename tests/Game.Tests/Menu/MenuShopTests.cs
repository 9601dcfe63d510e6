/*
 * Drives the shop through both of its lives: as panel 0 of the swiped menu, and as a window laid
 * over a running level. The menu tests steer with pointer, wheel and Escape, then compare the
 * camera's panel, the tab bar and the top of the back-key stack, which have to agree. The level
 * tests first take the menu away with StartGamePanelComplete, open the shop through ShopOpener,
 * and check that closing it undoes what opening changed. Input and animations move only when the
 * engine is stepped, so the assertions follow a Step, Advance or Settle wherever a result needs
 * frames.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game.Tests.Menu;

/// <summary>The shop's goods on the menu's shop screen: reached from the menu, from a level, and scrolled under the swipe.</summary>
public sealed class MenuShopTests : MenuTest
{
    private const int ShopIndex = SwipeControl.SHOP_PANEL_INDEX;
    private const int MapIndex = 1;
    private const int MainIndex = SwipeControl.MAIN_PANEL_INDEX;

    private static ShopOpener Opener => Liftkeeper.Engine.GameObject.FindObjectsOfType<ShopOpener>().Single();

    /// <summary>
    /// Fetched from the panel array at each use; the cast throws if another kind of panel stands at
    /// the shop's index.
    /// </summary>
    private ShopPanelControl Shop => (ShopPanelControl)Screens.Panels[ShopIndex]!;

    private static SystemControlButtonsManager Keys => SystemControlButtonsManager.Instance!;

    /// <summary>
    /// Three ways in must end in one state: same panel, same tab, goods opened as from the main
    /// menu, and the shop on top of the back-key stack.
    /// </summary>
    [Theory]
    [InlineData("tab")]
    [InlineData("drag")]
    [InlineData("bag button")]
    public void The_shop_reached_in_the_menu_is_its_screen_with_the_goods_and_the_back_key_leads_to_the_main_page(string way)
    {
        switch (way)
        {
            case "tab":
                Tap(GameSceneMenuTabs.TabCentre(ShopIndex));
                break;
            case "drag":
                // One drag moves one screen at most, so going from main (2) over the map (1) to
                // the shop (0) takes two, with a rest between them so that the second starts from
                // a settled map.
                DragBy(700f);
                Settle();
                DragBy(700f);
                break;
            default:
                Click(Liftkeeper.Engine.GameObject.FindObjectsOfType<Button>(includeInactive: true).Single(b => b.GameObject.Name == "Shop Button"));
                break;
        }

        Settle();
        Assert.Equal(ShopIndex, Screens.CurrentPanelIndex);
        Assert.Equal(ShopIndex, Tabs.ActivePanelIndex);
        Assert.True(Shop.Goods!.GameObject.ActiveInHierarchy);
        Assert.Equal(ShopContent.OpenFrom.MainMenu, Shop.Goods.OpenFromType);
        // As a menu screen the shop has nothing to close: its close button is dead, and the back
        // key leads out instead.
        Assert.False(Shop.Goods.CloseButton!.CloseShopButton!.Interactable);
        Assert.Same(Shop, Keys.Top!.Value.Target);

        PressEscape();
        Settle();

        Assert.Equal(MainIndex, Screens.CurrentPanelIndex);
        Assert.Equal(MainIndex, Tabs.ActivePanelIndex);
        Assert.Same(Menu, Keys.Top!.Value.Target);
        // A count of 1 shows that the shop's entry was removed and not merely covered by a new one
        // for the menu.
        Assert.Equal(1, Keys.Count);
    }

    [Fact]
    public void The_wheel_and_a_vertical_drag_scroll_the_shops_list_and_a_sideways_drag_still_swipes_to_the_map()
    {
        Tap(GameSceneMenuTabs.TabCentre(ShopIndex));
        Settle();
        RectTransform column = Shop.Column!;

        // The wheel needs the pointer over the list, but no press, so only the position is set.
        Engine.Input.SetPointerPosition(Middle);
        Engine.Input.AddScroll(-3f);
        Engine.Step(1);
        Assert.True(column.AnchoredPosition.Y > 100f, $"The list stands at {column.AnchoredPosition.Y} after the wheel turned.");

        Shop.SetPosition(false);
        // The pointer climbs 600 pixels, from y 660 to y 1260, and the list must follow by more
        // than 200 of them.
        Drag(Middle - new Vector2(0f, 300f), Middle + new Vector2(0f, 300f));
        Engine.Step(1);
        Assert.True(column.AnchoredPosition.Y > 200f, $"The list stands at {column.AnchoredPosition.Y} after an upward drag.");

        DragBy(-700f);
        Settle();
        Assert.Equal(MapIndex, Screens.CurrentPanelIndex);
        Assert.Equal(MapIndex, Tabs.ActivePanelIndex);
        // The list's own scrolling has to be on again after the sideways swipe, or the shop could
        // not be scrolled on the next visit.
        Assert.True(Shop.ScrollRect!.Enabled);
    }

    /// <summary>
    /// The origin decides which callback the close runs, and the close button and the back key must
    /// take the same route.
    /// </summary>
    [Theory]
    [InlineData(ShopContent.OpenFrom.FailMenu, false)]
    [InlineData(ShopContent.OpenFrom.FailMenu, true)]
    [InlineData(ShopContent.OpenFrom.BoosterMenu, true)]
    public void A_shop_opened_from_a_level_stands_over_it_without_the_tabs_and_returns_there(ShopContent.OpenFrom from, bool byBackKey)
    {
        StartAndTap(Game);
        Menu.StartGamePanel();
        Menu.StartGamePanelComplete();
        Engine.Step(1);
        var menuCanvas = Menu.GetComponent<Canvas>()!;
        // Read after the menu has stepped aside for play, because this is the value that closing
        // the shop must restore.
        int order = menuCanvas.SortingOrder;
        CloseShopPanelButton close = Shop.Goods!.CloseButton!;
        int returned = 0;
        // Each callback sets its own bit, so the final number tells which ran: 1 for the fail
        // menu, 2 for gameplay, and 3, which matches neither expectation, if both did.
        close.ReturnToFailMenu = () => returned |= 1;
        close.ReturnToGameplay = () => returned |= 2;

        Opener.Open(from);
        Engine.Step(1);
        Assert.True(Shop.Goods.GameObject.ActiveInHierarchy);
        Assert.Equal(ShopOpener.OverLevelSortingOrder, menuCanvas.SortingOrder);
        Assert.True(Menu.HatMainMenu!.ActiveSelf);
        Assert.False(Tabs.GameObject.ActiveSelf);
        Assert.False(Swipe.IsActive);
        Assert.True(close.CloseShopButton!.Interactable);

        if (byBackKey)
            PressEscape();
        else
            close.ClosePanelButtonClick();

        Assert.Equal(from == ShopContent.OpenFrom.FailMenu ? 1 : 2, returned);
        Assert.False(Opener.IsOverLevel);
        Assert.False(Shop.GameObject.ActiveSelf);
        Assert.False(Menu.HatMainMenu.ActiveSelf);
        Assert.Equal(order, menuCanvas.SortingOrder);
        // The stack may be empty here, so the top is read through a null check; an empty stack
        // passes too.
        Assert.NotSame(Shop, Keys.Top?.Target);
    }

    /// <summary>
    /// The shop is left open over the level when the menu comes back, so showing the menu has to
    /// clear the raised canvas and the over-level state by itself.
    /// </summary>
    [Fact]
    public void The_menu_shown_again_after_a_shop_over_a_level_lowers_its_canvas_and_opens_the_shop_as_a_screen()
    {
        StartAndTap(Game);
        Menu.StartGamePanelComplete();
        Opener.Open(ShopContent.OpenFrom.FailMenu);

        Game.AssignOnStart();
        Engine.Step(2);
        Assert.Equal(0, Menu.GetComponent<Canvas>()!.SortingOrder);
        Assert.False(Opener.IsOverLevel);

        // Without an argument the opener now takes the menu route, a glide to the shop's screen
        // with the tabs visible.
        Opener.Open();
        Settle();
        Assert.Equal(ShopIndex, Screens.CurrentPanelIndex);
        Assert.Equal(ShopContent.OpenFrom.MainMenu, Shop.Goods!.OpenFromType);
        Assert.True(Tabs.GameObject.ActiveSelf);
    }

    [Fact]
    public void Coins_short_in_the_booster_window_once_play_has_begun_bring_the_shop_over_the_level_and_its_close_reopens_the_level_start_window()
    {
        StartAndTap(Game);
        Menu.StartGamePanelComplete();
        StartLevelPanelControl levelStart = Liftkeeper.Engine.GameObject.FindObjectsOfType<StartLevelPanelControl>().Single();

        Opener.OpenWallet();
        // Time for the shop to open and for its list to scroll; the column's offset is checked
        // below.
        Engine.Advance(1.5f);
        Assert.True(Opener.IsOverLevel);
        Assert.Equal(ShopContent.OpenFrom.BoosterMenu, Shop.Goods!.OpenFromType);
        Assert.True(Shop.Column!.AnchoredPosition.Y > 0f, "The shop was not scrolled towards its coins.");

        Shop.Goods.CloseButton!.ClosePanelButtonClick();
        Engine.Advance(1f);
        Assert.False(Opener.IsOverLevel);
        Assert.True(levelStart.IsOpened);
    }

    /// <summary>
    /// Holds the key for one frame and releases it for another, so the press is seen and the key is
    /// left up for whatever follows.
    /// </summary>
    private void PressEscape()
    {
        Engine.Input.SetKey(Key.Escape, true);
        Engine.Step(1);
        Engine.Input.SetKey(Key.Escape, false);
        Engine.Step(1);
    }
}
