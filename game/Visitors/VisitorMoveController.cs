/*
 * Turns a walk, run or idle order into a signed x displacement that each physics step adds to the
 * transform. SetWalk and SetPanicRun both go through Set, which works the displacement out once,
 * and FixedUpdateMove applies it while the visitor is available. Nothing here checks for arrival,
 * so motion goes on until another order changes it.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// Moves a visitor along x, one displacement per physics step. Paused or unavailable visitors keep their direction
/// and speed and go on when play continues.
/// </summary>
public sealed class VisitorMoveController
{
    private readonly Visitor visitor;
    private readonly Transform visitorPos;
    private float visitorWalkSpeed;
    private float visitorRunSpeed;
    private float activeSpeed;
    private float realSpeed;
    private MoveDirection lastDirection = MoveDirection.Idle;

    public VisitorMoveController(Visitor visitor, Transform transform, float walkSpeed, float runSpeed)
    {
        this.visitor = visitor;
        visitorPos = transform;
        visitorWalkSpeed = walkSpeed;
        visitorRunSpeed = runSpeed;
    }

    public enum MoveDirection
    {
        Left = -1,
        Idle = 0,
        Right = 1,
    }

    public MoveDirection LastDirection => lastDirection;

    /// <summary>Current speed; 0 while standing.</summary>
    public float ActiveSpeed => activeSpeed;

    /// <summary>
    /// Takes effect at the next SetWalk or SetPanicRun; a visitor already moving keeps the
    /// displacement computed earlier.
    /// </summary>
    public void UpdateSpeed(float walkSpeed, float runSpeed)
    {
        visitorWalkSpeed = walkSpeed;
        visitorRunSpeed = runSpeed;
    }

    public void SetWalk(MoveDirection direction) => Set(direction, visitorWalkSpeed);

    public void SetPanicRun(MoveDirection direction) => Set(direction, visitorRunSpeed);

    public void SetIdle()
    {
        activeSpeed = 0f;
        lastDirection = MoveDirection.Idle;
    }

    public void SetPosition(Vector3 position) => visitorPos.Position = position;

    public void SetLocalPosition(Vector3 position) => visitorPos.LocalPosition = position;

    public void FixedUpdateMove()
    {
        // SetIdle leaves realSpeed as it was, so the test on activeSpeed is what stops an idle
        // visitor.
        if (activeSpeed == 0f || !visitor.IsVisitorMechanicAvailable)
            return;
        visitorPos.Position += Vector3.UnitX * realSpeed;
    }

    private void Set(MoveDirection direction, float speed)
    {
        lastDirection = direction;
        activeSpeed = speed;
        // The enum value gives the sign: speed 2 to the Left with a 0.02 s step gives 2 * -1 *
        // 0.02 = -0.04 per step.
        realSpeed = speed * (int)direction * Time.FixedDeltaTime;
    }
}
