using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The win panel's sounds: the win music and the coins.</summary>
public sealed class WinPanelSoundControl : SoundControl
{
    public AmbientControl? Ambient { get; set; }

    public AudioClip? MoneySound { get; set; }

    public AudioClip? WinSound { get; set; }

    public void PlayWinAmbient() => Ambient?.PlayWinAmbient();

    public void PlayMoneySound() => PlaySoundRepeated(MoneySound, false);
}
