namespace Liftkeeper.Game;

/// <summary>The fail panels' music: the lose music, and the play music again after a second chance.</summary>
public sealed class FailPanelSoundControl : SoundControl
{
    public AmbientControl? Ambient { get; set; }

    public void PlayFailSound() => Ambient?.PlayLoseAmbient();

    public void ContinueGameplayAmbient() => Ambient?.PlayGameplayAmbient();
}
