using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>The wizard guest: the guest's voices, and the sounds of its flight into the car and its change of form.</summary>
public sealed class MagicWizardSoundControl : ClientSoundControl
{
    public AudioClip? TransformSound { get; set; }

    public AudioClip? FlyInElevatorSound { get; set; }

    public void MagicTransformSoundPlay() => PlaySoundRepeated(TransformSound, false);

    public void MagicFlyInElevatorSoundPlay() => PlaySoundRepeated(FlyInElevatorSound, false);
}
