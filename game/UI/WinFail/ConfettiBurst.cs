using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// Confetti on the interface: its pieces (made once, children of this object) burst upwards from its place, spin
/// and fall out of view. Playing again restarts the burst.
/// </summary>
public sealed class ConfettiBurst : Behaviour
{
    private Vector2[] velocities = Array.Empty<Vector2>();
    private float[] spins = Array.Empty<float>();
    private float elapsed = float.MaxValue;

    public Image[] Pieces { get; set; } = Array.Empty<Image>();

    /// <summary>Seconds a burst lasts.</summary>
    public float Lifetime { get; set; } = 1.8f;

    /// <summary>Pixels per second squared pulling the pieces down.</summary>
    public float Gravity { get; set; } = 1600f;

    public bool IsPlaying => elapsed < Lifetime;

    protected override void Awake()
    {
        velocities = new Vector2[Pieces.Length];
        spins = new float[Pieces.Length];
        Hide();
    }

    public void Play()
    {
        elapsed = 0f;
        for (int i = 0; i < Pieces.Length; i++)
        {
            float angle = Rng.Range(35f, 145f) * Mathf.Deg2Rad;
            float speed = Rng.Range(700f, 1300f);
            velocities[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
            spins[i] = Rng.Range(-540f, 540f);
            Pieces[i].Transform.LocalPosition = Vector3.Zero;
            Pieces[i].Transform.LocalEulerAngles = Vector3.Zero;
            Pieces[i].GameObject.SetActive(true);
        }
    }

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        float dt = Time.UnscaledDeltaTime;
        elapsed += dt;
        if (!IsPlaying)
        {
            Hide();
            return;
        }

        for (int i = 0; i < Pieces.Length; i++)
        {
            velocities[i].Y -= Gravity * dt;
            Transform piece = Pieces[i].Transform;
            piece.LocalPosition += new Vector3(velocities[i] * dt, 0f);
            piece.LocalEulerAngles = new Vector3(0f, 0f, piece.LocalEulerAngles.Z + spins[i] * dt);
        }
    }

    private void Hide()
    {
        foreach (Image piece in Pieces)
            piece.GameObject.SetActive(false);
    }
}
