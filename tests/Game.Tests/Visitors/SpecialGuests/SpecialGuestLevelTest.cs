using Liftkeeper.Engine;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.Quests;
using Liftkeeper.Game.Tests.ElevatorEvents;
using Liftkeeper.Game.Tests.Support;
using Liftkeeper.Game.Visitors;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Tests.Visitors.SpecialGuests;

/// <summary>A short fixture level of one hotel with the visitors of a script <c>(kind, start, wanted, second)</c>, played in the game scene.</summary>
public abstract class SpecialGuestLevelTest : ElevatorEventLevelTest
{
    protected SpecialGuestLevelTest(bool recordDrawing = true)
        : base(recordDrawing)
    {
    }

    protected GameControl Game { get; private set; } = null!;

    protected ElevatorControl Car => Game.ElevatorControl!;

    protected GameControl PlayLevel(Enums.HotelClass hotel, int workingFloors, params (Kind Kind, int From, int To, float At)[] script)
    {
        Level level = FixtureLevels.Make(hotel, workingFloors, Array.Empty<(int, int, float)>());
        // A quest no test reaches and a guest due long after the test, so the level plays on whatever is delivered or lost.
        ((SuccesfullClientsMainQuest)level.MainQuests[0]).NeededSuccesfulClientCount = 99;
        level.ClientActions.Add(new ClientAction { Client = Kind.Standart, FloorStarterNumber = 0, FloorNeededNumber = 1, StartTimer = 9999f });
        foreach ((Kind kind, int from, int to, float at) in script)
            level.ClientActions.Add(new ClientAction { Client = kind, FloorStarterNumber = from, FloorNeededNumber = to, StartTimer = at });
        Game = Play(level);
        return Game;
    }

    /// <summary>The visitors of class <typeparamref name="T"/> now in play, oldest first.</summary>
    protected static List<T> InPlay<T>() where T : Visitor
        => GameObject.FindObjectsOfType<T>().Where(v => v.ClientParameters.IsActivateAndEnable).ToList();

    /// <summary>Waits for the first <typeparamref name="T"/> in play to reach <paramref name="status"/>.</summary>
    protected T Reached<T>(Status status, float seconds = 10f) where T : Visitor
    {
        Assert.True(Engine.StepUntil(() => InPlay<T>().Any(v => v.ClientParameters.ClientStatus == status), (int)(seconds * SecondFrames)),
            $"No {typeof(T).Name} reached {status}.");
        return InPlay<T>().First(v => v.ClientParameters.ClientStatus == status);
    }

    protected void Until(Func<bool> condition, float seconds, string what)
        => Assert.True(Engine.StepUntil(condition, (int)(seconds * SecondFrames)), what);

    protected static Status StatusOf(Visitor visitor) => visitor.ClientParameters.ClientStatus;

    protected int Delivered => Game.VisitorCounters.DepartedClients;

    protected int Served(Kind worker) => Game.ClientControl!.VisitorsData.SuccesfullDeliveriedVisitorsCount[worker];

    protected int Locks(object holder) => Game.ElevatorControlButtons!.LocksHeldBy(holder);
}
