using System.Numerics;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>The flying villain's beam: a glowing shot that shrinks to nothing on its way to the car and blows up there.</summary>
public sealed class BulletBeam : Bullet
{
    private const float StartScale = 0.5f;

    private Vector2 end;

    public FlyingSupervillian? FlyingSupervillian { get; set; }

    public override void Fire(Vector2 start, Vector2 endPos)
    {
        base.Fire(start, endPos);
        end = endPos;
        Transform.LocalScale = new Vector3(1f, 1f, 1f);
    }

    public override void BulletFlying()
    {
        endPosition = end;
        base.BulletFlying();
        float scale = StartScale * (1f - Math.Clamp(flyingProgress, 0f, 1f));
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (!hasFire)
            FlyingSupervillian?.MakeBlow();
    }
}
