using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>Turns its object steadily, in unscaled time, while enabled: the rays behind an offer's menu button.</summary>
public sealed class OfferButtonSpin : Behaviour
{
    /// <summary>Degrees per second; negative turns clockwise.</summary>
    public float Speed { get; set; } = -40f;

    protected override void Update()
        => Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Speed * Time.UnscaledDeltaTime * MathF.PI / 180f);
}
