using Liftkeeper.Engine;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.ElevatorNegativeEvents;
using Liftkeeper.Game.Quests;
using Liftkeeper.Game.Visitors;
using Type = Liftkeeper.Game.Enums.ElevatorActionType;
using Theme = Liftkeeper.Game.Enums.HotelClass;

namespace Liftkeeper.Game;

/// <summary>
/// A gallery's hotel played as a level that never ends, so each theme's elevator event can be started and played
/// there: a level root with the guest spawner, the quests and the elevator-event manager. Nothing is saved.
/// </summary>
public sealed class GalleryElevatorEvents
{
    private readonly Level endless = new() { Name = "gallery" };

    private GalleryElevatorEvents(GameControl game, ElevatorEventsManager manager)
    {
        Game = game;
        Manager = manager;
        endless.MainQuests.Add(new SuccesfullClientsMainQuest { NeededSuccesfulClientCount = LevelValidator.MaxQuestCount });
    }

    public GameControl Game { get; }

    public ElevatorEventsManager Manager { get; }

    /// <summary>The level root and what the events need of a level; made first, as every scene's level root is.</summary>
    public static GalleryElevatorEvents Create()
    {
        var root = new GameObject("GameControl");
        GameControl game = root.AddComponent<GameControl>();
        GameSceneVisitors visitors = GameSceneVisitors.Build(game);
        GameSceneRules.Build(game, visitors.Spawner, visitors.Palette);
        return new GalleryElevatorEvents(game, GameSceneElevatorEvents.Build(game));
    }

    /// <summary>What the key starts in <paramref name="theme"/>'s hotel, or null for a hotel without an elevator event.</summary>
    public static string? EventName(Theme theme) => theme switch
    {
        Theme.Adventure => "code lock",
        Theme.Superheroes => "flying villain",
        Theme.Magic => "wizard's firefly",
        Theme.Farmer => "chicken",
        Theme.Criminal => "smoke (again: clear)",
        _ => null,
    };

    /// <summary>Readies the hotel just built for <paramref name="theme"/>: its visitors' pools, a fresh endless level in play.</summary>
    public void Prepare(Theme theme, UI.ElevatorControls.ElevatorControlButtons? buttons)
    {
        // The gallery is not played for the record: no uptime or level figures are kept.
        Game.StatisticManager = null;
        Game.ElevatorControlButtons = buttons;
        Game.LevelProgress.RavenmoorActions = new List<RavenmoorAction>();
        endless.BuildingClass = theme;
        Game.QuestController?.InitializeQuests(endless);
        Game.ClientControl?.GeneratePeople(theme);
        Manager.Initialize(theme);
        Game.LevelProgress.IsLevelPlay = true;
        Game.LevelProgress.IsLevelEnd = false;
        Game.OnContinueEvent();
    }

    /// <summary>Starts <paramref name="theme"/>'s elevator event near the car (the smoke: fills or clears the car).</summary>
    public void Start(Theme theme)
    {
        ElevatorControl? car = Game.ElevatorControl;
        if (car is null)
            return;
        // The car learns its floors when it starts; the hotel's open floors are known as soon as it is built.
        int floors = Math.Max(Game.BuildingFloors.Count(f => !f.IsFloorBlocked), 2);
        int here = Math.Max(car.CurrentFloor, 0);
        int away = here + 2 < floors ? here + 2 : Math.Max(here - 2, 0);
        switch (theme)
        {
            case Theme.Adventure:
                // The mask hangs one floor over the entry's floor; the code is two other floors.
                int maskBelow = here + 1 < floors - 1 ? here + 1 : Math.Max(here - 2, 0);
                Add(Type.AztecLock, maskBelow, (maskBelow + 3) % floors, (maskBelow + 4) % floors);
                break;
            case Theme.Superheroes:
                Add(Type.FlyingSuperVillian, 0);
                break;
            case Theme.Magic:
                Add(Type.MagicFirefly, away, here == 0 ? floors - 1 : 0);
                break;
            case Theme.Farmer:
                Add(Type.FarmerChickenSpawn, away);
                break;
            case Theme.Criminal:
                ToggleSmoke(car);
                break;
        }
    }

    private void Add(Type type, int floor, params int[] targets)
    {
        Game.LevelProgress.RavenmoorActions.Add(new RavenmoorAction
        {
            ElevatorTypeAction = type, FloorNumber = floor, StartTimer = Manager.LastActiveTime, FloorNumberTargets = new List<int>(targets),
        });
        Manager.GenerateNewElevatorAction(Manager.LastActiveTime);
    }

    private static void ToggleSmoke(ElevatorControl car)
    {
        if (car.IsElevatorBlocked)
        {
            car.UnsetStatusIsSmoke();
            return;
        }

        Transform place = car.ElevatorCells.Count > 1 ? car.ElevatorCells[1].Transform : car.Transform;
        car.SetStatusIsSmoke(place, car.CurrentFloor, car.CurrentFloor);
    }
}
