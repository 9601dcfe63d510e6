using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game.Tests.LevelFlow;

/// <summary>The real game scene over the shipped levels, headless, with a fresh saved game.</summary>
public abstract class LevelFlowTest : GameTest
{
    private readonly List<GameEngine> restarts = new();

    protected LevelFlowTest(bool recordDrawing = true, IKeyValueStore? store = null)
        : this(GameOptions(recordDrawing) with { Store = store })
    {
    }

    /// <param name="options">Built from <see cref="GameTest.GameOptions"/>; a restart keeps them (a clock, say).</param>
    protected LevelFlowTest(EngineOptions options)
        : base(options)
    {
        LocalizationManager.Initialize(TermTable.LoadCsv(Path.Combine(AssetPaths.Root, "localization", "terms.csv")));
        Engine.Scenes.SetBuildList(new SplashScene(), new GameScene());
        // The daily VIP coins' window would open over the menu at every start from its level on; its own tests clear this.
        Prefs.SetString(EverydayVipRewardPanelControl.NextRewardTimeKey, SaveAndLoadSystem.FormatDate(VipCoinsNotDue));
    }

    /// <summary>A due time of the daily VIP coins that no test reaches.</summary>
    protected static readonly DateTime VipCoinsNotDue = new(9999, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The running engine: the test's own until the first <see cref="RestartGameScene"/>.</summary>
    protected GameEngine Running => restarts.Count > 0 ? restarts[^1] : Engine;

    public override void Dispose()
    {
        foreach (GameEngine engine in restarts)
            engine.Dispose();
        base.Dispose();
    }

    /// <summary>Closes the game (committing the saved game) and opens it again on the same saved game, at its game scene.</summary>
    protected GameControl RestartGameScene()
    {
        IKeyValueStore store = Running.Store;
        Running.SendQuit();
        var engine = new GameEngine(Running.Options with { Store = store });
        restarts.Add(engine);
        engine.Scenes.SetBuildList(new SplashScene(), new GameScene());
        engine.Scenes.LoadSceneNow(GameScene.BuildIndex);
        return GameControl.Current ?? throw new InvalidOperationException("The game scene made no level root.");
    }

    protected GameControl LoadGameScene()
    {
        Engine.Scenes.LoadSceneNow(GameScene.BuildIndex);
        return GameControl.Current ?? throw new InvalidOperationException("The game scene made no level root.");
    }

    /// <summary>Starts the prepared level as the start routine's transition does and taps the quest message away.</summary>
    protected static void StartAndTap(GameControl game)
    {
        game.GameStart();
        game.InterfaceManager!.GameplayPanel!.StartGamePanelOpen();
        TapQuestMessage(game);
    }

    protected static void TapQuestMessage(GameControl game)
        => ((GameplayPanelControl)game.InterfaceManager!.GameplayPanel!).QuestMessage!.OnContinueGame();

    /// <summary>Taps the menu's play as a player does and waits for the level-start window to have opened.</summary>
    protected StartLevelPanelControl OpenFromMenu()
    {
        Engine.Step(1);
        Click(MenuPlayButton());
        Engine.Advance(1f);
        return GameObject.FindObjectsOfType<StartLevelPanelControl>().Single();
    }

    protected static Button MenuPlayButton()
        => GameObject.FindObjectsOfType<Button>(includeInactive: true).Single(b => b.GameObject.Name == "Play Button");

    protected static void Click(Button button) => button.OnClick.Invoke();

    protected static void Steps(GameControl game, int count)
    {
        for (int i = 0; i < count; i++)
            game.RunPhysicsStep(0.02f);
    }
}
