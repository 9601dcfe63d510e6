using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.Elevator;

namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>
/// The farmer hotel's chicken: it drops from above the hotel onto the car's roof, sits there a second while it lays
/// its chicks on the roof, then flies away to the left. Flying off ends its event, so later elevator events can come.
/// </summary>
public sealed class ChickenControl : ElevatorEvent
{
    public const int START_POSITION_Y_OFFSET = 4;
    public const int END_POSITION_X_OFFSET = 5;
    public const int SIT_ON_ROOF_PROCESS_TIME = 1;

    private ChickenStatus chickenStatus;
    private Transform? elevatorRoofPoint;
    private int neededFloor;
    private float timeProcess;
    private Transform? restParent;

    public ChickenControl() => ElevatorActionType = Enums.ElevatorActionType.FarmerChickenSpawn;

    public enum ChickenStatus
    {
        None = 0,
        FlyToElevator = 1,
        SitOnRoof = 2,
        FlyOut = 3,
    }

    /// <summary>Flight speed in units per second.</summary>
    public float ChickenSpeed { get; set; } = 4f;

    public ChickenAnimatorControl? ChickenAnimator { get; set; }

    public ChickenSoundControl? Sounds { get; set; }

    public ChickenStatus Status => chickenStatus;

    /// <summary>The floor the chicks will want.</summary>
    public int NeededFloor => neededFloor;

    public void SetNeededFloor(int floor) => neededFloor = floor;

    public override ElevatorEvent Initialize(ElevatorEventsManager? manager, bool isBlockedElevator)
    {
        base.Initialize(manager, isBlockedElevator);
        ElevatorControl? car = GameControl.Current?.ElevatorControl;
        elevatorRoofPoint = car?.ElevatorRoofPlace?.Transform;
        if (elevatorRoofPoint is null)
        {
            Log.Error("The chicken found no car roof to land on.", this);
            chickenStatus = ChickenStatus.None;
            DeactivateElevatorEvent();
            GameObject.SetActive(false);
            return this;
        }

        restParent = Transform.Parent;
        float top = TopFloorY(car!);
        Transform.Position = new Vector3(elevatorRoofPoint.Position.X, top + START_POSITION_Y_OFFSET, 0f);
        timeProcess = 0f;
        ChickenAnimator?.TurnRight();
        ChickenAnimator?.SetFlyAnimation();
        chickenStatus = ChickenStatus.FlyToElevator;
        return this;
    }

    protected override void Update()
    {
        float step = ChickenSpeed * Time.DeltaTime;
        switch (chickenStatus)
        {
            case ChickenStatus.None:
                break;
            case ChickenStatus.FlyToElevator:
                Transform.Position -= new Vector3(0f, step, 0f);
                // The roof's height is read each frame: a car coming up meets it earlier, one going down later.
                if (elevatorRoofPoint is { IsAlive: true } roof && Transform.Position.Y < roof.Position.Y)
                    SitDown(roof);
                break;
            case ChickenStatus.SitOnRoof:
                timeProcess += Time.DeltaTime;
                if (timeProcess >= SIT_ON_ROOF_PROCESS_TIME)
                    FlyOut();
                break;
            case ChickenStatus.FlyOut:
                Transform.Position -= new Vector3(step, 0f, 0f);
                if (elevatorRoofPoint is not { IsAlive: true } start || Transform.Position.X < start.Position.X - END_POSITION_X_OFFSET)
                    FlownAway();
                break;
            default:
                Log.ErrorFormat("Not found {0} chicken action!", chickenStatus);
                break;
        }
    }

    protected override void OnDisable() => chickenStatus = ChickenStatus.None;

    // On the roof it rides with the car, and the chicks appear on the roof beside it.
    private void SitDown(Transform roof)
    {
        Transform.SetParent(roof, false);
        Transform.LocalPosition = Vector3.Zero;
        ChickenAnimator?.SetSitAnimation();
        Sounds?.CluckSoundPlay();
        Vector3 at = Transform.Position;
        ElevatorSeams.VisitorCaller?.CallChicks(new Vector3(at.X, roof.Position.Y, 0f), neededFloor);
        timeProcess = 0f;
        chickenStatus = ChickenStatus.SitOnRoof;
    }

    private void FlyOut()
    {
        Transform.SetParent(restParent, true);
        ChickenAnimator?.TurnLeft();
        ChickenAnimator?.SetFlyAnimation();
        Sounds?.FlapSoundPlay();
        chickenStatus = ChickenStatus.FlyOut;
        DeactivateElevatorEvent();
    }

    // Out of sight: it rests until the activator sends it again.
    private void FlownAway()
    {
        chickenStatus = ChickenStatus.None;
        GameObject.SetActive(false);
    }

    private static float TopFloorY(ElevatorControl car)
    {
        IReadOnlyList<IElevatorFloor> floors = car.BuildingFloors;
        float top = car.Transform.Position.Y;
        for (int i = 0; i < floors.Count; i++)
        {
            if (floors[i].IsAlive)
                top = MathF.Max(top, floors[i].Transform.Position.Y);
        }

        return top;
    }
}
