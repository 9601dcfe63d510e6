/*
 * Drives the robot's walk-in and death as a small state machine that Update steps with the frame
 * time. Initialize looks up the stopping cell and hides the mesh, so it has to run before the
 * first activation. ActivateVisual places and shows the mesh and sets OnFloorEnter.
 * DeactivateVisual sets OnExplode from whatever state it finds, and Update then counts the death
 * out, hides the mesh and clears isActive.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// A rogue robot: it walks in from beyond the screen's right edge to the ground floor's second cell's x and stands
/// there; when shot it plays its death and is hidden and free <see cref="BLOW_ANIMATION_TIME"/> seconds later.
/// </summary>
public sealed class CyberRobotEventVisual : FloorEventVisual
{
    public const float ROBOT_WALK_SPEED = 0.6f;
    public const float STOP_POSITION_OFFSET = 0.2f;
    public const float AWAKE_POSITION_OFFSET = 0.6f;
    public const int BLOW_ANIMATION_TIME = 2;

    private CyberRobotActions cyberRobotActions;
    private Transform? neededPosition;
    /// <summary>
    /// Seconds since the blow began. ActivateVisual zeroes it and the walk leaves it alone, so it
    /// still reads 0 when OnExplode starts.
    /// </summary>
    private float timer;

    public enum CyberRobotActions : byte
    {
        None = 0,
        OnFloorEnter = 1,
        OnExplode = 2,
    }

    public override Enums.FloorActionStatus FloorActionType => Enums.FloorActionStatus.CyberpunkCyberRobot;

    public Renderer? CyberRobotMesh { get; set; }

    public CyberRobotAnimationControl? Animator { get; set; }

    public CyberRobotActions Action => cyberRobotActions;

    public override void Initialize()
    {
        base.Initialize();
        var cells = GroundFloorCells;
        // The stop is the second cell; with fewer than two cells it is null, and the robot keeps
        // walking until DeactivateVisual changes the state.
        neededPosition = cells.Count > 1 ? cells[1].Transform : null;
        if (CyberRobotMesh is not null)
            CyberRobotMesh.Enabled = false;
        cyberRobotActions = CyberRobotActions.None;
    }

    public override void ActivateVisual()
    {
        base.ActivateVisual();
        if (CyberRobotMesh is not null)
        {
            CyberRobotMesh.Enabled = true;
            PlaceBeyondRightEdge(CyberRobotMesh.Transform, AWAKE_POSITION_OFFSET);
        }

        timer = 0f;
        cyberRobotActions = CyberRobotActions.OnFloorEnter;
        Animator?.SetStarterParameters();
    }

    public override void DeactivateVisual()
    {
        base.DeactivateVisual();
        Animator?.SetRobotBlow();
        cyberRobotActions = CyberRobotActions.OnExplode;
    }

    protected override void Update()
    {
        if (CyberRobotMesh is null)
            return;
        Transform robot = CyberRobotMesh.Transform;
        switch (cyberRobotActions)
        {
            case CyberRobotActions.OnFloorEnter:
                robot.LocalPosition = new Vector3(robot.LocalPosition.X - ROBOT_WALK_SPEED * Time.DeltaTime, 0f, 0f);
                // The step is taken in local x but the stop is tested in world x. With the cell at
                // x = 2, the robot halts on the first frame that puts it left of 2.2.
                if (neededPosition is not null && robot.Position.X < neededPosition.Position.X + STOP_POSITION_OFFSET)
                    cyberRobotActions = CyberRobotActions.None;
                break;
            case CyberRobotActions.OnExplode:
                timer += Time.DeltaTime;
                if (timer < BLOW_ANIMATION_TIME)
                    break;
                timer = 0f;
                CyberRobotMesh.Enabled = false;
                cyberRobotActions = CyberRobotActions.None;
                isActive = false;
                break;
        }
    }
}
