using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The fly-out of the chest and gift windows: after half a second the rewards' backdrop grows in, then each shown
/// reward rises from the box to its point at the large scale and settles in the row below at its own size, one after
/// the other. A tap or a key meanwhile speeds the rest up 2.5 times, held until the fly-out ends. Scaled time
/// throughout, so the speed-up applies to it.
/// </summary>
public sealed class RewardsFlyOut : Behaviour
{
    public const float ANIMATION_ACCELERATION_FACTOR = 2.5f;
    public const float StartDelay = 0.5f;
    public const float BackgroundSeconds = 0.3f;
    public const float LegSeconds = 0.5f;
    public const float StepDelay = 0.2f;

    private static readonly Key[] AnyKey = Enum.GetValues<Key>();

    private Action? onDone;

    /// <summary>The reward views, one per reward position.</summary>
    public RewardChestIcon[] RewardDatas { get; set; } = Array.Empty<RewardChestIcon>();

    /// <summary>The point each reward position rises to; shown while its position is used.</summary>
    public RectTransform[] IntermediatePositions { get; set; } = Array.Empty<RectTransform>();

    public RectTransform? StartPointPivot { get; set; }

    public RectTransform? EndPointPivot { get; set; }

    public RectTransform? RewardsBackground { get; set; }

    /// <summary>Horizontal distance between the points of neighbouring shown rewards, which stand centred as a group.</summary>
    public float PointSpacing { get; set; } = 250f;

    public float IntermediateScale { get; set; } = 1.4f;

    public float EndScale { get; set; } = 1f;

    public bool IsAnimationPlaying { get; private set; }

    /// <summary>Set by the first tap or key of a fly-out.</summary>
    public bool HasUserInput { get; private set; }

    /// <summary>Every reward, point and the backdrop hidden, as before a fly-out.</summary>
    public void ResetElements()
    {
        foreach (RewardChestIcon icon in RewardDatas)
            icon.GameObject.SetActive(false);
        foreach (RectTransform point in IntermediatePositions)
            point.GameObject.SetActive(false);
        if (RewardsBackground is { } background)
        {
            background.GameObject.SetActive(false);
            background.LocalScale = Vector3.Zero;
        }
    }

    /// <summary>Puts reward view <paramref name="position"/> on the box, hidden, with its icon and count; a count of 0 shows none.</summary>
    public RewardChestIcon Place(int position, int count)
    {
        RewardChestIcon icon = RewardDatas[position];
        if (StartPointPivot is not null)
            icon.Transform.LocalPosition = StartPointPivot.LocalPosition;
        icon.Transform.LocalScale = Vector3.Zero;
        icon.RewardCountText?.GameObject.SetActive(count > 0);
        if (count > 0)
            icon.UpdateText(count);
        return icon;
    }

    /// <summary>
    /// Flies the reward views at <paramref name="positions"/> (placed already), then runs <paramref name="done"/> once
    /// the whole wait has passed: half a second, then half a second per reward.
    /// </summary>
    public void Play(IReadOnlyList<int> positions, Action done)
    {
        onDone = done;
        IsAnimationPlaying = true;
        HasUserInput = false;
        if (RewardsBackground is { } background)
            background.GameObject.SetActive(true);
        for (int k = 0; k < positions.Count; k++)
        {
            if (positions[k] >= IntermediatePositions.Length)
                continue;
            RectTransform point = IntermediatePositions[positions[k]];
            point.AnchoredPosition = point.AnchoredPosition with { X = (k - (positions.Count - 1) / 2f) * PointSpacing };
            point.GameObject.SetActive(true);
        }

        Tween.DelayedCall(StartDelay, () => FlyAll(positions), ignoreTimeScale: false).SetTarget(this);
    }

    /// <summary>Stops every tween of the fly-out and every bob, and gives the time scale back.</summary>
    public void Stop()
    {
        Tween.Kill(this);
        if (RewardsBackground is not null)
            Tween.Kill(RewardsBackground);
        foreach (RewardChestIcon icon in RewardDatas)
        {
            Tween.Kill(icon.Transform);
            icon.StopAnimate();
        }

        if (IsAnimationPlaying)
            RestoreTimeScale();
        IsAnimationPlaying = false;
    }

    protected override void Update()
    {
        if (!IsAnimationPlaying || HasUserInput || !IsTapOrKey())
            return;
        HasUserInput = true;
        if (TimeScaleManager.Instance is { } manager)
            manager.SetTimeScale(ANIMATION_ACCELERATION_FACTOR, true);
        else
            Time.TimeScale = ANIMATION_ACCELERATION_FACTOR;
    }

    protected override void OnDestroy() => Stop();

    private static bool IsTapOrKey()
    {
        if (Input.PointerDown)
            return true;
        foreach (Key key in AnyKey)
        {
            if (Input.GetKeyDown(key))
                return true;
        }

        return false;
    }

    private static void RestoreTimeScale()
    {
        if (TimeScaleManager.Instance is { } manager)
            manager.SetDefaultTimeScale(true);
        else
            Time.TimeScale = TimeScaleManager.TIME_SCALE_DEFAULT;
    }

    private void FlyAll(IReadOnlyList<int> positions)
    {
        RewardsBackground?.ScaleTo(Vector3.One, BackgroundSeconds);
        float delay = 0f;
        float wait = 0f;
        foreach (int position in positions)
        {
            RewardChestIcon icon = RewardDatas[position];
            icon.GameObject.SetActive(true);
            Vector3 point = position < IntermediatePositions.Length ? IntermediatePositions[position].LocalPosition : icon.Transform.LocalPosition;
            Vector3 end = new(point.X, EndPointPivot?.LocalPosition.Y ?? point.Y, point.Z);
            Transform t = icon.Transform;
            Tween.Sequence()
                .AppendInterval(delay)
                .Append(t.LocalMoveTo(point, LegSeconds))
                .Join(t.ScaleTo(new Vector3(IntermediateScale, IntermediateScale, 1f), LegSeconds))
                .Append(t.LocalMoveTo(end, LegSeconds))
                .Join(t.ScaleTo(new Vector3(EndScale, EndScale, 1f), LegSeconds))
                .AppendCallback(icon.ActivateAnimation)
                .SetTarget(t);
            delay += StepDelay;
            wait += LegSeconds;
        }

        Tween.DelayedCall(wait, Finish, ignoreTimeScale: false).SetTarget(this);
    }

    private void Finish()
    {
        IsAnimationPlaying = false;
        HasUserInput = false;
        RestoreTimeScale();
        Action? done = onDone;
        onDone = null;
        done?.Invoke();
    }
}
