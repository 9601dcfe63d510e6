using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>
/// An emitter drawn as shapes around its object: bursts and a steady rate over cycles of <see cref="Duration"/>,
/// each particle with a random lifetime, speed and size, pulled by gravity and fading from
/// <see cref="StartColor"/> to <see cref="EndColor"/> while its size goes from <see cref="StartSizeFactor"/> to
/// <see cref="EndSizeFactor"/> of its own. Particles live in the emitter's space in a fixed array of
/// <see cref="MaxParticles"/>; a frame allocates nothing.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private Particle[] particles = new Particle[128];
    private int count;
    private float cycleTime;
    private float rateCarry;
    private RandomSource? random;
    private bool emitting;

    public int MaxParticles
    {
        get => particles.Length;
        set
        {
            int size = Math.Max(1, value);
            if (size == particles.Length)
                return;
            Array.Resize(ref particles, size);
            count = Math.Min(count, size);
        }
    }

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 1f;

    public bool Looping { get; set; } = true;

    public bool PlayOnAwake { get; set; }

    public bool UseUnscaledTime { get; set; }

    public ValueRange StartLifetime { get; set; } = new(1f, 1f);

    /// <summary>World units per second.</summary>
    public ValueRange StartSpeed { get; set; } = new(1f, 2f);

    /// <summary>Diameter in world units.</summary>
    public ValueRange StartSize { get; set; } = new(0.1f, 0.1f);

    /// <summary>Direction of travel in degrees (0 = right, 90 = up).</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Total angle, in degrees, of the cone around <see cref="Direction"/> particles leave in.</summary>
    public float Spread { get; set; } = 30f;

    /// <summary>Particles start anywhere within this radius of the emitter.</summary>
    public float EmitRadius { get; set; }

    /// <summary>World units per second squared.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate { get; set; }

    public List<ParticleBurst> Bursts { get; } = new();

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    public float StartSizeFactor { get; set; } = 1f;

    public float EndSizeFactor { get; set; } = 1f;

    public ParticleShape Shape { get; set; } = ParticleShape.Circle;

    /// <summary>Seed of this emitter's own random numbers; taken from the engine's generator when not set.</summary>
    public int? Seed { get; set; }

    /// <summary>Whether the emitter is emitting (particles already out may outlive it).</summary>
    public bool IsPlaying => emitting;

    /// <summary>Whether particles are still out (they may outlive the emission).</summary>
    public bool HasParticles => count > 0;

    public int ParticleCount => count;

    /// <summary>Starts a new emission cycle; particles already out carry on.</summary>
    public void Play()
    {
        emitting = true;
        cycleTime = 0f;
        rateCarry = 0f;
        EmitBursts(-1f, 0f);
    }

    /// <summary>Stops emitting; with <paramref name="clear"/> the particles out vanish too.</summary>
    public void Stop(bool clear = false)
    {
        emitting = false;
        if (clear)
            Clear();
    }

    public void Clear() => count = 0;

    /// <summary>Sends out <paramref name="amount"/> particles now (as many as fit).</summary>
    public void Emit(int amount)
    {
        RandomSource r = Random;
        for (int i = 0; i < amount && count < particles.Length; i++)
        {
            float angle = (Direction + (r.Value - 0.5f) * Spread) * Mathf.Deg2Rad;
            float speed = StartSpeed.Sample(r);
            Vector2 offset = Vector2.Zero;
            if (EmitRadius > 0f)
            {
                float a = r.Value * MathF.Tau;
                offset = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (EmitRadius * MathF.Sqrt(r.Value));
            }

            particles[count++] = new Particle
            {
                Position = offset,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Lifetime = MathF.Max(StartLifetime.Sample(r), 0.001f),
                Size = StartSize.Sample(r),
            };
        }
    }

    /// <summary>Advances emission and every particle by <paramref name="delta"/> seconds.</summary>
    public void Simulate(float delta)
    {
        if (delta <= 0f)
            return;
        if (emitting)
            AdvanceEmission(delta);
        Vector2 gravity = Gravity;
        for (int i = 0; i < count;)
        {
            ref Particle p = ref particles[i];
            p.Age += delta;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--count];
                continue;
            }

            p.Velocity += gravity * delta;
            p.Position += p.Velocity * delta;
            i++;
        }
    }

    protected override void Awake()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void Update() => Simulate(UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    protected internal override void Render(ShapePainter painter)
    {
        Span<Vector2> star = stackalloc Vector2[10];
        for (int i = 0; i < count; i++)
        {
            ref Particle p = ref particles[i];
            float t = p.Age / p.Lifetime;
            Color color = Color.LerpUnclamped(StartColor, EndColor, t);
            float radius = p.Size * 0.5f * Mathf.LerpUnclamped(StartSizeFactor, EndSizeFactor, t);
            if (radius <= 0f)
                continue;
            switch (Shape)
            {
                case ParticleShape.Square:
                    painter.FillRect(new Rect(p.Position.X - radius, p.Position.Y - radius, radius * 2f, radius * 2f), color);
                    break;
                case ParticleShape.Star:
                    for (int k = 0; k < star.Length; k++)
                    {
                        float a = (90f + k * 36f) * Mathf.Deg2Rad;
                        float r = k % 2 == 0 ? radius : radius * 0.45f;
                        star[k] = p.Position + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
                    }

                    // A star is not convex: draw it as a fan of triangles from the centre.
                    for (int k = 0; k < star.Length; k++)
                        painter.FillTriangle(p.Position, star[k], star[(k + 1) % star.Length], color);
                    break;
                default:
                    painter.FillCircle(p.Position, radius, color);
                    break;
            }
        }
    }

    private RandomSource Random => random ??= new RandomSource(Seed ?? (GameEngine.HasCurrent ? GameEngine.Current.Random.Range(0, int.MaxValue) : 0));

    private void AdvanceEmission(float delta)
    {
        float before = cycleTime;
        cycleTime += delta;
        float duration = MathF.Max(Duration, 0.001f);
        EmitBursts(before, MathF.Min(cycleTime, duration));
        if (EmissionRate > 0f)
        {
            float active = MathF.Min(cycleTime, duration) - MathF.Min(before, duration);
            rateCarry += EmissionRate * active;
            int n = (int)rateCarry;
            rateCarry -= n;
            Emit(n);
        }

        if (cycleTime < duration)
            return;
        if (!Looping)
        {
            emitting = false;
            return;
        }

        // Next cycle: what ran past the end counts towards it.
        float over = cycleTime - duration;
        cycleTime = 0f;
        EmitBursts(-1f, 0f);
        if (over > 0f)
            AdvanceEmission(MathF.Min(over, duration));
    }

    private void EmitBursts(float after, float upTo)
    {
        foreach (ParticleBurst burst in Bursts)
        {
            if (burst.Time > after && burst.Time <= upTo)
                Emit(burst.Count);
        }
    }
}
