using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>The code-lock mask's sounds: it comes into view, and it bursts when the car reaches it.</summary>
public sealed class AztecMaskSoundsControl : SoundControl
{
    public AudioClip? MaskAppeared { get; set; }

    public AudioClip? MaskDisappeared { get; set; }

    public void MaskAppearedSoundPlay() => CutAndPlay(MaskAppeared);

    public void MaskDisappearedSoundPlay() => CutAndPlay(MaskDisappeared);
}
