using Liftkeeper.Engine;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.ElevatorNegativeEvents;
using Liftkeeper.Game.Tests.LevelFlow;
using Liftkeeper.Game.Tests.Support;

namespace Liftkeeper.Game.Tests.ElevatorEvents;

/// <summary>A fixture level with elevator events played in the real game scene, and a car driven by its arrow keys.</summary>
public abstract class ElevatorEventLevelTest : LevelFlowTest
{
    protected const int SecondFrames = 60;

    /// <param name="recordDrawing">Off for runs that measure allocations: the backend then only counts.</param>
    protected ElevatorEventLevelTest(bool recordDrawing = true)
        : base(recordDrawing)
    {
    }

    protected GameControl Play(Level level)
    {
        GameControl game = LoadGameScene();
        FixtureLevels.Install(game, level);
        Engine.Step(1);
        StartAndTap(game);
        Engine.Step(2);
        return game;
    }

    protected static ElevatorEventsManager Manager(GameControl game) => game.ElevatorEventsManager!;

    /// <summary>Holds the arrow key until the car is within half a floor of the floor, then lets it glide there and stop.</summary>
    protected void DriveTo(ElevatorControl car, int floor)
    {
        float target = car.floorPoints[floor].Position.Y;
        float start = car.Transform.Position.Y;
        if (MathF.Abs(target - start) < 0.01f)
            return;
        Key key = target > start ? Key.Up : Key.Down;
        Engine.Input.SetKey(key, true);
        bool halfway = Engine.StepUntil(() => MathF.Abs(car.Transform.Position.Y - target) < MathF.Min(0.9f, MathF.Abs(start - target) / 2f), 8 * SecondFrames);
        Engine.Input.SetKey(key, false);
        Assert.True(halfway, $"The car did not move toward floor {floor}.");
        Assert.True(Engine.StepUntil(() => car.IsOnAnyFloor && car.CurrentFloor == floor, 5 * SecondFrames), $"The car did not stop at floor {floor}.");
    }

    /// <summary>Every sound started so far.</summary>
    protected List<PlayRecord> Played() => ((SilentAudioDevice)AudioSystem.For(Engine).Device).Played.ToList();

    protected void AssertNoErrors() => Assert.True(!Errors.Any(), string.Join("; ", Errors));
}
