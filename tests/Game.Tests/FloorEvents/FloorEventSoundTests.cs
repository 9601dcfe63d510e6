/*
 * Tests the sound control of a floor-event visual on a bare object with an audio source, without a
 * manager or a floor. The constructor sets the appearing and leaving clips and leaves the idle
 * clip empty, which one test relies on and another fills in. The tests tell a sound that went on
 * from one that restarted by reading the source's time after the clock has moved.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Audio;

namespace Liftkeeper.Game.Tests.FloorEvents;

/// <summary>A floor-event visual's sounds: each cuts what played before; an empty clip plays nothing.</summary>
public sealed class FloorEventSoundTests : GameTest
{
    private readonly NegativeFloorEffectSoundControl sounds;
    private readonly AudioSource source;
    private readonly AudioClip appear = SoundSynth.Tone("appear", 440f, 0.5f);
    private readonly AudioClip disappear = SoundSynth.Tone("disappear", 330f, 0.5f);

    public FloorEventSoundTests()
    {
        var go = new GameObject("Visual");
        source = go.AddComponent<AudioSource>();
        sounds = go.AddComponent<NegativeFloorEffectSoundControl>();
        sounds.AppearAudioClip = appear;
        sounds.DisappearAudioClip = disappear;
        // The step lets the new components start before a test calls them.
        Engine.Step();
    }

    [Fact]
    public void With_no_idle_clip_the_cars_stop_stops_the_appearing_sound_and_plays_nothing()
    {
        sounds.NegativeEffectAppear();
        Assert.True(source.IsPlaying);

        sounds.NegativeEffectIdle();

        Assert.False(source.IsPlaying);
        // The empty idle clip stops the source but does not take the place of the last clip.
        Assert.Same(appear, sounds.LastClip);
    }

    [Fact]
    public void The_idle_sound_loops_when_asked_and_the_cars_departure_silences_it()
    {
        sounds.IdleAudioClip = SoundSynth.Tone("idle", 220f, 0.5f);
        sounds.IsIdleRepeat = true;

        sounds.NegativeEffectIdle();
        Assert.True(source.Loop);
        // The clip lasts 0.5 s, so after 1.2 s the source can still be playing only because it
        // loops.
        Engine.Advance(1.2f);
        Assert.True(source.IsPlaying);

        sounds.StopSound();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_leaving_sound_restarts_from_its_beginning_each_time()
    {
        sounds.NegativeEffectDisappear();
        Engine.Advance(0.3f);
        sounds.NegativeEffectDisappear();

        // Without a restart the time would be about 0.3 s. The PlaySound test uses the same gap
        // the other way round, where a time above 0.2 s shows that the clip was left alone.
        Assert.True(source.Time < 0.05f);
        Assert.Same(disappear, source.Clip);
    }

    [Fact]
    public void Play_sound_leaves_the_clip_it_started_last_alone_and_starts_another()
    {
        sounds.PlaySound(appear, true);
        Engine.Advance(0.3f);
        sounds.PlaySound(appear, true);
        Assert.True(source.Time > 0.2f);

        sounds.PlaySound(disappear, false);
        Assert.Same(disappear, source.Clip);
        Assert.True(source.Time < 0.05f);
    }
}
