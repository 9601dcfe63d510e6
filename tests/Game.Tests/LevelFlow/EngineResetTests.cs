/*
 * Loads the game once, starts a second engine beside it and checks that static state from the
 * first is gone. The services must be set before the switch and null after it, and a start
 * listener added earlier must stay silent when the second game starts.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.LevelFlow;

/// <summary>The game scene's registered services and the level's class events are forgotten when a new engine starts.</summary>
public sealed class EngineResetTests : LevelFlowTest
{
    /// <summary>
    /// Held as functions, not values, so that each check reads the static property anew.
    /// </summary>
    private static readonly Func<object?>[] Registered =
    [
        () => GameControl.Current,
        () => MonoBehaviourService.Instance,
        () => AudioManager.Instance,
        () => TransitionManager.Instance,
        () => SceneStateHandler.Instance,
        () => SystemControlButtonsManager.Instance,
        () => AppMetricaManager.Instance,
    ];

    [Fact]
    public void A_new_engine_sees_none_of_the_last_games_services_or_listeners()
    {
        LoadGameScene();
        Engine.Step();
        Assert.All(Registered, read => Assert.NotNull(read()));
        int started = 0;
        // The event is static, so without a reset this handler would outlive its engine and count
        // the second game's start.
        GameControl.onStartGame += () => started++;

        using var next = new HeadlessHost(GameOptions());

        Assert.All(Registered, read => Assert.Null(read()));
        next.Engine.Scenes.SetBuildList(new SplashScene(), new GameScene());
        next.Engine.Scenes.LoadSceneNow(GameScene.BuildIndex);
        GameControl.Current!.GameStart();
        Assert.Equal(0, started);
    }
}
