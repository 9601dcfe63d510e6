/*
 * Tests the particle emitter's emission counts, lifetime, capacity, motion and stopping. The
 * constructor builds one emitter inside the engine supplied by EngineTest, and each test adjusts
 * it before playing or emitting. Some tests step the emitter directly with Simulate for exact time
 * steps; others go through Engine.Advance or Engine.Step to include the frame loop or the drawing.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.Tests.Core;

namespace Liftkeeper.Engine.Tests.Particles;

public class ParticleSystemTests : EngineTest
{
    private readonly ParticleSystem emitter;

    public ParticleSystemTests()
    {
        emitter = new GameObject("sparks").AddComponent<ParticleSystem>();
        // A fixed seed keeps any random choices the same from run to run.
        emitter.Seed = 3;
        emitter.StartLifetime = 0.5f;
    }

    /// <summary>
    /// A burst of 10 over 2.5 s gives 10 in a single cycle and 30 when looping, as it fires in
    /// three cycles. A rate of 20 per second gives 20 after 1 s and 10 after 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 10, 2.5f, 10)]
    [InlineData(true, 0f, 10, 2.5f, 30)]
    [InlineData(false, 20f, 0, 1f, 20)]
    [InlineData(false, 20f, 0, 0.5f, 10)]
    public void Bursts_and_rate_emit_as_many_as_their_cycles_say(bool looping, float rate, int burst, float seconds, int expectedEmitted)
    {
        emitter.Looping = looping;
        emitter.EmissionRate = rate;
        if (burst > 0)
            emitter.Bursts.Add(new ParticleBurst(0f, burst));
        // No particle dies within the simulated time and the cap is out of reach, so the live
        // count equals the number emitted.
        emitter.StartLifetime = 100f;
        emitter.MaxParticles = 1000;

        emitter.Play();
        // Rounding matters because the float quotient may fall just below a whole number, and
        // truncation would then drop a step. 2.5 s makes 50 steps.
        for (int i = 0; i < (int)MathF.Round(seconds / 0.05f); i++)
            emitter.Simulate(0.05f);

        Assert.Equal(expectedEmitted, emitter.ParticleCount);
    }

    [Fact]
    public void Particles_die_at_the_end_of_their_lifetime_and_a_one_cycle_emitter_stops()
    {
        emitter.Looping = false;
        emitter.Bursts.Add(new ParticleBurst(0f, 5));
        emitter.Play();

        // At 0.4 s the particles are still inside their 0.5 s lifetime. By 1.1 s they are dead and
        // the single cycle is over.
        Engine.Advance(0.4f);
        Assert.Equal(5, emitter.ParticleCount);
        Engine.Advance(0.7f);

        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void The_array_never_grows_past_its_size()
    {
        emitter.MaxParticles = 8;
        emitter.Bursts.Add(new ParticleBurst(0f, 50));

        emitter.Play();

        // The count is full without any Simulate call, so a burst at time 0 is emitted by Play
        // itself.
        Assert.Equal(8, emitter.ParticleCount);
    }

    [Fact]
    public void Gravity_and_direction_move_particles()
    {
        // Without spread, direction 0 points along +x, so speed 2 covers exactly 2 units in the
        // simulated second.
        emitter.Spread = 0f;
        emitter.Direction = 0f;
        emitter.StartSpeed = 2f;
        emitter.Gravity = new Vector2(0f, -10f);
        emitter.StartLifetime = 10f;
        emitter.Emit(1);
        emitter.StartColor = Color.Red;
        new GameObject("camera") { Tag = "MainCamera" }.AddComponent<Camera>();

        for (int i = 0; i < 10; i++)
            emitter.Simulate(0.1f);
        // Frozen time lets the step draw the particle without moving it any further.
        Time.TimeScale = 0f;
        Engine.Step();

        // After 1 s: 2 units right, and fallen by the sum of the stepped velocities (10 × 0.1 × 0.1 × (1 + … + 10)).
        DrawCommand dot = Assert.Single(((RecordingDrawBackend)Engine.Draw).LastFrame, c => c.Kind == DrawCommandKind.Circle);
        Vector3 screen = Camera.Main!.WorldToScreenPoint(new Vector3(2f, -5.5f, 0f));
        Assert.Equal(screen.X, dot.Bounds.Center.X, 0);
        // Screen points count y from the bottom and draw commands from the top, hence the
        // subtraction. Both checks round to whole pixels.
        Assert.Equal(Screen.Height - screen.Y, dot.Bounds.Center.Y, 0);
    }

    [Fact]
    public void Stop_lets_particles_live_out_and_clear_removes_them()
    {
        emitter.Bursts.Add(new ParticleBurst(0f, 4));
        emitter.Play();

        emitter.Stop();
        Assert.False(emitter.IsPlaying);
        Assert.Equal(4, emitter.ParticleCount);

        emitter.Stop(clear: true);
        Assert.Equal(0, emitter.ParticleCount);
    }
}
