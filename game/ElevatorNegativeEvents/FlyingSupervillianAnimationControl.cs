/*
 * Loops the figure's flight or shot animation at double speed and plays the explosion once on a
 * separate skeleton, each only while its skeleton is valid.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>The flying villain's figure (flight and shot, both played fast) and the explosion his beam makes.</summary>
public sealed class FlyingSupervillianAnimationControl : Behaviour
{
    public const string FlyName = "fly_villain_move";
    public const string FireName = "fly_villain_shoot";
    public const string ExplosionName = "explosion_fly_villain";
    private const float TimeScale = 2f;

    public SkeletonAnimation? FlyingVillian { get; set; }

    public SkeletonAnimation? Explosion { get; set; }

    public void SetAnimationFly() => PlayOnce(FlyName);

    public void SetAnimationFire() => PlayOnce(FireName);

    public void SetExplosionPlay()
    {
        if (Explosion is { IsValid: true })
            Explosion.AnimationState.SetAnimation(0, ExplosionName, false);
    }

    private void PlayOnce(string name)
    {
        // A repeated call leaves the running loop alone, so calling every frame does not restart
        // it at its first frame.
        if (FlyingVillian is not { IsValid: true } figure || figure.AnimationState.GetCurrentName(0) == name)
            return;
        // Speeds up the figure's whole animation state; the explosion's own time scale is left as
        // it is.
        figure.AnimationState.TimeScale = TimeScale;
        figure.AnimationState.SetAnimation(0, name, true);
    }
}
