/*
 * Plays the lives economy through a loaded game scene: starting, losing and winning levels,
 * returning to the menu, closing the game and switching language. Each test loads the scene,
 * changes state through GameControl or the lives control, moves the test clock, then steps the
 * engine so that timers and texts catch up. Advancing the clock alone changes nothing on screen,
 * so a step comes before the texts are read again. The checks compare the count, the restore timer
 * and the texts of the first registered counter.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.Economy;

/// <summary>Lives along the level's road, on a device clock the test moves: a fail costs a life, the menu counts it back.</summary>
public sealed class LivesRoadTests : ClockedLevelFlowTest
{
    [Fact]
    public void A_failed_level_costs_its_life_and_the_menu_shows_it_coming_back_half_an_hour_later()
    {
        GameControl game = LoadGameScene();
        LifesCounterVisual hat = game.LifesControl!.LifeCounterVisuals[0];
        StartAndTap(game);
        game.TriggerDefeat(game.QuestController!.MainQuest!);
        Assert.Equal(4, game.LifesControl.LifeCount);

        game.AssignOnStart();
        Engine.Step(2);
        Assert.Equal(("4", "30:00"), (hat.Text!.Content, hat.TimerText!.Content));
        // Twelve minutes off the 30:00 leave 18:00; the 18 minutes further down complete the half
        // hour and bring the fifth life.
        Clock.Advance(TimeSpan.FromMinutes(12));
        Engine.Step();
        Assert.Equal("18:00", hat.TimerText.Content);
        Assert.True(hat.GetLifeIcon!.ActiveSelf);

        Clock.Advance(TimeSpan.FromMinutes(18));
        Engine.Step(2);

        Assert.Equal(("5", "Full"), (hat.Text.Content, hat.TimerText.Content));
        Assert.False(hat.GetLifeIcon.ActiveSelf);
        Assert.False(game.LifesControl.RestoreLifeTimer!.IsTimerActive);
    }

    [Fact]
    public void A_won_level_gives_its_life_back()
    {
        GameControl game = LoadGameScene();
        StartAndTap(game);
        Assert.Equal(4, game.LifesControl!.LifeCount);

        // The start took the count from 5 to 4, so a win has to return exactly that one life.
        game.TriggerVictory();

        Assert.Equal(5, game.LifesControl.LifeCount);
    }

    [Fact]
    public void Lives_keep_coming_back_while_the_game_is_closed()
    {
        GameControl game = LoadGameScene();
        game.LifesControl!.LifeCount = 1;
        game.AssignOnStart();
        Engine.Step();
        Clock.Advance(TimeSpan.FromMinutes(10));
        Engine.Step();

        // Ten minutes in play and 85 closed make 95, which holds three whole half hours: 1 + 3 =
        // 4. The five surplus minutes are dropped, so the new countdown reads 30:00 and not 25:00.
        Clock.Advance(TimeSpan.FromMinutes(85));
        GameControl restarted = RestartGameScene();
        Running.Step(2);

        Assert.Equal(4, restarted.LifesControl!.LifeCount);
        Assert.Equal(TimeSpan.FromMinutes(30), restarted.LifesControl.RestoreLifeTimer!.TimeLeft);
        Assert.Equal("30:00", restarted.LifesControl.LifeCounterVisuals[0].TimerText!.Content);
    }

    [Fact]
    public void A_new_language_rewrites_the_lives_and_gift_texts_at_once()
    {
        GameControl game = LoadGameScene();
        Engine.Step(2);
        LifesCounterVisual hat = game.LifesControl!.LifeCounterVisuals[0];
        FreeGiftButtonControl gift = GameObject.FindObjectsOfType<FreeGiftButtonControl>().Single();
        Assert.Equal(("Full", "Free!"), (hat.TimerText!.Content, gift.CostText!.Content));

        // No engine step follows the switch, so the texts must be rewritten within the assignment
        // itself and not on the next frame.
        LocalizationManager.CurrentLanguage = "Russian";

        Assert.Equal(("Полные", "Открыть!"), (hat.TimerText.Content, gift.CostText.Content));
    }
}
