using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Visitors;

/// <summary>A shot on a straight line from a start to an end point; with the default speed it takes 0.5 s, whatever the distance.</summary>
public class Bullet : Behaviour
{
    protected Vector2 startPos;
    protected Vector2 endPosition;
    protected bool hasFire;
    protected float flyingProgress;

    /// <summary>Flight progress per second.</summary>
    public float BulletSpeed { get; set; } = 2f;

    public bool HasFire => hasFire;

    public float FlyingProgress => flyingProgress;

    /// <summary>Shows the bullet at <paramref name="start"/> and sets it flying towards <paramref name="endPos"/>.</summary>
    public virtual void Fire(Vector2 start, Vector2 endPos)
    {
        GameObject.SetActive(true);
        startPos = start;
        endPosition = endPos;
        hasFire = true;
        flyingProgress = 0f;
        Transform.Position = new Vector3(start, 0f);
    }

    protected override void Update()
    {
        if (hasFire)
            BulletFlying();
    }

    public virtual void BulletFlying()
    {
        flyingProgress += BulletSpeed * Time.DeltaTime;
        if (flyingProgress >= 1f)
        {
            flyingProgress = 1f;
            hasFire = false;
            GameObject.SetActive(false);
        }

        Transform.Position = new Vector3(Vector2.Lerp(startPos, endPosition, Math.Clamp(flyingProgress, 0f, 1f)), 0f);
    }
}
