/*
 * Checks the mixer's volume tree, its snapshots and its exposed parameters. Most tests read group
 * volumes from a mixer driven by the now field, so they move time by assigning a number and run no
 * engine frames. The switching test instead plays two sources and renders real samples, using
 * Source to set them up and Peak to listen to one at a time. One test uses a mixer without a
 * supplied clock, to show which time it follows inside the engine.
 */
using Liftkeeper.Engine;
using Liftkeeper.Engine.Tests.Core;

namespace Liftkeeper.Engine.Tests.Audio;

public class AudioMixerTests : EngineTest
{
    private float now;
    private readonly AudioMixer mixer;

    /// <summary>
    /// The delegate reads the field at each call, so assigning now later moves this mixer's clock.
    /// It refers to the instance, which a field initialiser may not do, so the mixer is made here.
    /// </summary>
    public AudioMixerTests() => mixer = AudioMixer.CreateStandard(() => now);

    private AudioMixerGroup Group(string name) => mixer.FindGroup(name)!;

    /// <summary>
    /// Master silences both sources, Music and Sound each silence their own, and UI touches neither
    /// because it is a separate branch.
    /// </summary>
    [Theory]
    [InlineData("MasterVolume", false, false)]
    [InlineData("MusicVolume", false, true)]
    [InlineData("SoundVolume", true, false)]
    [InlineData("UIVolume", true, true)]
    public void Switching_a_group_off_silences_it_and_the_groups_under_it(string parameter, bool musicHeard, bool soundHeard)
    {
        AudioSource music = Source("music", "Music");
        AudioSource sound = Source("sound", "Sound");
        music.Play();
        sound.Play();

        Assert.True(mixer.SetFloat(parameter, Decibels.Silence));

        // The small threshold asks whether the source is clearly audible and does not demand exact
        // digital zero.
        Assert.Equal(musicHeard, Peak(music, sound, only: music) > 0.01f);
        Assert.Equal(soundHeard, Peak(music, sound, only: sound) > 0.01f);
    }

    [Fact]
    public void Group_volumes_multiply_down_the_tree()
    {
        mixer.SetFloat("MasterVolume", -6f);
        mixer.SetFloat("MusicVolume", -6f);

        // Multiplying gains means adding decibels, so Music gets -6 + -6 = -12 dB. UI has just the
        // master's -6 dB above it.
        Assert.Equal(Decibels.ToGain(-12f), Group("Music").EffectiveGain, 4);
        Assert.Equal(Decibels.ToGain(-6f), Group("UI").EffectiveGain, 4);
        Assert.True(mixer.GetFloat("MusicVolume", out float db));
        // Reading the parameter gives the group's own setting, not the combined -12 dB.
        Assert.Equal(-6f, db);
    }

    [Fact]
    public void A_snapshot_transition_blends_in_decibels_over_its_time()
    {
        AudioMixerSnapshot paused = mixer.FindSnapshot("Paused")!;

        paused.TransitionTo(0.8f);
        Assert.Equal(0f, Group("Music").VolumeDecibels);
        // Halfway through 0.8 s, the blend from 0 to -12 dB stands at -6 dB. No update call is
        // needed, as the volume follows the clock when it is read.
        now = 0.4f;
        Assert.Equal(-6f, Group("Music").VolumeDecibels, 3);
        now = 0.8f;
        Assert.Equal(-12f, Group("Music").VolumeDecibels, 3);

        // Turning back mid-way starts from where the blend is, not from the snapshot.
        mixer.FindSnapshot("Default")!.TransitionTo(0.8f);
        // The way back began at 0.8 s from -12 dB, so 1.2 s is its midpoint and gives -6 dB again.
        now = 1.2f;
        Assert.Equal(-6f, Group("Music").VolumeDecibels, 3);
        // The current snapshot is the one being blended towards, even though the blend is not
        // finished.
        Assert.Same(mixer.FindSnapshot("Default"), mixer.CurrentSnapshot);
    }

    [Fact]
    public void A_set_parameter_overrides_the_snapshots_until_cleared()
    {
        mixer.SetFloat("MusicVolume", -80f);
        // A time of 0 applies the snapshot at once. It asks for -12 dB for Music, but the set
        // value of -80 dB wins until it is cleared.
        mixer.FindSnapshot("Paused")!.TransitionTo(0f);
        Assert.Equal(-80f, Group("Music").VolumeDecibels);

        Assert.True(mixer.ClearFloat("MusicVolume"));
        Assert.Equal(-12f, Group("Music").VolumeDecibels);
    }

    [Fact]
    public void An_unknown_parameter_is_refused_with_a_warning()
    {
        Assert.False(mixer.SetFloat("Volume", 0f));
        Assert.False(mixer.GetFloat("Volume", out _));
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("Volume"));
    }

    [Fact]
    public void Transitions_run_on_real_time_while_the_game_is_paused()
    {
        AudioMixer engineTimed = AudioMixer.CreateStandard();
        // With game time stopped, a blend that followed scaled time would stay at 0 dB. The
        // advance of 0.6 s outlasts the 0.5 s transition.
        Time.TimeScale = 0f;

        engineTimed.FindSnapshot("Paused")!.TransitionTo(0.5f);
        Engine.Advance(0.6f);

        Assert.Equal(-12f, engineTimed.FindGroup("Music")!.VolumeDecibels, 3);
    }

    private AudioSource Source(string name, string group)
    {
        var source = new GameObject(name).AddComponent<AudioSource>();
        source.Clip = SoundSynth.Tone(name, 440f, 1f, Waveform.Square, 0.5f);
        // Looping keeps the one-second clip sounding however many blocks a test renders.
        source.Loop = true;
        source.OutputAudioMixerGroup = Group(group);
        return source;
    }

    /// <summary>Peak of what is heard when only <paramref name="only"/> is unmuted.</summary>
    private float Peak(AudioSource a, AudioSource b, AudioSource only)
    {
        // Both sources are mixed into one buffer, so one is heard alone by muting the other. Both
        // flags are set on every call, which undoes what the previous call left behind.
        a.Mute = a != only;
        b.Mute = b != only;
        float[] buffer = new float[2048];
        AudioSystem.For(Engine).Renderer.Render(buffer);
        return buffer.Max(MathF.Abs);
    }
}
