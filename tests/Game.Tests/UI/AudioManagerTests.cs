/*
 * Checks that the audio switches reach three places together: the settings object, the stored
 * preferences and the volume parameters of the mixer. Most tests create a manager, flip switches
 * through its toggle methods and read the decibel values back from the mixer. Others store values
 * first to see them applied at creation, or advance the engine to follow a snapshot change. The
 * last one checks which loop the ambient player picks for the stored stage.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.UI;

/// <summary>The audio switches: stored, applied to the mixer's groups, and the music lowered while paused.</summary>
public sealed class AudioManagerTests : GameTest
{
    /// <summary>
    /// Every group is listed so that a test can also show which ones a switch leaves alone.
    /// </summary>
    private static readonly string[] Parameters = { "MasterVolume", "MusicVolume", "SoundVolume", "UIVolume" };

    [Fact]
    public void A_fresh_install_has_every_switch_on_and_every_group_at_full_volume()
    {
        AudioManager audio = AudioTemplates.CreateAudioManager();

        Assert.True(audio.Settings.IsAllAudio && audio.Settings.IsMusic && audio.Settings.IsSounds);
        Assert.All(Parameters, p => Assert.Equal(AudioManager.DB_MAXIMUM, Volume(audio, p)));
    }

    /// <summary>
    /// The sound switch governs two groups, SoundVolume and UIVolume, and there is no separate
    /// stored switch for the UI.
    /// </summary>
    [Theory]
    [InlineData("AllAudio", new[] { "MasterVolume" })]
    [InlineData("IsMusic", new[] { "MusicVolume" })]
    [InlineData("IsSound", new[] { "SoundVolume", "UIVolume" })]
    public void A_switch_turned_off_is_stored_and_silences_its_groups_only(string key, string[] silenced)
    {
        AudioManager audio = AudioTemplates.CreateAudioManager();

        Toggle(audio, key, false);

        // The fallback of -1 tells a missing entry from a stored 0.
        Assert.Equal(0, Prefs.GetInt(key, -1));
        Assert.False(Prefs.HasKey("IsUI"));
        // All four groups are read, so a switch that also silenced a group outside its own list
        // would fail here.
        foreach (string parameter in Parameters)
            Assert.Equal(silenced.Contains(parameter) ? AudioManager.DB_MINIMUM : AudioManager.DB_MAXIMUM, Volume(audio, parameter));

        Toggle(audio, key, true);
        Assert.Equal(1, Prefs.GetInt(key, -1));
        Assert.All(Parameters, p => Assert.Equal(AudioManager.DB_MAXIMUM, Volume(audio, p)));
    }

    [Fact]
    public void Stored_switches_are_applied_at_start_without_being_written_again()
    {
        // The values must be stored before the manager is created, because it applies them at its
        // start.
        Prefs.SetInt("IsSound", 0);
        Prefs.SetInt("AllAudio", 0);

        AudioManager audio = AudioTemplates.CreateAudioManager();

        Assert.False(audio.Settings.IsSounds);
        Assert.False(audio.Settings.IsAllAudio);
        Assert.True(audio.Settings.IsMusic);
        Assert.Equal(AudioManager.DB_MINIMUM, Volume(audio, "UIVolume"));
        Assert.Equal(AudioManager.DB_MINIMUM, Volume(audio, "MasterVolume"));
        Assert.Equal(AudioManager.DB_MAXIMUM, Volume(audio, "MusicVolume"));
        // Music was never stored and is on by default. A manager that wrote its settings back
        // while loading would have created this entry.
        Assert.False(Prefs.HasKey("IsMusic"));
    }

    [Fact]
    public void Switch_changes_are_announced_and_the_all_audio_switch_tells_its_state()
    {
        AudioManager audio = AudioTemplates.CreateAudioManager();
        int changes = 0;
        var states = new List<bool>();
        audio.OnAudioSettingsChanged += () => changes++;
        audio.IsActiveSound += states.Add;

        audio.ToggleAudio(false, true);
        audio.ToggleMusic(false, true);
        // Without the second argument the switch changes and is announced but is not stored, which
        // is why the stored value at the end is still the 0 of the call before.
        audio.ToggleMusic(true);

        Assert.Equal(3, changes);
        // Three changes give one state, since only the all-audio switch raises IsActiveSound.
        Assert.Equal(new[] { false }, states);
        Assert.Equal(0, Prefs.GetInt("IsMusic", -1));
    }

    [Fact]
    public void Pausing_lowers_the_music_over_eight_tenths_of_a_second_and_unpausing_restores_it()
    {
        AudioManager audio = AudioTemplates.CreateAudioManager();
        Engine.Advance(1f);

        audio.MusicLower(true);
        // The snapshot is swapped at once, while the volume follows over time.
        Assert.Same(audio.PausedSnapshot, audio.Mixer.CurrentSnapshot);
        Engine.Advance(0.4f);
        // Halfway through the 0.8 seconds the volume must lie clearly between 0 and -12 dB, which
        // rules out a jump. The range is wide so that the shape of the fade does not matter.
        Assert.InRange(Volume(audio, "MusicVolume"), -11f, -1f);
        Engine.Advance(0.5f);
        Assert.Equal(-12f, Volume(audio, "MusicVolume"), 1);

        audio.MusicLower(false);
        Engine.Advance(0.9f);
        Assert.Same(audio.DefaultSnapshot, audio.Mixer.CurrentSnapshot);
        Assert.Equal(0f, Volume(audio, "MusicVolume"), 1);
    }

    [Fact]
    public void Paused_music_that_is_switched_off_stays_silent()
    {
        AudioManager audio = AudioTemplates.CreateAudioManager();
        audio.ToggleMusic(false, true);

        audio.MusicLower(true);
        Engine.Advance(1f);

        // The switch outranks the paused snapshot: music that is off must not rise to the
        // snapshot's -12 dB.
        Assert.Equal(AudioManager.DB_MINIMUM, Volume(audio, "MusicVolume"));
    }

    [Fact]
    public void A_second_manager_gives_way_and_the_settings_stay_applied()
    {
        AudioManager first = AudioTemplates.CreateAudioManager();
        first.ToggleSounds(false, true);

        AudioManager second = new GameObject("Audio Manager").AddComponent<AudioManager>();
        // The check comes after a frame, by which time the second manager must have removed itself
        // and left the first as the instance.
        Engine.Step();

        Assert.False(second.IsAlive);
        Assert.Same(first, AudioManager.Instance);
        Assert.Equal(AudioManager.DB_MINIMUM, Volume(first, "SoundVolume"));
    }

    [Fact]
    public void The_game_scene_opened_by_itself_plays_the_menu_music_past_the_first_level_and_the_play_music_on_it()
    {
        AudioManager audio = AudioTemplates.CreateAudioManager();
        AmbientControl onFirst = AudioTemplates.CreateAmbient(audio);
        // The clip is read after a frame. No stage is stored yet, which counts as the first level.
        Engine.Step();
        Assert.Equal(SoundLibrary.PlayLoop, onFirst.Source!.Clip!.Name);
        Assert.True(onFirst.Source.Loop);

        Prefs.SetInt("Stage", 4);
        AmbientControl later = AudioTemplates.CreateAmbient(audio);
        Engine.Step();
        Assert.Equal(SoundLibrary.MenuLoop, later.Source!.Clip!.Name);

        later.PlayWinAmbient();
        // The win music plays once, unlike the loops before it.
        Assert.False(later.Source.Loop);
        Assert.True(later.Source.IsPlaying);
    }

    private static float Volume(AudioManager audio, string parameter)
    {
        // Asserting the result makes a misspelt parameter fail here and not pass as a volume of 0.
        Assert.True(audio.Mixer.GetFloat(parameter, out float db));
        return db;
    }

    private static void Toggle(AudioManager audio, string key, bool enabled)
    {
        // Each call passes true so that the change is stored. Any key without its own case falls
        // through to the sounds switch, so a new switch in the test data needs a case here.
        switch (key)
        {
            case "AllAudio":
                audio.ToggleAudio(enabled, true);
                break;
            case "IsMusic":
                audio.ToggleMusic(enabled, true);
                break;
            default:
                audio.ToggleSounds(enabled, true);
                break;
        }
    }
}
