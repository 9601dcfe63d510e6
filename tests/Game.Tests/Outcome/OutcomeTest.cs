using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game.Tests.Outcome;

/// <summary>
/// A small game scene around the level root: seven levels (1 in a poor hotel, 2–6 in a rich one, 7 in space), the
/// quest behaviours, the boosters, the win and fail panels, and recording stand-ins for the car, the elevator boy,
/// the camera and the spawner. No guest is spawned: a test sets the level's guest count itself.
/// </summary>
public abstract class OutcomeTest : GameTest
{
    public const int SpaceLevel = 7;

    public const int PoorLevel = 1;

    protected OutcomeTest()
    {
        Engine.Scenes.SetBuildList(new DelegateSceneBuilder("Outcome", _ => Build()));
        Engine.Scenes.LoadSceneNow(0);
        // The first frame runs every component's start.
        Engine.Step();
        Logged.Clear();
    }

    protected GameControl Game { get; private set; } = null!;

    protected QuestController Quests { get; private set; } = null!;

    protected BoosterControl Boosters { get; private set; } = null!;

    protected WinPanelControl WinPanel { get; private set; } = null!;

    protected FailPanelsControl FailPanels { get; private set; } = null!;

    protected LifesCounterControl Lifes { get; private set; } = null!;

    protected RecordingOutcomeScene Scene { get; } = new();

    protected RecordingBoosterScene BoosterScene { get; } = new();

    protected Level[] Levels { get; } = Enumerable.Range(1, 7).Select(n => new Level { Name = "level " + n }).ToArray();

    protected IVisitorCounters Counters => Game.VisitorCounters;

    protected int Victories => Scene.Count(nameof(RecordingOutcomeScene.SetFloorBoyHappy));

    protected int Defeats => Scene.Count(nameof(RecordingOutcomeScene.SetFloorBoySad));

    protected QuestControllerManager QuestManager { get; private set; } = null!;

    protected TimeIsOverSubQuestBehavior TimeLimitQuest => QuestManager.SubQuestBehaviors.OfType<TimeIsOverSubQuestBehavior>().Single();

    protected LostClientSubQuestBehavior NoLossQuest => QuestManager.SubQuestBehaviors.OfType<LostClientSubQuestBehavior>().Single();

    protected T MainBehaviour<T>()
        where T : MainQuestBehavior
        => QuestManager.MainQuestBehaviors.OfType<T>().Single();

    protected TBooster BoosterOf<TBooster>()
        where TBooster : BoosterBehavior
        => Boosters.BoosterBehaviors.OfType<TBooster>().Single();

    /// <summary>Sets the level's quests and prepares it as the menu does.</summary>
    protected void Prepare(int levelNumber, MainQuest? mainQuest, params SubQuest[] subQuests)
    {
        Level level = Levels[levelNumber - 1];
        level.MainQuests.Clear();
        if (mainQuest is not null)
            level.MainQuests.Add(mainQuest);
        level.SubQuests.Clear();
        level.SubQuests.AddRange(subQuests);
        new SaveAndLoadSystem().SaveLevel(levelNumber);
        Game.AssignOnStart();
    }

    /// <summary>Prepares the level, starts play and gives it its guests.</summary>
    protected void Play(int levelNumber, int clients, MainQuest mainQuest, params SubQuest[] subQuests)
    {
        Prepare(levelNumber, mainQuest, subQuests);
        Game.GameStart();
        Counters.ClientCount = clients;
    }

    protected void Steps(int count)
    {
        for (int i = 0; i < count; i++)
            Game.RunPhysicsStep(Time.FixedDeltaTime);
    }

    /// <summary>A series of deliveries (D), worker jobs (W) and losses (L).</summary>
    protected void Report(string events)
    {
        foreach (char e in events)
        {
            switch (e)
            {
                case 'D':
                    Game.SuccessfulDelivery(true, 0);
                    break;
                case 'W':
                    Game.SuccessfulDelivery(false, 0);
                    break;
                case 'L':
                    Game.FailedDelivery();
                    break;
                default:
                    throw new ArgumentException("Unknown event " + e, nameof(events));
            }
        }
    }

    protected static SuccesfullClientsMainQuest Clients(int needed) => new() { NeededSuccesfulClientCount = needed };

    protected static AngryClientsMainQuest Angry(int limit) => new() { FailedClientsCount = limit };

    protected static GettingLikesMainQuest Likes(int needed) => new() { NeededGettingLikesCount = needed };

    protected static TimeIsOverSubQuest TimeLimit(float seconds) => new() { FailTime = seconds };

    protected static LostClientSubQuest NoLoss() => new();

    private void Build()
    {
        var root = new GameObject("GameControl");
        Game = root.AddComponent<GameControl>();
        EndGameControl endGame = root.AddComponent<EndGameControl>();

        var levels = new GameObject("Levels").AddComponent<LevelsController>();
        levels.Initialize(new LevelCatalog(
            new[]
            {
                new LevelsController.HotelLevels(Enums.HotelClass.Poor, Levels[..1]),
                new LevelsController.HotelLevels(Enums.HotelClass.Rich, Levels[1..6]),
                new LevelsController.HotelLevels(Enums.HotelClass.Space, Levels[6..]),
            },
            new Level { Name = "last level" }));
        foreach ((Level level, Enums.HotelClass hotel) in Levels.Select((l, i) => (l, i == 0 ? Enums.HotelClass.Poor : i == 6 ? Enums.HotelClass.Space : Enums.HotelClass.Rich)))
            level.BuildingClass = hotel;

        // The game scene's own quest behaviours and boosters, with recording stand-ins for the scene they act on.
        GameSceneRules.Build(Game);
        Quests = Game.QuestController!;
        QuestManager = Quests.QuestControllerManager!;
        Boosters = Game.BoosterControl!;
        Boosters.Scene = BoosterScene;

        var panels = new GameObject("Panels");
        WinPanel = panels.AddComponent<WinPanelControl>();
        FailPanels = panels.AddComponent<FailPanelsControl>();
        endGame.WinPanelControl = WinPanel;
        endGame.FailPanel = FailPanels;
        // The lives' timers hang on the frame service.
        new GameObject("Services").AddComponent<MonoBehaviourService>();
        Lifes = new GameObject("Lifes").AddComponent<LifesCounterControl>();

        Game.LevelsController = levels;
        Game.OutcomeScene = Scene;
        Game.LifesControl = Lifes;
    }
}
