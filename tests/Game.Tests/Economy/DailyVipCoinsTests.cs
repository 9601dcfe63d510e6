/*
 * Runs the game scene on a hand-moved clock to check when the daily VIP coins are granted and what
 * due time is stored next. Each test seeds Prefs under the reward's key, loads the scene, steps
 * frames so the grant can happen, then compares the saved money and the stored due time with T0. A
 * restart loads the scene again over the same Prefs and clock, which is how later starts are
 * played; from then on frames go through Running instead of Engine. Seeding has to come before the
 * load, because the scene reads the stored values as it starts.
 */
using System.Globalization;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.Economy;

/// <summary>The daily VIP coins: due times across starts, credited when granted, and the stored forms of the due time.</summary>
public sealed class DailyVipCoinsTests : ClockedLevelFlowTest
{
    private const string Key = EverydayVipRewardPanelControl.NextRewardTimeKey;
    /// <summary>
    /// The lowest level that gets the coins: the tests here run at 4, and the level test drops to 3
    /// and expects nothing.
    /// </summary>
    private const int VipLevel = 4;
    private readonly SaveAndLoadSystem saved = new();

    public DailyVipCoinsTests()
    {
        // With no stored due time the next start counts as the first one, so tests that need
        // another state write the key themselves.
        Prefs.DeleteKey(Key);
        saved.SaveLevel(VipLevel);
    }

    private static int Coins => EconomySettings.Instance.vipMoneyInDay;

    [Fact]
    public void The_first_start_grants_at_once_and_the_next_grant_is_due_a_day_later()
    {
        LoadGameScene();
        EverydayVipRewardPanelControl window = Window();
        Engine.Step();

        Assert.Equal(Coins, saved.LoadMoney());
        Assert.Equal("2025-03-11T12:00:00.0000000Z", Prefs.GetString(Key));
        Assert.Equal("+" + Coins, window.GettingMoneyText!.Content);
        Assert.True(window.NeededPanelCanvas!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// A due time at or before now grants and moves the due time to T0 plus 24 hours; 0 shows that
    /// the exact moment counts as due. With 1 the hour has not come, so nothing is paid and the
    /// stored time stays at T0 plus 1. The last case goes back 738,760 days, close to the start of
    /// DateTime's range but still inside it.
    /// </summary>
    [Theory]
    [InlineData(-72, true, 24)]
    [InlineData(-1, true, 24)]
    [InlineData(0, true, 24)]
    [InlineData(1, false, 1)]
    [InlineData(-24 * 365 * 2024, true, 24)] // the year-one time that older builds left behind
    public void A_due_grant_sets_the_next_a_day_from_now(int dueInHours, bool grants, int nextInHours)
    {
        Prefs.SetString(Key, SaveAndLoadSystem.FormatDate(T0.AddHours(dueInHours)));

        LoadGameScene();
        Engine.Step();

        Assert.Equal(grants ? Coins : 0, saved.LoadMoney());
        Assert.True(SaveAndLoadSystem.TryParseUtcDate(Prefs.GetString(Key), out DateTime next));
        Assert.Equal(T0.AddHours(nextInHours), next);
    }

    [Fact]
    public void Days_away_give_one_grant_and_the_starts_after_it_none()
    {
        // Three days overdue would pay three times if missed days were added up; one grant is
        // expected. The two later starts, at T0 plus 1 and 2 hours, fall before the new due time.
        Prefs.SetString(Key, SaveAndLoadSystem.FormatDate(T0.AddHours(-72)));
        LoadGameScene();
        Engine.Step();
        for (int start = 0; start < 2; start++)
        {
            Clock.Advance(TimeSpan.FromHours(1));
            RestartGameScene();
            Running.Step();
        }

        Assert.Equal(Coins, saved.LoadMoney());
        Assert.Equal(T0.AddHours(24), ReadDue());
    }

    [Theory]
    [InlineData("not a date")]
    [InlineData("")]
    public void An_unreadable_due_time_grants_now_and_the_next_is_a_day_from_now(string stored)
    {
        Prefs.SetString(Key, stored);

        LoadGameScene();
        Engine.Step();
        // The clock has not moved, so this second start pays again unless the first replaced the
        // unreadable text with a usable due time.
        RestartGameScene();
        Running.Step();

        Assert.Equal(Coins, saved.LoadMoney());
        Assert.Equal(T0.AddHours(24), ReadDue());
    }

    [Fact]
    public void A_due_time_in_the_older_culture_form_is_still_read()
    {
        // Gives "03/10/2025 15:00:00", which carries no zone mark, yet it has to be read as UTC to
        // equal T0 plus 3 hours.
        Prefs.SetString(Key, T0.AddHours(3).ToString(CultureInfo.InvariantCulture));

        LoadGameScene();
        Engine.Step();

        Assert.Equal(0, saved.LoadMoney());
        Assert.Equal(T0.AddHours(3), ReadDue());
    }

    [Fact]
    public void Quitting_with_the_window_open_keeps_the_coins_and_its_close_counts_the_counter_up()
    {
        LoadGameScene();
        Engine.Advance(0.5f);
        Assert.True(Window().IsOpened);

        RestartGameScene();
        Running.Step();
        Assert.Equal(Coins, saved.LoadMoney());
        Assert.False(Window().NeededPanelCanvas!.GameObject.ActiveSelf);

        // 25 hours passes the due time of T0 plus 24, so this start makes the second grant.
        Clock.Advance(TimeSpan.FromHours(25));
        RestartGameScene();
        Running.Advance(0.5f);
        MoneyPanelVisual counter = GameObject.FindObjectsOfType<MoneyPanelVisual>().Single();
        // The counter still shows the total from before this grant; closing the window is what
        // raises it to two days' coins.
        Assert.Equal(Coins, counter.Count);
        Window().ClosePanel();

        Assert.Equal(2 * Coins, saved.LoadMoney());
        Assert.Equal(2 * Coins, counter.Count);
    }

    [Fact]
    public void The_last_wins_likes_fly_only_once_the_window_is_closed()
    {
        saved.SaveGoodFingers(8);
        saved.SaveEarnedGoodFingers(8);
        LoadGameScene();
        ExpendableElementsManager flights = GameObject.FindObjectsOfType<ExpendableElementsManager>().Single();
        Engine.Advance(1.5f);
        Assert.All(flights.ExpendableElements, e => Assert.False(e.OnWork));

        Window().ClosePanel();
        Engine.Advance(0.5f);

        Assert.Contains(flights.ExpendableElements, e => e.OnWork);
    }

    [Fact]
    public void With_the_new_hotel_popup_open_the_coins_are_granted_and_their_window_waits_for_it_to_close()
    {
        GameControl game = LoadGameScene();
        // Opened before any frame is advanced here, so the popup is already in the way when the
        // reward window would show.
        game.PopupInformationControl!.OpenPanel();
        Engine.Advance(1f);
        Assert.Equal(Coins, saved.LoadMoney());
        Assert.False(Window().NeededPanelCanvas!.GameObject.ActiveSelf);

        game.PopupInformationControl.ClosePanel();
        Engine.Advance(1f);

        Assert.True(Window().IsOpened);
    }

    [Fact]
    public void Before_its_level_a_player_is_not_granted_the_coins()
    {
        saved.SaveLevel(VipLevel - 1);

        LoadGameScene();
        Engine.Step();

        Assert.Equal(0, saved.LoadMoney());
        // A player below the level gets no due time either, so no waiting period has begun when
        // the level is reached.
        Assert.False(Prefs.HasKey(Key));
    }

    /// <summary>
    /// Inactive objects are included because tests also look at the window while it is hidden;
    /// Single fails the test if there is none or more than one.
    /// </summary>
    private static EverydayVipRewardPanelControl Window() => GameObject.FindObjectsOfType<EverydayVipRewardPanelControl>(includeInactive: true).Single();

    private static DateTime ReadDue()
    {
        Assert.True(SaveAndLoadSystem.TryParseUtcDate(Prefs.GetString(Key), out DateTime due));
        return due;
    }
}
