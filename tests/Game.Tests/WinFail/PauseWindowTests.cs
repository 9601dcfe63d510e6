/*
 * Runs the pause window and its neighbours in the real game scene: resuming, leaving with or
 * without confirmation, settings, the booster offer and the quit question. Play saves a level
 * number, loads the scene and starts the level, and PressBack then opens the pause window with the
 * Escape key. Many checks look at the back-key stack, whose top entry names the window that the
 * next press reaches. Values the scene should load, such as coins, have to be saved before Play is
 * called.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;
using Liftkeeper.Game.Tests.LevelFlow;
using Module.Services.Sdk;

namespace Liftkeeper.Game.Tests.WinFail;

/// <summary>The pause window and the windows around it, in a running level of the real game scene.</summary>
public sealed class PauseWindowTests : LevelFlowTest
{
    private readonly SaveAndLoadSystem saved = new();

    [Fact]
    public void The_back_key_in_play_pauses_the_level_and_resume_plays_on_with_the_stack_as_it_was()
    {
        GameControl game = Play();
        SystemControlButtonsManager backKeys = SystemControlButtonsManager.Instance!;
        // In plain play the stack holds one entry. Pausing puts the window on top, and resuming
        // must take it off again, or the next press would reach a closed window.
        Assert.Equal(1, backKeys.Count);

        GamePausePanelControl pause = PressBack(game);
        Assert.True(pause.IsOpened);
        Assert.True(game.LevelProgress.IsLevelPaused);
        Assert.Same(pause, backKeys.Top!.Value.Target);

        pause.ResumeButton!.Press();
        Engine.Advance(0.5f);

        Assert.False(pause.IsShown);
        Assert.True(game.IsSpawnTimeActive);
        Assert.Equal(1, backKeys.Count);
    }

    public static TheoryData<string, bool> Leaves => new()
    {
        { "the leave button", false },
        { "the back key in a fresh window", false },
        { "the leave button", true },
    };

    [Theory]
    [MemberData(nameof(Leaves))]
    public void Leaving_asks_first_with_finite_lives_and_goes_straight_to_the_menu_with_infinite_ones(string how, bool infinite)
    {
        GameControl game = Play();
        if (infinite)
            game.LifesControl!.AddInfinityLifeTime(600f);
        GamePausePanelControl pause = PressBack(game);

        // With the pause window on top of the stack, a second press of the back key must act like
        // its leave button.
        if (how == "the leave button")
            pause.LeaveButton!.Press();
        else
            PressBackKey();
        Engine.Advance(1f);

        AcceptSolutionPanelControl confirm = pause.AcceptSolutionPanelControl!;
        // Finite lives bring up the confirmation, which must be accepted to go on. With infinite
        // lives it must stay closed, and the menu comes without a further press.
        Assert.Equal(!infinite, confirm.IsOpened);
        if (!infinite)
        {
            confirm.AcceptButton!.Press();
            Assert.False(confirm.IsOpened);
        }

        Engine.Advance(3f);
        Assert.Equal(SceneStateHandler.SceneState.Menu, SceneStateHandler.Instance!.CurrentSceneState);
        // The level stays paused after the move to the menu, so leaving does not set it running
        // behind the menu.
        Assert.True(game.LevelProgress.IsLevelPaused);
        Assert.False(pause.NeededPanelCanvas!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Staying_in_the_level_from_the_confirmation_reopens_the_pause_window_with_the_level_still_paused()
    {
        GameControl game = Play();
        GamePausePanelControl pause = PressBack(game);
        pause.LeaveButton!.Press();
        Engine.Advance(1f);
        AcceptSolutionPanelControl confirm = pause.AcceptSolutionPanelControl!;

        // The first of the confirmation's buttons is the one that declines to leave. Pressing it
        // must put the pause window back on top of the stack.
        confirm.AllButtons[0].Press();
        Engine.Advance(1f);

        Assert.True(pause.IsOpened);
        Assert.True(game.LevelProgress.IsLevelPaused);
        Assert.Equal(SceneStateHandler.SceneState.Game, SceneStateHandler.Instance!.CurrentSceneState);
        Assert.Same(pause, SystemControlButtonsManager.Instance!.Top!.Value.Target);
    }

    [Fact]
    public void An_application_pause_over_the_open_window_keeps_one_back_key_entry_and_the_window_in_place()
    {
        GameControl game = Play();
        GamePausePanelControl pause = PressBack(game);
        SystemControlButtonsManager backKeys = SystemControlButtonsManager.Instance!;
        int entries = backKeys.Count;
        Transform panel = pause.PanelAnimator!.Panel!;
        // Vector3 is a value type, so this keeps the place as it was before the application pause,
        // even if the panel moves later.
        System.Numerics.Vector3 place = panel.Position;

        Engine.SendApplicationPause(true);
        Engine.Step();
        Engine.SendApplicationPause(false);
        Engine.Step(5);

        // The application pause comes while the level is already paused. Opening the window a
        // second time would add a stack entry or move the panel, and both are compared with their
        // earlier values.
        Assert.Equal(entries, backKeys.Count);
        Assert.Equal(place, panel.Position);
        Assert.True(pause.IsOpened);
        pause.ResumeButton!.Press();
        Engine.Advance(0.5f);
        Assert.True(game.IsSpawnTimeActive);
        Assert.Same(game.InterfaceManager!.GameplayPanel, backKeys.Top!.Value.Target);
    }

    [Fact]
    public void The_settings_act_at_once_the_ads_choice_is_kept_when_the_window_hides_and_all_of_it_survives_a_restart()
    {
        GameControl game = Play();
        GamePausePanelControl pause = PressBack(game);

        pause.SoundButton!.Button!.Press();
        pause.MusicButton!.Button!.Press();
        pause.NotificationsButton!.Button!.Press();
        pause.AdsToggle!.Toggle!.IsOn = false;
        Assert.False(AudioManager.Instance!.Settings.IsSounds);
        Assert.Equal(0, saved.LoadNotificationsStatus());
        // Turning the toggle off does not change the stored choice yet. It is taken over when the
        // window hides, so the same property is read again after Resume.
        Assert.True(OptionsPanel.IsInterestAds);
        Assert.False(pause.SoundButton.IsShownOn);

        pause.ResumeButton!.Press();
        Engine.Advance(0.5f);
        Assert.False(OptionsPanel.IsInterestAds);
        // Declining interest-based ads reaches the ad network as two opposite flags: do-not-sell
        // on and consent off.
        Assert.Equal((true, false), (LocalAdNetwork.Current.DoNotSell, LocalAdNetwork.Current.HasUserConsent));

        GameControl again = RestartGameScene();
        AudioSettingsModel audio = AudioManager.Instance!.Settings;
        Assert.Equal((false, false), (audio.IsSounds, audio.IsMusic));
        // The default of 1 is what a missing key would give, so reading 0 shows that the choice
        // was really written.
        Assert.Equal((0, 0), (saved.LoadNotificationsStatus(), Prefs.GetInt(OptionsPanel.InterestAdsKey, 1)));
        StartAndTap(again);
        GamePausePanelControl shown = PressBack(again);
        Assert.False(shown.MusicButton!.IsShownOn);
        Assert.False(shown.AdsToggle!.Toggle!.IsOn);
    }

    /// <summary>
    /// The pack costs 60 coins. With 59 nothing is sold, the 59 stay and the coins window opens;
    /// with 60 the balance drops to 0, three boosters are added and that window stays closed.
    /// </summary>
    [Theory]
    [InlineData(59, 59, 0, true)]
    [InlineData(60, 0, 3, false)]
    public void The_happy_clients_offer_sells_three_for_sixty_coins_and_short_of_coins_opens_the_coins_window(int coins, int left, int added, bool toCoins)
    {
        saved.SaveMoney(coins);
        GameControl game = Play();
        BoosterBehavior happy = game.BoosterControl!.GetBoosterBehavior(Booster.BoosterType.HappyClients)!;
        // The stock is noted before buying, so the test checks the change and does not depend on
        // how many boosters the level starts with.
        int stock = happy.Count;
        GamePausePanelControl pause = PressBack(game);
        Assert.True(pause.IsBoosterActive && pause.SecondPanel!.ActiveSelf);

        pause.BuyBoosterButton!.Press();
        Engine.Advance(0.5f);
        BuyThirdBoosterPauseMenuPanel offer = pause.BuyBoosterPanel!;
        Assert.Equal("60", offer.BuyBoosterCostText!.Content);
        offer.BuyThirdBoosterButton!.Press();
        Engine.Advance(1f);

        Assert.Equal((left, stock + added), (saved.LoadMoney(), happy.Count));
        Assert.Equal(toCoins, offer.ShopPanel!.IsOpened);
        Assert.True(game.LevelProgress.IsLevelPaused);
    }

    [Fact]
    public void Below_the_happy_clients_level_the_pause_window_has_no_offer_and_moves_alone()
    {
        // Play saves level 5, so a needed level of 99 keeps the booster locked. It is changed
        // before the gameplay panel is initialised and the level started.
        GameControl game = Play(beforeStart: g => g.BoosterControl!.GetBoosterBehavior(Booster.BoosterType.HappyClients)!.NeededLevel = 99);

        GamePausePanelControl pause = PressBack(game);

        Assert.False(pause.IsBoosterActive);
        Assert.False(pause.SecondPanel!.ActiveSelf);
        Assert.Same(pause.PanelSingleAnimator, pause.PanelAnimator);
    }

    [Fact]
    public void The_back_key_on_the_bare_menu_asks_to_quit_a_second_press_stays_and_yes_closes_the_game()
    {
        // The level is not started here, so the back key reaches the bare menu and not the pause
        // window.
        LoadGameScene();
        Engine.Step(2);
        PressBackKey();
        Engine.Advance(0.5f);
        CloseGamePanelControl quit = GameObject.FindObjectsOfType<CloseGamePanelControl>().Single();
        Assert.True(quit.IsOpened);

        // The second press closes the question without quitting. A third one is needed to open it
        // again before Yes can be pressed.
        PressBackKey();
        Engine.Advance(0.5f);
        Assert.False(quit.IsOpened);
        Assert.False(Engine.QuitRequested);

        PressBackKey();
        Engine.Advance(0.5f);
        quit.AcceptButton!.Press();
        Assert.True(Engine.QuitRequested);
    }

    /// <summary>
    /// The order counts: the level is saved before the scene loads, and beforeStart changes the
    /// loaded game before the gameplay panel is initialised and play begins. The last check makes
    /// sure that callers get a level that is really running.
    /// </summary>
    private GameControl Play(Action<GameControl>? beforeStart = null)
    {
        saved.SaveLevel(5);
        GameControl game = LoadGameScene();
        beforeStart?.Invoke(game);
        game.InterfaceManager!.GameplayPanel!.Init();
        StartAndTap(game);
        Engine.Step();
        Assert.True(game.IsSpawnTimeActive);
        return game;
    }

    /// <summary>
    /// Half a second gives the window time to open. The panel is returned whether or not it did, so
    /// callers that depend on it check IsOpened themselves.
    /// </summary>
    private GamePausePanelControl PressBack(GameControl game)
    {
        PressBackKey();
        Engine.Advance(0.5f);
        return (GamePausePanelControl)((GameplayPanelControl)game.InterfaceManager!.GameplayPanel!).GamePausePanel!;
    }

    /// <summary>
    /// The key is held for one step and released for another, so that a following call counts as a
    /// new press and not as the same key still held.
    /// </summary>
    private void PressBackKey()
    {
        Engine.Input.SetKey(Key.Escape, true);
        Engine.Step();
        Engine.Input.SetKey(Key.Escape, false);
        Engine.Step();
    }
}
