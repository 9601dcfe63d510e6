/*
 * Exercises the happy-clients booster in a running level: when it starts, what it costs, how long
 * it lasts and what ends it. The constructor shortens its run to 5 seconds and counts three game
 * events, which the tests read to see what the booster told the rest of the game. CheckBooster is
 * the guarded way in and can refuse, while ActivateCurrentBooster starts the effect again even
 * during a run.
 */
using Liftkeeper.Game.Boosters;
using Liftkeeper.Game.Tests.Outcome;

namespace Liftkeeper.Game.Tests.Boosters;

public sealed class HappyClientsBoosterTests : OutcomeTest
{
    private int patienceRestored;
    private int started;
    private int ended;

    public HappyClientsBoosterTests()
    {
        // Set before play starts; the times in the tests below are chosen around these 5 seconds.
        Happy.BoosterActiveTimeMax = 5;
        Game.onClientsReturnTimers += () => patienceRestored++;
        Game.onThirdBoosterHasActivate += () => started++;
        Game.onThirdBoosterHasDeactivate += () => ended++;
        Play(5, 10, Clients(9));
    }

    private HappyClientsBoosterBehavior Happy => BoosterOf<HappyClientsBoosterBehavior>();

    [Fact]
    public void Using_it_restores_every_guests_patience_and_takes_one_from_the_stock()
    {
        Happy.CheckBooster();

        // One use leaves 2 in stock, so the level starts with 3.
        Assert.Equal((1, 1, 2, true), (patienceRestored, started, Happy.Count, Happy.IsActive));
    }

    [Fact]
    public void The_last_piece_runs_its_full_time()
    {
        Happy.Count = 1;
        Happy.CheckBooster();

        Assert.True(Happy.IsActive);
        Assert.Equal(0, Happy.Count);
    }

    [Theory]
    [InlineData("running")]
    [InlineData("no stock")]
    [InlineData("below its level")]
    public void It_is_refused_with_an_error_while_running_without_stock_or_below_its_level(string reason)
    {
        switch (reason)
        {
            case "running":
                Happy.CheckBooster();
                break;
            case "no stock":
                Happy.Count = 0;
                break;
            default:
                Happy.NeededLevel = 6;
                break;
        }

        // Read after the case is arranged, because the "running" case has already spent a piece
        // and restored patience once. Only the refused call may not change them.
        int stock = Happy.Count;
        int restored = patienceRestored;

        Happy.CheckBooster();

        Assert.Contains("Booster wasn't activated!", Errors);
        Assert.Equal((stock, restored), (Happy.Count, patienceRestored));
    }

    /// <summary>
    /// 4.9 s falls just short of the 5 s run and the further 0.2 s passes it. At 20 frames a second
    /// that is 98 frames and then 4.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void It_runs_for_its_seconds_of_play_whatever_the_frame_rate(int framesPerSecond)
    {
        Happy.CheckBooster();

        RunFrames(framesPerSecond, 4.9f);
        Assert.True(Happy.IsActive);
        RunFrames(framesPerSecond, 0.2f);

        Assert.False(Happy.IsActive);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Its_time_stands_still_while_play_is_paused()
    {
        Happy.CheckBooster();
        Engine.Advance(3f);
        Game.OnPausedEvent();
        Engine.Advance(10f);
        Assert.True(Happy.IsActive);

        Game.OnContinueEvent();
        // 3 s before the pause and 2.1 s after it make 5.1 s of play; the 10 s in between must not
        // count.
        Engine.Advance(2.1f);

        Assert.False(Happy.IsActive);
    }

    /// <summary>
    /// The second use takes another piece and restores patience again, but the timer is not reset:
    /// 3 s and 2.1 s still end the run.
    /// </summary>
    [Fact]
    public void A_second_chance_use_while_it_runs_activates_it_again_and_its_time_runs_on()
    {
        Happy.CheckBooster();
        Engine.Advance(3f);
        float runTime = Happy.HappyTimer;

        Boosters.ActivateCurrentBooster(Booster.BoosterType.HappyClients);

        Assert.Equal((2, 1, true), (patienceRestored, Happy.Count, Happy.IsActive));
        Assert.Equal(runTime, Happy.HappyTimer);
        Engine.Advance(2.1f);
        Assert.False(Happy.IsActive);
    }

    [Fact]
    public void The_menu_stops_it_without_its_end_event()
    {
        Happy.CheckBooster();

        Game.AssignOnStart();

        Assert.False(Happy.IsActive);
        Assert.Equal(0, ended);
    }

    private void RunFrames(int framesPerSecond, float seconds)
    {
        // Rounded rather than cut off, because a float product such as 4.9 × 20 can land just
        // below the whole number and lose a frame.
        int frames = (int)MathF.Round(seconds * framesPerSecond);
        for (int i = 0; i < frames; i++)
            Engine.RunFrame(1f / framesPerSecond);
    }
}
