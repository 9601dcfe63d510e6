using Liftkeeper.Engine;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game.Tests.Outcome;

/// <summary>Stands for the car, the elevator boy, the camera and the slugs; remembers what a decision asked of them.</summary>
public sealed class RecordingOutcomeScene : ILevelOutcomeScene
{
    public List<string> Calls { get; } = new();

    public List<Transform> CameraTargets { get; } = new();

    public int Count(string call) => Calls.Count(c => c == call);

    public void FreezeElevator() => Calls.Add(nameof(FreezeElevator));

    public void SetFloorBoyHappy() => Calls.Add(nameof(SetFloorBoyHappy));

    public void SetFloorBoySad() => Calls.Add(nameof(SetFloorBoySad));

    public void SetCameraStatusGameOver(Transform lostClient)
    {
        Calls.Add(nameof(SetCameraStatusGameOver));
        CameraTargets.Add(lostClient);
    }

    public void CheckSlimeDrop() => Calls.Add(nameof(CheckSlimeDrop));
}
