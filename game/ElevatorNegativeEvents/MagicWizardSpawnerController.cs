using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.Elevator;

namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>
/// The firefly that brings the magic hotel's wizard: it flies in from beyond the left edge of the screen to its
/// floor in one second, growing or shrinking on the way, and there calls the wizard. The event stays locked: the
/// wizard ends it.
/// </summary>
public sealed class MagicWizardSpawnerController : ElevatorEvent
{
    private Vector3 startPosition;
    private Vector3 endPosition;
    private int starterFloorIndex;
    private int neededFloorIndex;
    private float process = 1f;

    public MagicWizardSpawnerController() => ElevatorActionType = Enums.ElevatorActionType.MagicFirefly;

    public MagicWizardAppearAnimation? Animation { get; set; }

    public MagicWizardSpawnerSoundControl? Sounds { get; set; }

    public Vector3 StartLocalScale { get; set; } = Vector3.One;

    public Vector3 EndLocalScale { get; set; } = Vector3.One;

    /// <summary>How far beyond the screen's left edge it sets off.</summary>
    public float Offset { get; set; } = 2f;

    /// <summary>Where, from its floor's point, it stops: in front of the car's door at the height of the car's centre, where a car standing at that floor meets it.</summary>
    public Vector3 HoverOffset { get; set; } = new(0.6f, Art.VisitorFigures.FireflyFlightHeight, 0f);

    public int StarterFloorIndex => starterFloorIndex;

    public int NeededFloorIndex => neededFloorIndex;

    /// <summary>The flight's progress, 0 to 1.</summary>
    public float Process => process;

    public void SetFloor(int starterFloor, int neededFloor)
    {
        starterFloorIndex = starterFloor;
        neededFloorIndex = neededFloor;
    }

    public override ElevatorEvent Initialize(ElevatorEventsManager? manager, bool isBlockedElevator)
    {
        GameObject.SetActive(true);
        base.Initialize(manager, isBlockedElevator);
        List<Building.FloorControl>? floors = GameControl.Current?.BuildingFloors;
        Vector3 floor = floors is not null && starterFloorIndex >= 0 && starterFloorIndex < floors.Count
            ? floors[starterFloorIndex].Transform.Position
            : Vector3.Zero;
        endPosition = floor + HoverOffset;
        float left = Camera.Main?.ScreenToWorldPoint(Vector3.Zero).X ?? endPosition.X - 6f;
        startPosition = new Vector3(left - Offset, endPosition.Y, 0f);
        process = 0f;
        Transform.Position = startPosition;
        Animation?.ActivateAnimation();
        Sounds?.StopSound();
        Sounds?.BugAppearSoundPlay();
        return this;
    }

    /// <summary>The flight is over: the firefly goes; the event's lock stays with the wizard.</summary>
    public override void DeactivateElevatorEvent()
    {
        Animation?.DeactivateAnimation();
        GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (process >= 1f)
            return;
        process = MathF.Min(1f, process + Time.DeltaTime);
        Transform.Position = Vector3.Lerp(startPosition, endPosition, process);
        if (Animation?.FlyingWizardTransform is { } figure)
            figure.LocalScale = Vector3.Lerp(StartLocalScale, EndLocalScale, process);
        if (process < 1f)
            return;
        ElevatorSeams.VisitorCaller?.CallMagicWizard(Transform.Position, neededFloorIndex);
        DeactivateElevatorEvent();
    }
}
