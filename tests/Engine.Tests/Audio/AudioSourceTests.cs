/*
 * Checks playback of a single AudioSource holding a half-second tone: its timing, pausing, records
 * and loudness. Timing tests advance the engine and then read the source's state, relying on the
 * silent device to consume sound as time passes. The loudness test skips the engine clock and
 * renders blocks directly into a buffer.
 */
using Liftkeeper.Engine;
using Liftkeeper.Engine.Tests.Core;

namespace Liftkeeper.Engine.Tests.Audio;

public class AudioSourceTests : EngineTest
{
    private readonly AudioClip halfSecond = SoundSynth.Tone("beep", 880f, 0.5f);
    private readonly AudioSource source;

    public AudioSourceTests()
    {
        source = new GameObject("speaker").AddComponent<AudioSource>();
        source.Clip = halfSecond;
    }

    /// <summary>
    /// The cast throws if the engine under test runs on any other kind of device.
    /// </summary>
    private SilentAudioDevice Device => (SilentAudioDevice)AudioSystem.For(Engine).Device;

    /// <summary>
    /// The clip lasts 0.5 s, so it still plays at 0.4 s and has ended at 0.6 s, while a looping one
    /// goes on. At pitch 2 it takes 0.25 s and is over by 0.3 s.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0.4f, true)]
    [InlineData(false, 1f, 0.6f, false)]
    [InlineData(true, 1f, 2f, true)]
    [InlineData(false, 2f, 0.3f, false)]
    public void The_silent_device_keeps_time_so_clips_end_as_they_would_be_heard(bool loop, float pitch, float seconds, bool stillPlaying)
    {
        source.Loop = loop;
        source.Pitch = pitch;
        source.Play();

        Engine.Advance(seconds);

        Assert.Equal(stillPlaying, source.IsPlaying);
    }

    [Fact]
    public void Sound_plays_on_while_the_game_time_is_stopped()
    {
        Time.TimeScale = 0f;
        source.Play();

        Engine.Advance(0.25f);

        // Time moves in whole frames and blocks, so the position is checked within a small range
        // around 0.25 s.
        Assert.InRange(source.Time, 0.24f, 0.27f);
    }

    [Fact]
    public void Pause_holds_the_clip_and_unpause_goes_on_from_there()
    {
        source.Play();
        Engine.Advance(0.2f);
        source.Pause();
        float held = source.Time;

        Engine.Advance(0.5f);
        // A paused source counts as not playing, so IsPlaying alone cannot tell a pause from an
        // end. The position must be exactly what it was, although half a second has passed.
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        Assert.Equal(held, source.Time);

        source.UnPause();
        Assert.True(source.IsPlaying);
        Assert.False(source.IsPaused);
        source.Stop();
        Assert.False(source.IsPaused);
    }

    [Fact]
    public void Setting_time_before_play_starts_further_in_and_stop_rewinds()
    {
        // Starting at 0.4 s leaves 0.1 s of sound, so the clip is over after 0.15 s. Had Play gone
        // back to the beginning, it would still be running.
        source.Time = 0.4f;
        source.Play();
        Engine.Advance(0.15f);
        Assert.False(source.IsPlaying);

        source.Play();
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void The_device_is_told_what_played_through_which_group()
    {
        AudioMixer mixer = AudioMixer.CreateStandard();
        source.OutputAudioMixerGroup = mixer.FindGroup("UI");
        // The source loops, but its one-shot must be recorded as not looping. The expected array
        // also fixes the order of the records and relies on PlayRecord comparing by value.
        source.Loop = true;

        source.Play();
        source.PlayOneShot(SoundLibrary.Get(SoundLibrary.Click)!);

        Assert.Equal(new[]
        {
            new PlayRecord("beep", "speaker", "UI", false, true, 0f),
            new PlayRecord(SoundLibrary.Click, "speaker", "UI", true, false, 0f),
        }, Device.Played);
    }

    [Fact]
    public void Mute_volume_and_one_shots_shape_what_is_mixed()
    {
        source.Play();
        // The one-shot adds a second voice at half strength, and the source's volume must scale
        // both. With the voices in step, 1 + 0.5 = 1.5 becomes 0.75. If the one-shot were left
        // out, the sum would be 1.0 and not half.
        source.PlayOneShot(halfSecond, 0.5f);
        float[] buffer = new float[1024];
        AudioRenderer renderer = AudioSystem.For(Engine).Renderer;

        renderer.Render(buffer);
        float loud = buffer.Max(MathF.Abs);
        source.Volume = 0.5f;
        renderer.Render(buffer);
        float half = buffer.Max(MathF.Abs);
        source.Mute = true;
        // The buffer still holds the previous block, so Render must overwrite it for the peak to
        // be exactly 0.
        renderer.Render(buffer);

        Assert.Equal(loud * 0.5f, half, 2);
        Assert.Equal(0f, buffer.Max(MathF.Abs));
    }

    [Fact]
    public void Disabling_the_object_stops_its_sounds()
    {
        // A looping clip cannot end by itself, so disabling the object must be what stops it. Its
        // voice has to leave the renderer, not just fall silent.
        source.Loop = true;
        source.Play();

        source.GameObject.SetActive(false);

        Assert.False(source.IsPlaying);
        Assert.Equal(0, AudioSystem.For(Engine).Renderer.ActiveVoiceCount);
    }
}
