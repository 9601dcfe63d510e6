using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// One like flying from a served guest to the likes counter: it grows from nothing where it appears, then moves in a
/// straight line to the counter and goes. Reused from its counter's pool, so the flights allocate nothing.
/// </summary>
public sealed class ClientProgressElementMover : Behaviour
{
    private Vector2 startPoint;
    private Vector2 endPoint;

    /// <summary>Scale gained per second while it appears.</summary>
    public float ScaleSpeed { get; set; } = 6f;

    /// <summary>Share of the way covered per second.</summary>
    public float MoveSpeed { get; set; } = 1.6f;

    public Text? RewardText { get; set; }

    public float MoveProgress { get; private set; }

    public bool IsFlying => GameObject.ActiveSelf;

    /// <summary>Starts a flight from where it stands to (<paramref name="endX"/>, <paramref name="endY"/>) in screen pixels.</summary>
    public void SetPointsAndCount(float endX, float endY, int count)
    {
        startPoint = new Vector2(Transform.Position.X, Transform.Position.Y);
        endPoint = new Vector2(endX, endY);
        MoveProgress = 0f;
        RewardText?.GameObject.SetActive(false);
    }

    /// <summary>Places it at <paramref name="position"/>, at scale 0, and shows it.</summary>
    public void Appear(Vector3 position)
    {
        Transform.Position = position;
        Transform.LocalScale = new Vector3(0f, 0f, 1f);
        GameObject.SetActive(true);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        Vector3 scale = Transform.LocalScale;
        if (scale.X != 1f)
        {
            float grown = scale.X + ScaleSpeed * dt;
            Transform.LocalScale = grown > 1f ? Vector3.One : new Vector3(grown, grown, 1f);
            return;
        }

        MoveProgress += MoveSpeed * dt;
        Vector2 at = startPoint + (endPoint - startPoint) * Math.Clamp(MoveProgress, 0f, 1f);
        Transform.Position = new Vector3(at, 0f);
        if (MoveProgress > 1f)
            GameObject.SetActive(false);
    }
}
