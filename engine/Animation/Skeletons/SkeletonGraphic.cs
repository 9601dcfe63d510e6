using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>
/// A figure for the interface. It animates like <see cref="SkeletonAnimation"/> but draws only when its host
/// calls <see cref="Draw"/> with the rectangle it occupies; the figure's bounds are fitted into it, centred.
/// </summary>
public sealed class SkeletonGraphic : Behaviour
{
    private SkeletonInstance? instance;

    public SkeletonData? SkeletonData { get; set; }

    public string? InitialSkinName { get; set; }

    public string? StartingAnimation { get; set; }

    public bool StartingLoop { get; set; } = true;

    public float TimeScale { get; set; } = 1f;

    /// <summary>Interface figures keep moving while the game is paused when this is on.</summary>
    public bool UseUnscaledTime { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool IsValid => instance is not null;

    public Skeleton Skeleton => Instance.Skeleton;

    /// <summary>The state, or null before the figure is built (interface code checks for that).</summary>
    public AnimationState? AnimationState => instance?.State;

    public event Action<SkeletonGraphic>? Rebuilt;

    private SkeletonInstance Instance => instance ?? throw new InvalidOperationException($"Figure on '{Name}' has no skeleton data yet.");

    public void Initialize(bool overwrite = false)
    {
        if (instance is not null && !overwrite)
            return;
        if (SkeletonData is null)
        {
            instance = null;
            return;
        }

        instance = SkeletonInstance.Rebuild(instance, SkeletonData, InitialSkinName, StartingAnimation, StartingLoop);
        Rebuilt?.Invoke(this);
    }

    /// <summary>Draws the figure fitted into <paramref name="rect"/>, given in the painter's local space (y up).</summary>
    public void Draw(ShapePainter painter, Rect rect)
    {
        if (instance is null)
            return;
        Rect bounds = instance.Data.Bounds;
        if (bounds.Width <= 0f || bounds.Height <= 0f)
            return;
        float scale = MathF.Min(rect.Width / bounds.Width, rect.Height / bounds.Height);
        Vector2 offset = rect.Center - bounds.Center * scale;
        Matrix3x2 toRect = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(offset);
        instance.Skeleton.Draw(painter, toRect * painter.Matrix, Color);
    }

    protected override void Awake() => Initialize();

    protected override void Update()
    {
        if (instance is null)
            return;
        float dt = UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        instance.Update(dt * TimeScale);
    }

    protected override void LateUpdate() => instance?.Pose();
}
