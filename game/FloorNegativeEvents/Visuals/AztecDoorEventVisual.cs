using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// A temple door: it slides open over a dark opening, tilting as it goes, and once fully open its bats come out;
/// when the event ends the bats fly off and the door slides shut. The visual never frees itself: it stays busy
/// until the manager's next reset, so a second door event at the same time takes another visual.
/// </summary>
public sealed class AztecDoorEventVisual : FloorEventVisual
{
    private bool isDoorOpen;

    public override Enums.FloorActionStatus FloorActionType => Enums.FloorActionStatus.AdventureAztecDoor;

    /// <summary>The dark opening behind the door.</summary>
    public GameObject? DoorSubstrate { get; set; }

    public Transform? AztecDoor { get; set; }

    /// <summary>Where the door's x is when closed and when open.</summary>
    public Transform? DoorPositionClosed { get; set; }

    public Transform? DoorPositionOpened { get; set; }

    /// <summary>World units per second.</summary>
    public float DoorMoveSpeed { get; set; } = 0.5f;

    /// <summary>Change of the rotation's z component per second (a component, not an angle).</summary>
    public float DoorRotationSpeed { get; set; } = 0.05f;

    public AztecBat[] AztecBats { get; set; } = Array.Empty<AztecBat>();

    public bool IsDoorOpen => isDoorOpen;

    public override void Initialize()
    {
        base.Initialize();
        isDoorOpen = false;
        if (AztecDoor is not null && DoorPositionClosed is not null)
        {
            SetDoorX(DoorPositionClosed.Position.X);
            AztecDoor.LocalRotation = Quaternion.Identity;
            AztecDoor.GameObject.SetActive(false);
        }

        DoorSubstrate?.SetActive(false);
    }

    public override void ActivateVisual()
    {
        base.ActivateVisual();
        DoorSubstrate?.SetActive(true);
        AztecDoor?.GameObject.SetActive(true);
        isDoorOpen = true;
    }

    public override void DeactivateVisual()
    {
        base.DeactivateVisual();
        isDoorOpen = false;
        foreach (AztecBat bat in AztecBats)
            bat.SetBatGoOut();
    }

    protected override void Update()
    {
        if (AztecDoor is null || DoorPositionClosed is null || DoorPositionOpened is null)
            return;
        float x = AztecDoor.Position.X;
        float dt = Time.DeltaTime;
        if (isDoorOpen)
        {
            float openX = DoorPositionOpened.Position.X;
            if (x == openX)
                return;
            Tilt(-DoorRotationSpeed * dt);
            if (x + DoorMoveSpeed * dt < openX)
            {
                SetDoorX(x + DoorMoveSpeed * dt);
                return;
            }

            SetDoorX(openX);
            foreach (AztecBat bat in AztecBats)
                bat.SetBatReveal();
            return;
        }

        float closedX = DoorPositionClosed.Position.X;
        if (x == closedX)
            return;
        Tilt(DoorRotationSpeed * dt);
        if (x - DoorMoveSpeed * dt > closedX)
        {
            SetDoorX(x - DoorMoveSpeed * dt);
            return;
        }

        // Shut: the door stands straight again, covering where the floor's own door comes back.
        SetDoorX(closedX);
        AztecDoor.LocalRotation = Quaternion.Identity;
        AztecDoor.GameObject.SetActive(false);
        DoorSubstrate?.SetActive(false);
    }

    private void Tilt(float deltaZ)
    {
        Quaternion q = AztecDoor!.LocalRotation;
        q.Z += deltaZ;
        AztecDoor.LocalRotation = Quaternion.Normalize(q);
    }

    private void SetDoorX(float x)
    {
        Vector3 at = AztecDoor!.Position;
        AztecDoor.Position = new Vector3(x, at.Y, 0f);
    }
}
