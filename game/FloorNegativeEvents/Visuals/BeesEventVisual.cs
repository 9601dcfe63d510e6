/*
 * Drives the swarm's look as a small state machine: the status picks the branch Update runs, and
 * the shared progress value times the growing and the leaving. Awake has each bee record its
 * resting place, bobbing limits and full scale, and activation and growth rely on those measures.
 * ActivateVisual starts the growing, which passes into flying by itself; flying lasts until
 * DeactivateVisual fixes each bee's flight path and starts the leaving. Initialize and OnEnable
 * drop whatever stage is running and hide the bees and hive at once.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// A bee swarm round its hive: the bees grow in a second and bob while the swarm flies (the swarm event moves the
/// whole visual); on leaving they fly <see cref="DisappearDistance"/> units to the right in a second, and the
/// visual is free when they are gone.
/// </summary>
public sealed class BeesEventVisual : FloorEventVisual
{
    /// <summary>
    /// Seconds into the growing or leaving stage, held within 0 to 1, so it doubles as the fraction
    /// done. It goes back to 0 at each change of stage.
    /// </summary>
    private float progress;
    private BeeStatus beeStatus;

    public enum BeeStatus : byte
    {
        /// <summary>
        /// Update has no case for this, so the bees stand still.
        /// </summary>
        None = 0,
        Appear = 1,
        Fly = 2,
        Disappear = 3,
    }

    public override Enums.FloorActionStatus FloorActionType => Enums.FloorActionStatus.FarmerBees;

    public Bee[] Bees { get; set; } = Array.Empty<Bee>();

    /// <summary>The bees' bobbing speed, units per second, and half its height.</summary>
    public float PositionYSpeed { get; set; } = 0.4f;

    public float PositionYOffset { get; set; } = 0.08f;

    public Animator? BeeHiveAnimator { get; set; }

    public string WorkAnimationName { get; set; } = "Work";

    public float DisappearDistance { get; set; } = 5f;

    public BeeStatus Status => beeStatus;

    public override void Initialize()
    {
        beeStatus = BeeStatus.None;
        progress = 0f;
        SetBeesShown(false);
        base.Initialize();
    }

    public override void ActivateVisual()
    {
        base.ActivateVisual();
        progress = 0f;
        beeStatus = BeeStatus.Appear;
        foreach (Bee bee in Bees)
        {
            if (bee.BeeMesh is not null)
                bee.BeeMesh.Enabled = true;
            if (bee.BeeTransform is null)
                continue;
            // Leaving ends with the bees displaced by DisappearDistance, so a reused visual has to
            // put them back first.
            bee.BeeTransform.LocalPosition = new Vector3(bee.StarterLocalPosition, 0f);
            bee.BeeTransform.LocalScale = new Vector3(0f, 0f, 1f);
        }

        BeeHiveAnimator?.GameObject.SetActive(true);
        BeeHiveAnimator?.Play(WorkAnimationName);
    }

    public override void DeactivateVisual()
    {
        base.DeactivateVisual();
        foreach (Bee bee in Bees)
        {
            if (bee.BeeTransform is null)
                continue;
            Vector3 at = bee.BeeTransform.LocalPosition;
            // The path starts from wherever bobbing left the bee, so it does not jump. A bee still
            // growing keeps its partial scale as it leaves.
            bee.StartMovePosition = new Vector2(at.X, at.Y);
            bee.EndMovePosition = bee.StartMovePosition + new Vector2(DisappearDistance, 0f);
        }

        progress = 0f;
        beeStatus = BeeStatus.Disappear;
    }

    /// <summary>Every bee faces the way the swarm now flies.</summary>
    public void TurnBees(bool isRight)
    {
        foreach (Bee bee in Bees)
        {
            if (bee.BeeAnimator is null)
                continue;
            Transform t = bee.BeeAnimator.Transform;
            // Abs makes the result independent of the present facing: with an x scale of 0.5,
            // right gives -0.5 however often it is called, and left gives 0.5.
            t.LocalScale = new Vector3((isRight ? -1f : 1f) * MathF.Abs(t.LocalScale.X), t.LocalScale.Y, 1f);
        }
    }

    // Measured once the template is built, before any activation can move the bees.
    protected override void Awake()
    {
        foreach (Bee bee in Bees)
            bee.TakeMeasures(PositionYOffset, PositionYSpeed);
    }

    protected override void OnEnable()
    {
        progress = 0f;
        beeStatus = BeeStatus.None;
        SetBeesShown(false);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        switch (beeStatus)
        {
            case BeeStatus.Appear:
                progress = Math.Clamp(progress + dt, 0f, 1f);
                foreach (Bee bee in Bees)
                {
                    if (bee.BeeTransform is not null)
                        bee.BeeTransform.LocalScale = new Vector3(bee.Scale * progress, 1f);
                }

                if (progress >= 1f)
                {
                    progress = 0f;
                    beeStatus = BeeStatus.Fly;
                }

                break;
            case BeeStatus.Fly:
                foreach (Bee bee in Bees)
                    bee.Bob(dt);
                break;
            case BeeStatus.Disappear:
                // Vector2.Lerp does not limit its amount, so without the clamp a long frame would
                // carry the bees past their end positions.
                progress = Math.Clamp(progress + dt, 0f, 1f);
                foreach (Bee bee in Bees)
                {
                    if (bee.BeeTransform is not null)
                        bee.BeeTransform.LocalPosition = new Vector3(Vector2.Lerp(bee.StartMovePosition, bee.EndMovePosition, progress), 0f);
                }

                if (progress >= 1f)
                {
                    progress = 0f;
                    beeStatus = BeeStatus.None;
                    SetBeesShown(false);
                    // The manager picks visuals that are not active, so this waits until the bees
                    // are hidden; clearing it sooner could restart a swarm still leaving.
                    isActive = false;
                }

                break;
        }
    }

    // The hive comes and goes with its bees.
    private void SetBeesShown(bool shown)
    {
        BeeHiveAnimator?.GameObject.SetActive(shown);
        foreach (Bee bee in Bees)
        {
            if (bee.BeeMesh is not null)
                bee.BeeMesh.Enabled = shown;
        }
    }

    /// <summary>One bee of the swarm: its figure, where it starts and how it bobs.</summary>
    public sealed class Bee
    {
        public Renderer? BeeMesh { get; set; }

        public Transform? BeeTransform { get; set; }

        public SkeletonAnimation? BeeAnimator { get; set; }

        public Vector2 StarterLocalPosition { get; private set; }

        public Vector2 Scale { get; private set; } = Vector2.One;

        public float LowPositionY { get; private set; }

        public float HighPositionY { get; private set; }

        public float Speed { get; private set; }

        public bool IsUp { get; private set; } = true;

        public Vector2 StartMovePosition { get; set; }

        public Vector2 EndMovePosition { get; set; }

        /// <summary>
        /// The scale read here is the size the bees grow to, so it must be taken before activation
        /// sets it to zero.
        /// </summary>
        public void TakeMeasures(float positionYOffset, float positionYSpeed)
        {
            if (BeeTransform is null)
                return;
            Vector3 at = BeeTransform.LocalPosition;
            StarterLocalPosition = new Vector2(at.X, at.Y);
            LowPositionY = at.Y - positionYOffset;
            HighPositionY = at.Y + positionYOffset;
            Speed = positionYSpeed;
            Vector3 scale = BeeTransform.LocalScale;
            Scale = new Vector2(scale.X, scale.Y);
        }

        public void Bob(float deltaTime)
        {
            if (BeeTransform is null)
                return;
            // The step moves the world position, but the limits are local, so they travel with the
            // swarm. With speed 0.4 and offset 0.08, start to top takes about 0.2 seconds.
            BeeTransform.Position += new Vector3(0f, IsUp ? Speed * deltaTime : -Speed * deltaTime, 0f);
            float y = BeeTransform.LocalPosition.Y;
            // Checking the direction too keeps a bee that overshot a limit from turning again
            // while it is still on its way back inside.
            if ((IsUp && y >= HighPositionY) || (!IsUp && y <= LowPositionY))
                IsUp = !IsUp;
        }
    }
}
