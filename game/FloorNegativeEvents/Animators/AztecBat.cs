/*
 * Runs a small state machine over the bat's position, scale and sorting order. The SetBat methods
 * enter a state and Update advances it: Reveal passes into Fly and Fly into Idle by themselves,
 * while Idle holds until SetBatGoOut is called. One progress value, set back to zero on entering
 * each timed state, is the clock of whichever state runs. GoOut ends by putting the bat back at
 * its start with zero scale, ready for another SetBatReveal.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// A bat of the temple door: revealed it grows at the opening for a second, flies <see cref="RevealOffset"/> units
/// to the left in a second and hangs there; sent out it drifts towards its end point over ten seconds, drawn over
/// everything, and then waits invisible at its start for the next door.
/// </summary>
public sealed class AztecBat : Behaviour
{
    /// <summary>
    /// Progress gained per second on the way out: 1 / 0.1 gives the ten seconds before the bat is
    /// put back.
    /// </summary>
    private const float GoOutRate = 0.1f;

    private BatStatus batStatus;
    private Vector2 endPos;
    private float progress;

    public enum BatStatus
    {
        None = 0,
        Reveal = 1,
        Fly = 2,
        Idle = 3,
        GoOut = 4,
    }

    /// <summary>The door opening the bat belongs to.</summary>
    public Transform? BatsSubstrateTransform { get; set; }

    public Renderer? BatMeshRenderer { get; set; }

    public SkeletonAnimation? BatSkeletonAnimator { get; set; }

    public Vector2 BatLocalPositionOffset { get; set; }

    public Vector2 BatEndPositionOffset { get; set; } = new(-3f, 3f);

    public float RevealOffset { get; set; } = 2f;

    public float MaxScale { get; set; } = 0.2f;

    public BatStatus Status => batStatus;

    public Vector2 StartPosition
    {
        get
        {
            // Read anew on each call, so the start follows the opening if it moves; with no
            // opening set, the offset counts from the world origin.
            Vector3 at = BatsSubstrateTransform?.Position ?? Vector3.Zero;
            return new Vector2(at.X, at.Y) + BatLocalPositionOffset;
        }
    }

    public Vector2 FlyEndPosition => StartPosition + new Vector2(-RevealOffset, 0f);

    public void SetBatReveal()
    {
        batStatus = BatStatus.Reveal;
        SetScale(0f);
        SetOrder(3);
        progress = 0f;
    }

    public void SetBatFly()
    {
        batStatus = BatStatus.Fly;
        progress = 0f;
        SetOrder(4);
    }

    public void SetBatIdle()
    {
        batStatus = BatStatus.Idle;
        SetOrder(4);
        Transform.Position = new Vector3(FlyEndPosition, 0f);
    }

    public void SetBatGoOut()
    {
        progress = 0f;
        SetOrder(150);
        Vector3 at = Transform.Position;
        // Measured from where the bat is now, so one sent out in mid-flight leaves from there: at
        // (3, 1) the default offset gives (0, 4).
        endPos = new Vector2(at.X, at.Y) + BatEndPositionOffset;
        batStatus = BatStatus.GoOut;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        switch (batStatus)
        {
            case BatStatus.Reveal:
                progress += dt;
                SetScale(MaxScale * MathF.Min(progress, 1f));
                if (progress >= 1f)
                {
                    progress = 0f;
                    SetBatFly();
                }

                break;
            case BatStatus.Fly:
                progress = Math.Clamp(progress + dt, 0f, 1f);
                Transform.Position = new Vector3(Vector2.Lerp(StartPosition, FlyEndPosition, progress), 0f);
                if (progress >= 1f)
                    SetBatIdle();
                break;
            case BatStatus.GoOut:
                progress += dt * GoOutRate;
                // The blend starts from a position read again each frame. If the skeleton moves
                // with this object, each step covers a growing share of the way still left, so the
                // bat nears its end point well before progress reaches 1.
                Vector3 from = BatSkeletonAnimator?.Transform.Position ?? Transform.Position;
                Transform.Position = new Vector3(Vector2.Lerp(new Vector2(from.X, from.Y), endPos, MathF.Min(progress, 1f)), 0f);
                if (progress < 1f)
                    break;
                batStatus = BatStatus.None;
                SetOrder(3);
                Transform.Position = new Vector3(StartPosition, 0f);
                SetScale(0f);
                break;
        }
    }

    private void SetScale(float s) => Transform.LocalScale = new Vector3(s, s, 1f);

    private void SetOrder(int order)
    {
        if (BatMeshRenderer is not null)
            BatMeshRenderer.SortingOrder = order;
    }
}
