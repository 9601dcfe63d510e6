using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>Turns its element steadily while <see cref="IsRotating"/> is on (the glow behind a reward).</summary>
public sealed class RotationElementUIControl : Behaviour
{
    /// <summary>Degrees per second; positive turns anticlockwise.</summary>
    public float Speed { get; set; } = 30f;

    public bool IsRotating { get; set; }

    private float angle;

    protected override void Update()
    {
        if (!IsRotating)
            return;
        angle = (angle + Speed * Time.UnscaledDeltaTime) % 360f;
        Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, angle);
    }
}
