using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>The chicken: a cluck as it lands on the car, a flutter as it flies off.</summary>
public sealed class ChickenSoundControl : SoundControl
{
    public AudioClip? CluckClip { get; set; }

    public AudioClip? FlapClip { get; set; }

    public void CluckSoundPlay() => CutAndPlay(CluckClip);

    public void FlapSoundPlay() => CutAndPlay(FlapClip);
}
