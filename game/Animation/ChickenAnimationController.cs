using Liftkeeper.Engine;
using N = Liftkeeper.Game.Art.VisitorAnimationNames;

namespace Liftkeeper.Game.Animation;

/// <summary>
/// The chicks' figure: eggs that appear and wobble, jump and hatch, chicks that walk on the roof and jump into the
/// car. The egg steps go on to the next by themselves after their length, unless the jump into the car has begun.
/// </summary>
public sealed class ChickenAnimationController : ClientAnimationControl
{
    private readonly RepeatableDelayedCall afterAppear;
    private readonly RepeatableDelayedCall afterJump;

    public ChickenAnimationController()
    {
        afterAppear = new RepeatableDelayedCall(EggAppearAnimationLenghtProcess, SetEggsIdleAnimation);
        afterJump = new RepeatableDelayedCall(EggJumpAnimationLenghtProcess, SetChicksWalkOnRoofAnimation);
    }

    public string EggAppearAnimationName { get; set; } = N.EggAppear;

    public string EggIdleAnimationName { get; set; } = N.EggIdle;

    public string EggJumpAnimationName { get; set; } = N.EggJump;

    public string ChicksWalkOnRoofName { get; set; } = N.ChicksWalkOnRoof;

    public string ChicksJumpInElevatorName { get; set; } = N.ChicksJumpInElevator;

    /// <summary>Seconds the eggs take to appear before they wobble.</summary>
    public static float EggAppearAnimationLenghtProcess => N.Duration(N.EggAppear);

    /// <summary>Seconds of the egg jump before the chicks walk on the roof.</summary>
    public static float EggJumpAnimationLenghtProcess => N.Duration(N.EggJump);

    public void SetEggsAppearAnimation()
    {
        afterJump.Cancel();
        SetAnimation(EggAppearAnimationName, 1f, false);
        afterAppear.Schedule();
    }

    public void SetEggsIdleAnimation()
    {
        if (!IsJumpingIn())
            SetAnimation(EggIdleAnimationName, 1f, true);
    }

    public void SetEggJumpAnimation()
    {
        afterAppear.Cancel();
        SetAnimation(EggJumpAnimationName, 1f, false);
        afterJump.Schedule();
    }

    public void SetChicksWalkOnRoofAnimation()
    {
        if (!IsJumpingIn())
            SetAnimation(ChicksWalkOnRoofName, 1f, true);
    }

    public void SetChicksJumpInElevator()
    {
        afterAppear.Cancel();
        afterJump.Cancel();
        SetAnimation(ChicksJumpInElevatorName, 1f, false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        afterAppear.Cancel();
        afterJump.Cancel();
    }

    private bool IsJumpingIn() => VisitorAnimation is { IsValid: true } figure && figure.AnimationState.GetCurrentName(0) == ChicksJumpInElevatorName;
}
