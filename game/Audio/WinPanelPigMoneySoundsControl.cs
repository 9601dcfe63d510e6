using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The piggy bank's coin sounds on the win panel, a fuller one when the bank is full.</summary>
public sealed class WinPanelPigMoneySoundsControl : SoundControl
{
    public AudioClip? PigFullSound { get; set; }

    public AudioClip? PigSound { get; set; }

    public void PlayPigCoinSound(bool hasFull) => PlaySoundRepeated(hasFull ? PigFullSound : PigSound, false);
}
