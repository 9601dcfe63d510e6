/*
 * Follows the piggy bank from saved level and coins to what the player sees. Each test saves both
 * values before loading the scene, because the menu button and its window take their state from
 * them. The button leads to the window, so the window tests reach the panel through it. One test
 * instead ends a level and reads the saved total.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Tests.LevelFlow;

namespace Liftkeeper.Game.Tests.Economy;

/// <summary>The piggy bank: filled by wins up to its cap, its menu button from level 7 on, and its window.</summary>
public sealed class PiggyBankTests : LevelFlowTest
{
    private readonly SaveAndLoadSystem saved = new();

    /// <summary>
    /// Both thresholds are probed on either side: level 6 hides the button even with 500 coins, and
    /// 299 coins idle where 300 dance. A null state skips the animation check for the hidden
    /// button.
    /// </summary>
    [Theory]
    [InlineData(6, 500, false, null)]
    [InlineData(7, 299, true, PiggyButtonControl.AnimationIdleName)]
    [InlineData(7, 300, true, PiggyButtonControl.AnimationPlayName)]
    [InlineData(12, 600, true, PiggyButtonControl.AnimationPlayName)]
    public void The_button_shows_from_level_seven_and_dances_from_three_hundred_coins(int level, int coins, bool shown, string? state)
    {
        saved.SaveLevel(level);
        saved.SavePiggyMoneyCount(coins);

        LoadGameScene();
        Engine.Step();
        PiggyButtonControl piggy = Button();

        Assert.Equal(shown, piggy.GameObject.ActiveSelf);
        if (state is not null)
            Assert.Equal(state, piggy.PiggyAnimator!.CurrentStateName);
    }

    /// <summary>
    /// A win here is worth 50 coins: 100 becomes 150, 580 stops at 600 instead of reaching 630, and
    /// a full bank stays at 600.
    /// </summary>
    [Theory]
    [InlineData(100, 150)]
    [InlineData(580, 600)]
    [InlineData(600, 600)]
    public void A_win_drops_its_coins_in_up_to_the_cap(int before, int after)
    {
        saved.SaveLevel(8);
        saved.SavePiggyMoneyCount(before);
        GameControl game = LoadGameScene();
        StartAndTap(game);

        game.LevelProgress.IsLevelEnd = true;
        game.EndGameControl!.OnGameWin(GameControl.WIN_ADDED_PIGGY_MONEY);

        Assert.Equal(after, saved.LoadPiggyMoneyCount());
    }

    /// <summary>
    /// One stripe pattern covers 200 coins, so 600 give a height of 3 and 300 give 1.5; this keeps
    /// the stripes the same size as the bar grows.
    /// </summary>
    [Theory]
    [InlineData(600, 3f)]
    [InlineData(300, 1.5f)]
    [InlineData(0, 0f)]
    public void The_window_shows_the_coins_on_a_bar_to_six_hundred_whose_stripes_repeat_with_the_coins(int coins, float stripes)
    {
        saved.SaveLevel(7);
        saved.SavePiggyMoneyCount(coins);
        LoadGameScene();
        Engine.Step();
        MoneyPigPanelControl window = Button().MoneyPigPanel!;

        Button().OpenPiggyPanel();
        Engine.Advance(1f);

        Assert.True(window.IsOpened);
        Assert.Equal(coins.ToString(), window.MoneyText!.Content);
        Assert.Equal((600f, (float)coins), (window.MoneyProgressSlider!.MaxValue, window.MoneyProgressSlider.Value));
        Assert.Equal(stripes, window.ParallaxFillImage!.UvRect.Height, 3);
        Assert.Equal(new[] { "300", "600" }, window.MoneyProgressBarTexts.Select(t => t.Content));
        Assert.Equal("Every win drops coins into the piggy. From 300 coins it is ready.", window.DescriptionText!.Content);
    }

    [Fact]
    public void The_marks_are_written_on_the_first_opening_of_a_run_only_and_the_fill_scrolls_while_open()
    {
        saved.SaveLevel(7);
        saved.SavePiggyMoneyCount(250);
        LoadGameScene();
        Engine.Step();
        MoneyPigPanelControl window = Button().MoneyPigPanel!;
        window.OpenPanel();
        Engine.Advance(1f);
        float offset = window.ParallaxFillImage!.UvRect.Y;
        window.ClosePanel();
        Engine.Advance(1f);
        // A marker text: had the second opening written the marks again, it would be gone.
        window.MoneyProgressBarTexts[0].Content = "written by hand";

        window.OpenPanel();
        // Stops just after the window has moved in, while the bar is still refilling; a longer
        // wait could let it reach 250 and break the range check.
        Engine.Advance(InterfaceLook.WindowMoveSeconds + 0.05f);

        Assert.Equal("written by hand", window.MoneyProgressBarTexts[0].Content);
        Assert.True(offset < 0f && window.ParallaxFillImage.UvRect.Y < offset);
        Assert.InRange(window.MoneyProgressSlider!.Value, 0f, 249f); // refilling from empty
    }

    /// <summary>
    /// Looks among inactive objects too, since below level 7 the button is hidden and would not be
    /// found otherwise.
    /// </summary>
    private static PiggyButtonControl Button() => GameObject.FindObjectsOfType<PiggyButtonControl>(includeInactive: true).Single();
}
