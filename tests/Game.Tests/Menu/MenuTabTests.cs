/*
 * Checks what one change of tab sets going: the camera's glide, the widths and labels of the tab
 * bar, the trimming of the back-key stack and the landing of running reward flights. Changes enter
 * by a tap on the bar or by ChangePanel and ChangeShopPanel in code, and both must leave tabs,
 * panels and camera in agreement. The menu starts on tab 2, so tests that need a real change
 * choose another index.
 */
using System.Numerics;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game.Tests.Menu;

public sealed class MenuTabTests : MenuTest
{
    /// <summary>
    /// Index 2 is left out because its tab is already active and a tap on it would start no glide.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void Tapping_a_tab_glides_to_its_screen_and_widens_and_raises_that_tab(int index)
    {
        Tap(GameSceneMenuTabs.TabCentre(index));
        Settle();

        Assert.Equal(index, Screens.CurrentPanelIndex);
        Assert.Equal(Screens.PositionOf(index), Swipe.CameraX);
        Assert.Equal(index, Tabs.ActivePanelIndex);
        ChangePanelsMenuControl tabs = Tabs;
        ChangePanelButtonsScaler scaler = tabs.ButtonScaler!;
        for (int i = 0; i < tabs.PanelButtons.Length; i++)
        {
            var rect = (RectTransform)tabs.PanelButtons[i].Transform;
            Assert.Equal(i == index ? scaler.ActiveWidth : scaler.OtherWidth, rect.SizeDelta.X, 2);
            Assert.Equal(i == index, tabs.PanelButtons[i].IsActiveTab);
            Assert.Equal(i == index ? 1f : 0f, tabs.PanelButtons[i].ButtonText!.Color.A, 2);
        }

        // The effect image has to travel along and end centred on the active tab, to one decimal
        // place.
        Assert.Equal(((RectTransform)tabs.PanelButtons[index].Transform).AnchoredPosition.X, tabs.EffectImage!.AnchoredPosition.X, 1);
    }

    /// <summary>
    /// From screen 2 to screen 0 the camera crosses screen 1, so all three canvases are on during
    /// the glide; otherwise the player would see a gap.
    /// </summary>
    [Fact]
    public void A_glide_across_several_screens_shows_each_one_it_passes_and_only_the_last_once_at_rest()
    {
        Tabs.ChangePanel(0);
        Engine.Step(3);
        Assert.All(Screens.Panels.Take(3), p => Assert.True(p!.Canvas!.Enabled));

        Settle();
        Assert.Equal(new[] { true, false, false, false, false }, Screens.Panels.Select(p => p!.Canvas!.Enabled));
    }

    /// <summary>
    /// The active tab takes 2/5 of the bar and the four others share the rest. On a bar of 1000
    /// that is 400 for the active tab and 150 for each other, and 400 + 4 * 150 fills the bar.
    /// </summary>
    [Fact]
    public void The_tab_widths_share_the_bar_and_the_active_tab_is_twice_the_standard_width()
    {
        ChangePanelButtonsScaler scaler = Tabs.ButtonScaler!;

        Assert.Equal(2f * GameSceneMenuTabs.BarSize.X / 5f, scaler.ActiveWidth, 2);
        Assert.Equal(GameSceneMenuTabs.BarSize.X, scaler.ActiveWidth + 4f * scaler.OtherWidth, 2);
    }

    [Fact]
    public void A_change_of_tab_during_the_width_animation_snaps_it_to_its_end_first()
    {
        Tabs.ChangePanel(0);
        Engine.Step(2);
        // Makes sure the second change really interrupts the animation; once it had ended, the
        // test would prove nothing.
        Assert.True(Tabs.ButtonScaler!.IsAnimating);
        Tabs.ChangePanel(4);
        Engine.Advance(1f);

        var widths = Tabs.PanelButtons.Select(t => ((RectTransform)t.Transform).SizeDelta.X).ToArray();
        Assert.Equal(Tabs.ButtonScaler.ActiveWidth, widths[4], 2);
        // Tab 0 was only partly widened when tab 4 took over, and it must not keep an in-between
        // width.
        Assert.All(widths.Take(4), w => Assert.Equal(Tabs.ButtonScaler.OtherWidth, w, 2));
    }

    [Fact]
    public void Every_change_of_tab_empties_the_back_key_stack_down_to_the_menus_own_entry()
    {
        SystemControlButtonsManager keys = SystemControlButtonsManager.Instance!;
        var window = new object();
        // Puts a second entry above the menu's own, so the change of tab has something to remove.
        keys.PushTarget(window, () => { });

        Tabs.ChangePanel(3);

        Assert.Equal(1, keys.Count);
        Assert.Same(Menu, keys.Top!.Value.Target);
    }

    [Fact]
    public void The_back_key_on_the_bare_menu_opens_the_menus_window()
    {
        // Any window stands in for the quit question here.
        MenuWindow question = Liftkeeper.Engine.GameObject.FindObjectsOfType<StartLevelPanelControl>().Single();
        Menu.CloseGamePanelControl = question;
        Assert.Same(Menu, SystemControlButtonsManager.Instance!.Top!.Value.Target);

        Engine.Input.SetKey(Liftkeeper.Engine.Key.Escape, true);
        Engine.Step(1);
        Engine.Input.SetKey(Liftkeeper.Engine.Key.Escape, false);
        Engine.Step(1);

        Assert.True(question.NeededPanelCanvas!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The listener calls back into the tabs while the change that raised it is still running. The
    /// inner call must see that tab 4 is already being activated, or the event would be raised
    /// again from within itself.
    /// </summary>
    [Fact]
    public void A_tabs_own_event_that_refreshes_the_same_tab_runs_the_change_once()
    {
        int runs = 0;
        Tabs.PanelButtons[4].ActivatePanelEvent.AddListener(() =>
        {
            runs++;
            Tabs.RefreshVisual(4);
        });

        Tabs.ChangePanel(4);
        Settle();

        Assert.Equal(1, runs);
        Assert.Equal(4, Tabs.ActivePanelIndex);
        Assert.Equal(4, Screens.CurrentPanelIndex);
    }

    /// <summary>
    /// Valid indexes run from 0 to 4, so -1 and 5 fall just outside, and 2 is the tab already
    /// active.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    [InlineData(2)]
    public void An_index_out_of_range_or_already_active_changes_nothing(int index)
    {
        SystemControlButtonsManager keys = SystemControlButtonsManager.Instance!;
        // A real change would drop this extra entry, so an unchanged count shows that the call
        // returned before touching the stack.
        keys.PushTarget(new object(), () => { });
        int before = keys.Count;

        Tabs.ChangePanel(index);

        Assert.Equal(before, keys.Count);
        Assert.Equal(2, Tabs.ActivePanelIndex);
    }

    [Fact]
    public void A_tab_change_lands_the_flights_in_the_air_at_once()
    {
        ExpendableElementsManager flights = Tabs.ExpendableManager!;
        MoneyPanelVisual money = Liftkeeper.Engine.GameObject.FindObjectsOfType<MoneyPanelVisual>().First();
        int before = money.Count;
        flights.SetElement(ExpendableElementsManager.ExtendableElementTypes.Money, 5, money, Vector3.Zero);
        flights.StartAnimate(true);
        Engine.Step(2);

        Tabs.ChangePanel(0);

        // No frame passes after ChangePanel, so the flights must have landed and paid their 5
        // within the call itself.
        Assert.False(flights.IsRunning);
        Assert.Equal(before + 5, money.Count);
    }

    [Fact]
    public void The_shops_tab_by_code_glides_to_the_shop_and_scrolls_its_first_coin_pack_to_the_lists_top()
    {
        Tabs.ChangeShopPanel();
        Settle();

        Assert.Equal(0, Tabs.ActivePanelIndex);
        Assert.Equal(0, Screens.CurrentPanelIndex);
        var shop = (ShopPanelControl)Screens.Panels[0]!;
        var pack = (RectTransform)shop.Goods!.Panel<BuyMoneyPanel>()!.Transform;
        // Distance from the view's top edge down to the pack's top edge. Zero means flush; a
        // negative value would mean the pack is partly scrolled out above, and up to 40 is allowed
        // as a margin.
        float below = shop.ViewPort!.GetWorldCorners()[1].Y - pack.GetWorldCorners()[1].Y;
        Assert.InRange(below, 0f, 40f);
    }
}
