using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>The firefly that brings the wizard: a sparkle as it flies in.</summary>
public sealed class MagicWizardSpawnerSoundControl : SoundControl
{
    public AudioClip? FireflyAppear { get; set; }

    public void BugAppearSoundPlay()
    {
        PauseSound();
        PlaySoundRepeated(FireflyAppear, false);
    }
}
