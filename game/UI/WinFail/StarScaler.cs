using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>A star that breathes between its size and <see cref="MinScale"/> for as long as it is shown.</summary>
public sealed class StarScaler : Behaviour
{
    private Tween? tween;

    public float MinScale { get; set; } = 0.85f;

    /// <summary>Seconds of one way.</summary>
    public float Speed { get; set; } = 0.6f;

    public Ease Curve { get; set; } = Ease.InOutSine;

    protected override void OnEnable()
    {
        tween?.Kill();
        Transform.LocalScale = Vector3.One;
        tween = Transform.ScaleTo(new Vector3(MinScale, MinScale, 1f), Speed).SetEase(Curve).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        tween?.Kill();
        tween = null;
    }
}
