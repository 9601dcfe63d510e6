using Liftkeeper.Engine;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.Audio;

/// <summary>The characters' synthesised clips, made once per process and shared by every template.</summary>
public static class CharacterSounds
{
    private static readonly Lazy<AudioClip> Money = new(() => SoundSynth.Sequence("guest_money",
        new[] { new Note(Note.Midi(84), 0f, 0.08f, 0.8f), new Note(Note.Midi(91), 0.07f, 0.16f, 0.8f) }, Waveform.Square, 0.3f, 6f));

    private static readonly Lazy<AudioClip> Work = new(() => SoundSynth.Sequence("worker_work",
        new[] { new Note(Note.Midi(55), 0f, 0.1f), new Note(Note.Midi(55), 0.18f, 0.1f), new Note(Note.Midi(62), 0.36f, 0.14f) },
        Waveform.Triangle, 0.35f, 4f));

    private static readonly Lazy<ClientSoundControl.SoundControlData> Male = new(() => MakeSet(VisitorGender.Gender.Male, 1f));

    private static readonly Lazy<ClientSoundControl.SoundControlData> Female = new(() => MakeSet(VisitorGender.Gender.Female, 1.5f));

    /// <summary>The delivered guest's coins.</summary>
    public static AudioClip MoneyClip => Money.Value;

    /// <summary>A worker setting to work: three taps of a tool.</summary>
    public static AudioClip WorkClip => Work.Value;

    /// <summary>A guest's angry, scared, punch and panic sounds for both genders, the man's voice lower.</summary>
    public static ClientSoundControl.SoundControlData[] GuestVoices() => new[] { Male.Value, Female.Value };

    private static ClientSoundControl.SoundControlData MakeSet(VisitorGender.Gender gender, float pitch)
    {
        string g = gender.ToString().ToLowerInvariant();
        return new ClientSoundControl.SoundControlData(
            gender,
            SoundSynth.Chirp("guest_angry_" + g, 180f * pitch, 120f * pitch, 0.35f, Waveform.Saw, 0.3f),
            SoundSynth.Chirp("guest_scary_" + g, 420f * pitch, 900f * pitch, 0.25f, Waveform.Sine, 0.35f),
            SoundSynth.Layer("guest_punch_" + g, SoundSynth.NoiseBurst("punch_noise_" + g, 0.12f, 0.5f, 0.3f),
                SoundSynth.Tone("punch_thud_" + g, 90f * pitch, 0.15f, Waveform.Sine, 0.5f, 12f)),
            SoundSynth.Chirp("guest_panic_" + g, 600f * pitch, 300f * pitch, 0.5f, Waveform.Square, 0.2f));
    }
}
