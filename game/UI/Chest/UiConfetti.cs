/*
 * Play gives each piece a random upward velocity and shows it at the element's origin; Update then
 * moves, spins and fades the pieces until the lifetime has passed, and hides them. It counts
 * unscaled time, so a changed time scale neither slows nor speeds a burst.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>A burst of confetti on the interface: small coloured pieces flung up from the element, falling and fading.</summary>
public sealed class UiConfetti : Behaviour
{
    /// <summary>
    /// Local units per second squared: a piece flung straight up at 900 peaks after about 0.64
    /// seconds, some 290 units above its start.
    /// </summary>
    private const float Gravity = -1400f;

    private Vector2[] velocities = Array.Empty<Vector2>();
    private float age;

    /// <summary>The pieces, children of this element; hidden between bursts.</summary>
    public Image[] Pieces { get; set; } = Array.Empty<Image>();

    public float Lifetime { get; set; } = 1.2f;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        // Update indexes the velocities by piece, so both arrays must have the same length while a
        // burst runs.
        if (velocities.Length != Pieces.Length)
            velocities = new Vector2[Pieces.Length];
        for (int i = 0; i < Pieces.Length; i++)
        {
            float angle = Rng.Range(35f, 145f) * Mathf.Deg2Rad;
            float speed = Rng.Range(450f, 900f);
            velocities[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
            Pieces[i].Transform.LocalPosition = Vector3.Zero;
            Pieces[i].GameObject.SetActive(true);
        }

        age = 0f;
        IsPlaying = true;
    }

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        float dt = Time.UnscaledDeltaTime;
        age += dt;
        // Falls evenly from 1 to 0: at age 0.6 of a 1.2 second lifetime it is 0.5.
        float alpha = 1f - Mathf.Clamp01(age / Lifetime);
        for (int i = 0; i < Pieces.Length; i++)
        {
            velocities[i].Y += Gravity * dt;
            Transform t = Pieces[i].Transform;
            t.LocalPosition += new Vector3(velocities[i] * dt, 0f);
            t.LocalRotation = Mathf.RotationZ(age * 360f * (i % 2 == 0 ? 1f : -1f));
            Pieces[i].Color = Pieces[i].Color.WithAlpha(alpha);
        }

        if (age < Lifetime)
            return;
        IsPlaying = false;
        foreach (Image piece in Pieces)
            piece.GameObject.SetActive(false);
    }
}
