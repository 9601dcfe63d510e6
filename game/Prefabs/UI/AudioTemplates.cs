using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>Builds the audio side of the game: the settings owner, the background music and the interface sounds.</summary>
public static class AudioTemplates
{
    /// <summary>The live audio manager, made (kept across scene loads) when there is none.</summary>
    public static AudioManager CreateAudioManager()
        => AudioManager.Instance ?? new GameObject("Audio Manager").AddComponent<AudioManager>();

    /// <summary>The background music with the game's two loops, on the music group.</summary>
    public static AmbientControl CreateAmbient(AudioManager audio)
    {
        var go = new GameObject("Ambient");
        AudioSource source = go.AddComponent<AudioSource>();
        source.OutputAudioMixerGroup = audio.MusicGroup;
        source.Volume = 0.6f;
        AmbientControl ambient = go.AddComponent<AmbientControl>();
        ambient.Source = source;
        ambient.MenuAmbientClip = SoundLibrary.Get(SoundLibrary.MenuLoop);
        ambient.GamePlayAmbientClip = SoundLibrary.Get(SoundLibrary.PlayLoop);
        ambient.WinAmbientClip = SoundLibrary.Get(SoundLibrary.Sparkle);
        ambient.LoseAmbientClip = SoundLibrary.Get(SoundLibrary.Lost);
        return ambient;
    }

    /// <summary>The interface's button sounds, on the interface group.</summary>
    public static UiButtonSoundsController CreateButtonSounds(AudioManager audio)
    {
        var go = new GameObject("UI Sounds");
        AudioSource source = go.AddComponent<AudioSource>();
        source.OutputAudioMixerGroup = audio.UiGroup;
        UiButtonSoundsController sounds = go.AddComponent<UiButtonSoundsController>();
        sounds.AudioSource = source;
        sounds.UseClipForAll(SoundLibrary.Get(SoundLibrary.Click));
        sounds.PiggyAndOfferButtonSound = SoundLibrary.Get(SoundLibrary.Sparkle);
        sounds.ClaimChestRewardButtonSound = SoundLibrary.Get(SoundLibrary.Sparkle);
        return sounds;
    }
}
