/*
 * Plays a guest's sounds, with the voice clips chosen by gender. AssignGender picks one set out of
 * SoundDatas, and the methods for anger, fright, punch and panic read that choice, so they start
 * no clip until a set has been found. The coins of a delivery come from MoneyClip and need no
 * gender. StopSource is shared with derived guests, such as the robot, which cuts its source
 * before a glitch.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.Audio;

/// <summary>A guest's sounds: one set of voices per gender, and the coins of a delivery.</summary>
public class ClientSoundControl : SoundControl
{
    private SoundControlData? currentSoundData;

    public AudioClip? MoneyClip { get; set; }

    public SoundControlData[] SoundDatas { get; set; } = Array.Empty<SoundControlData>();

    /// <summary>The voices of the guest's gender, or null when the template has none for it.</summary>
    public SoundControlData? CurrentSoundData => currentSoundData;

    /// <summary>
    /// Clears the old choice first, so a gender without a set leaves the guest voiceless instead of
    /// keeping the previous voice. With two sets for one gender, the first in the array wins.
    /// </summary>
    public void AssignGender(VisitorGender.Gender visitorGender)
    {
        currentSoundData = null;
        foreach (SoundControlData data in SoundDatas)
        {
            if (data.CheckGender(visitorGender))
            {
                currentSoundData = data;
                return;
            }
        }
    }

    public void ClientAngrySoundPlay()
    {
        if (currentSoundData is not null)
            PlaySoundRepeated(currentSoundData.AngryAudio, false);
    }

    public void ClientScarySoundPlay()
    {
        if (currentSoundData is not null)
            PlaySoundRepeated(currentSoundData.ScaryAudio, false);
    }

    public void ClientGoOutElevatorPlay() => PlaySoundRepeated(MoneyClip, false);

    public void ClientGetPunchPlay()
    {
        // Stops before the null check, so a punch cuts what the source is playing even when no
        // voice set was found.
        StopSource();
        if (currentSoundData is not null)
            PlaySoundRepeated(currentSoundData.GetPunchAudio, false);
    }

    public void ClientPanicGoOutPlay()
    {
        StopSource();
        if (currentSoundData is not null)
            PlaySoundRepeated(currentSoundData.PanicGoOut, false);
    }

    protected void StopSource() => AudioSource?.Stop();

    /// <summary>The voices of one gender.</summary>
    public sealed record SoundControlData(
        VisitorGender.Gender Gender, AudioClip? AngryAudio, AudioClip? ScaryAudio, AudioClip? GetPunchAudio, AudioClip? PanicGoOut)
    {
        public bool CheckGender(VisitorGender.Gender gender) => Gender == gender;
    }
}
