using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>A floor-event visual's clips: as it appears, while the car stands at its floor, as it leaves.</summary>
public sealed record FloorEventSoundSet(AudioClip? Appear, AudioClip? Idle, AudioClip? Disappear, bool IsIdleRepeat = true)
{
    /// <summary>Gives the clips to a visual's sound control.</summary>
    public void ApplyTo(NegativeFloorEffectSoundControl sounds)
    {
        sounds.AppearAudioClip = Appear;
        sounds.IdleAudioClip = Idle;
        sounds.DisappearAudioClip = Disappear;
        sounds.IsIdleRepeat = IsIdleRepeat;
    }
}
