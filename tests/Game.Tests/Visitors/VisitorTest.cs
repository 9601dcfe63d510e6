/*
 * Gives visitor tests a playing level without the real game scene. The constructor wires a spawner
 * to the fake hotel, fills its guest list and only then starts play, so derived tests can spawn at
 * once. They send guests with Spawn, move time with Seconds or StepUntil, and read the outcome
 * through StatusOf and the fake hotel.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Prefabs.Visitors;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.Tests.Visitors;

/// <summary>
/// A bare level root playing, a spawner over a fake hotel of three floors, and three plain guests from the
/// standard template. Patience {10, 8, 6, 4} over four steps; frames of 1/60 s with physics steps of 0.02 s.
/// </summary>
public abstract class VisitorTest : GameTest
{
    internal VisitorTest(int floors = 3, int? workingFloors = null)
    {
        Hotel = new FakeHotel(floors, workingFloors);
        Game = new GameObject("Level").AddComponent<GameControl>();
        Spawner = new GameObject("Spawner").AddComponent<ClientControl>();
        Spawner.Hotel = Hotel;
        // A fixed seed makes the random choices repeat from run to run.
        Spawner.Random = new RandomSource(3);
        Spawner.ClientTimers.Clear();
        Spawner.ClientTimers.Add(new(Enums.EvelatorVisitorType.Standart, new[] { 10, 8, 6, 4 }));
        Spawner.StandartPatienceSteps = 4;
        Spawner.IsStandartStartPosition = true;
        Game.ClientControl = Spawner;
        for (int i = 0; i < 3; i++)
        {
            var guest = new GameObject("Guest" + i, Spawner.Transform);
            Spawner.StandartClientsList.Add(VisitorTemplates.Build(guest, Enums.EvelatorVisitorType.Standart));
        }

        // The new objects go through one engine step before the level is marked as playing and
        // continued.
        Engine.Step();
        Game.LevelProgress.IsLevelPlay = true;
        Game.OnContinueEvent();
    }

    internal FakeHotel Hotel { get; }

    protected GameControl Game { get; }

    protected ClientControl Spawner { get; }

    /// <summary>
    /// Replaces the whole script with one entry and runs it for its whole second, so 2.5 asks for
    /// second 2. The guest is then found by its start floor: with two active from the same floor,
    /// the earlier in the list is returned, and with none First throws.
    /// </summary>
    protected Client Spawn(int from, int to, float second = 0f)
    {
        Spawner.SetLevelScript(new[] { new ClientAction { FloorStarterNumber = from, FloorNeededNumber = to, StartTimer = second } });
        Spawner.GenerateNewClientAction((int)second);
        return (Client)Spawner.StandartClientsList.First(v => v.ClientParameters.IsActivateAndEnable && v.ClientParameters.StarterFloor == from);
    }

    protected void Seconds(float seconds) => Engine.Advance(seconds);

    protected bool StepUntil(Func<bool> condition, float maxSeconds = 30f) => Engine.StepUntil(condition, (int)(maxSeconds * 60f));

    protected static Enums.ElevatorClientStatus StatusOf(Visitor visitor) => visitor.ClientParameters.ClientStatus;
}
