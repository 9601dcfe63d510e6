/*
 * Plays through the menu's likes bar and the chest window in the loaded game scene, from saved
 * likes to paid-out coins and boosters. Each test writes its saves first, because the scene reads
 * them while loading, then fetches the bar with LikesBar and reaches the window through it. Tap
 * moves the window on by one stage and Engine.Advance gives its animation time to finish; a tap
 * during the animation does not open the next stage.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Tests.LevelFlow;
using ChestReward = Liftkeeper.Game.GreenFingerChestManager.ChestReward;
using ElementType = Liftkeeper.Game.ExpendableElementsManager.ExtendableElementTypes;

namespace Liftkeeper.Game.Tests.Economy;

/// <summary>The menu's likes bar and the chest window in the game scene, tapped as a player taps them.</summary>
public sealed class ChestWindowTests : LevelFlowTest
{
    /// <summary>
    /// Separate from the game's own save access but reading the same stored values, so it can both
    /// prepare a save and check what the game wrote.
    /// </summary>
    private readonly SaveAndLoadSystem saved = new();

    [Fact]
    public void The_last_wins_likes_fly_into_the_bar_in_five_parts_and_it_becomes_the_chest_button()
    {
        saved.SaveLevel(5);
        saved.SaveGoodFingers(22);
        saved.SaveEarnedGoodFingers(12);
        LoadGameScene();
        GreenFingerMainMenuPanelControl bar = LikesBar();
        ExpendableElementsManager flights = bar.ExpendableElementsManager!;

        // The bar starts without the likes still to fly in: 22 - 12 = 10.
        Assert.Equal(10, bar.LikesPanelVisual!.Count);
        Assert.False(bar.IsOpenChestShown);
        Engine.Advance(1f);

        Assert.Equal("+12", flights.TextExpendableElements!.IconText!.Content);
        // The earned likes are cleared from the save while the elements are still flying, so they
        // are not shown a second time after a reload.
        Assert.Equal(0, saved.LoadEarnedGoodFingers());
        Engine.Advance(4f);
        Assert.Equal(22, bar.LikesPanelVisual.Count);
        // The total has passed the 20 needed for a chest, so the bar turns into the chest button.
        Assert.Equal("22/20", bar.LikesPanelVisual.Text!.Content);
        Assert.True(bar.IsOpenChestShown);
        Assert.True(bar.Effects!.IsChestActive);
    }

    [Fact]
    public void Earned_likes_split_into_five_elements_with_the_rest_on_the_fifth()
    {
        saved.SaveLevel(5);
        saved.SaveGoodFingers(12);
        saved.SaveEarnedGoodFingers(12);
        LoadGameScene();
        ExpendableElementsManager flights = LikesBar().ExpendableElementsManager!;
        var queued = new List<int>();
        // The elements may appear some frames after loading, so up to 60 frames are tried. A
        // shorter list after that fails the comparison below.
        for (int i = 0; i < 60 && queued.Count < 5; i++)
        {
            Engine.Step();
            queued.Clear();
            // Elements in flight are listed first. One of another type counts as -1, which makes
            // the comparison fail.
            queued.AddRange(flights.ExpendableElements.Where(e => e.OnWork).Select(e => e.Parameters!.type == ElementType.Likes ? e.Parameters.elementResult : -1));
            // Elements in flight still stand at the head of the queue, so as many entries are
            // skipped. The count is taken before the new ones are added.
            queued.AddRange(flights.Queue.Skip(queued.Count).Select(e => e.elementResult));
        }

        // 12 / 5 = 2 with 2 left over, which go to the fifth element: 2 + 2 = 4.
        Assert.Equal(new[] { 2, 2, 2, 2, 4 }, queued);
    }

    [Fact]
    public void The_chest_window_opens_the_common_chest_shows_the_vip_one_opens_it_and_claims_both_on_the_last_tap()
    {
        saved.SaveLevel(5);
        saved.SaveGoodFingers(25);
        saved.SaveMoney(10);
        LoadGameScene();
        GreenFingerMainMenuPanelControl bar = LikesBar();
        Engine.Advance(1f);
        Assert.True(bar.IsOpenChestShown);
        GreenFingerChestPanelControl window = bar.ChestPanelControl!;

        Click(bar.OpenChestPanelButton!);
        Assert.True(window.IsOpened);
        Assert.Equal(new[] { ChestReward.ChestType.Common, ChestReward.ChestType.Vip }, window.Chests.Select(c => c.CurrentChestType));
        // The test does not fix the chests' amounts, so their sum is read now for comparison with
        // the final balance.
        int coins = window.Chests.Sum(c => c.Money);
        // Opening the window already stores both rewards as unclaimed, before the first tap.
        Assert.Equal(2, ChestReward.UnclaimedRewards.Count);

        Tap(window);
        Assert.True(window.IsAnimationPlaying);
        Tap(window); // ignored while the rewards fly out
        Assert.Single(window.ClaimedChests);
        // Lets the fly-out finish, since taps have no effect until then.
        Engine.Advance(3f);
        Assert.Equal(GreenFingerChestPanelControl.GET_CHEST_LOC_KEY, window.ControlButtonText!.Term);

        Tap(window); // the VIP chest
        Assert.Equal(GreenFingerChestPanelControl.OPEN_CHEST_LOC_KEY, window.ControlButtonText.Term);
        Assert.Equal(GreenFingerChestPanelControl.VipTitleKey, window.TitleText!.Term);
        Tap(window);
        Engine.Advance(3f);
        // Both chests are open, but money and likes are still as saved. Payment waits for the last
        // tap.
        Assert.Equal(10, saved.LoadMoney());
        Assert.Equal(25, saved.LoadGoodFingers());

        Tap(window);

        Assert.False(window.IsOpened);
        Assert.Equal(10 + coins, saved.LoadMoney());
        // The claim costs 20 likes once for both chests: 25 - 20 = 5.
        Assert.Equal(5, saved.LoadGoodFingers());
        Assert.Empty(ChestReward.UnclaimedRewards);
        Assert.False(bar.IsOpenChestShown);
        Assert.True(GameControl.Current!.SwipeControl!.IsActive);
        Assert.True(!Errors.Any(), string.Join("; ", Errors));
    }

    [Fact]
    public void Coins_of_both_chests_fly_to_the_counter_in_five_parts()
    {
        saved.SaveGoodFingers(20);
        // Stored unclaimed rewards are used in place of newly made chests, which gives the test
        // known amounts.
        Prefs.SetString(ChestReward.UNCLAIMED_CHEST_REWARDS_KEY,
            "{\"Items\":[{\"money\":9,\"currentChestType\":1,\"boosters\":[{\"type\":2,\"count\":3}]},{\"money\":14,\"currentChestType\":2,\"boosters\":[]}]}");
        LoadGameScene();
        GreenFingerChestPanelControl window = LikesBar().ChestPanelControl!;
        window.OpenPanel();
        Assert.Equal(new[] { 9, 14 }, window.Chests.Select(c => c.Money));
        // Three taps open the first chest, show the second and open it. The fourth, below, claims
        // them.
        for (int tap = 0; tap < 3; tap++)
        {
            Tap(window);
            Engine.Advance(3f);
        }

        ExpendableElementsManager flights = window.ExpendableElements!;
        flights.WaitingWindows[0].NeededPanelCanvas!.GameObject.SetActive(true); // hold the run so its queue can be read
        Tap(window);

        // The coins of both chests are added before splitting: 9 + 14 = 23, and 23 / 5 = 4 with 3
        // left over, so the fifth element carries 4 + 3 = 7.
        Assert.Equal(new[] { 4, 4, 4, 4, 7 }, flights.Queue.Select(e => e.elementResult));
        Assert.All(flights.Queue, e => Assert.Equal(ElementType.Money, e.type));
    }

    [Fact]
    public void A_chest_without_coins_flies_out_only_its_booster()
    {
        saved.SaveGoodFingers(20);
        Prefs.SetString(ChestReward.UNCLAIMED_CHEST_REWARDS_KEY,
            "{\"Items\":[{\"money\":0,\"currentChestType\":1,\"boosters\":[{\"type\":2,\"count\":3},{\"type\":4,\"count\":1}]}]}");
        LoadGameScene();
        GreenFingerChestPanelControl window = LikesBar().ChestPanelControl!;
        window.OpenPanel();

        Tap(window);
        Engine.Advance(3f);

        RewardsFlyOut flyOut = window.FlyOut!;
        // Slot 0 belongs to the coins and is switched off along with its waypoint when the chest
        // holds none. Boosters start at slot 1, hence the Skip(1) below.
        Assert.False(flyOut.RewardDatas[0].GameObject.ActiveSelf);
        Assert.False(flyOut.IntermediatePositions[0].GameObject.ActiveSelf);
        Assert.Equal(new[] { "3", "1" }, flyOut.RewardDatas.Skip(1).Select(r => r.RewardCountText!.Content));
        Assert.True(flyOut.RewardDatas[1].HasActive, "A landed reward bobs.");
    }

    [Fact]
    public void A_tap_during_the_fly_out_speeds_the_rest_up_until_it_ends()
    {
        saved.SaveGoodFingers(20);
        LoadGameScene();
        GreenFingerChestPanelControl window = LikesBar().ChestPanelControl!;
        window.OpenPanel();
        Tap(window);
        Engine.Step();
        Assert.Equal(1f, Time.TimeScale);

        // This goes through the engine's input and not through Tap, because the fly-out watches
        // for user input itself instead of relying on the window's button.
        Engine.Input.TapPointer(new System.Numerics.Vector2(540f, 960f));
        Engine.Step(2);
        Assert.Equal(RewardsFlyOut.ANIMATION_ACCELERATION_FACTOR, Time.TimeScale);
        Assert.True(window.FlyOut!.HasUserInput);
        Engine.Advance(3f);

        Assert.False(window.IsAnimationPlaying);
        // The speed-up changes the global time scale, so it has to be put back when the fly-out
        // ends, or the rest of the game would run fast.
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_back_key_is_swallowed_while_the_chest_window_is_open()
    {
        saved.SaveGoodFingers(20);
        LoadGameScene();
        GreenFingerChestPanelControl window = LikesBar().ChestPanelControl!;
        window.OpenPanel();

        Engine.Input.TapKey(Key.Escape);
        // Several frames give the key time to be handled before the window is checked.
        Engine.Step(3);

        Assert.True(window.IsOpened);
    }

    /// <summary>
    /// Single throws unless the scene holds exactly one active bar, so a wrongly built scene fails
    /// here at once.
    /// </summary>
    private static GreenFingerMainMenuPanelControl LikesBar() => GameObject.FindObjectsOfType<GreenFingerMainMenuPanelControl>().Single();

    /// <summary>
    /// Calls the button's handler directly, so the result does not depend on where the button lies
    /// or what covers it.
    /// </summary>
    private static void Tap(GreenFingerChestPanelControl window) => window.ChestInteractionBtnClick();
}
