/*
 * Gives each kind of interface button its own clip and a method that plays it once on the
 * component's single audio source. A new press therefore replaces whatever that source was
 * playing. A missing clip or source makes the call do nothing, so clips can be left unset.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The interface's button sounds, one operation per kind of button. Every panel holds one.</summary>
public sealed class UiButtonSoundsController : SoundControl
{
    public AudioClip? StandartButtonSound { get; set; }

    public AudioClip? AdsButtonSound { get; set; }

    public AudioClip? InappButtonSound { get; set; }

    public AudioClip? ClaimChestRewardButtonSound { get; set; }

    public AudioClip? CloseWindowButtonSound { get; set; }

    public AudioClip? ExitButtonSound { get; set; }

    public AudioClip? PauseButtonSound { get; set; }

    public AudioClip? PlusButtonSound { get; set; }

    public AudioClip? TabButtonSound { get; set; }

    public AudioClip? PiggyAndOfferButtonSound { get; set; }

    public AudioClip? ActivateBoosterButtonSound { get; set; }

    /// <summary>
    /// Uses PlaySoundRepeated, as the other play methods do, because PlaySound skips the clip it
    /// started last: a second press, or any other button sharing the clip, would be silent.
    /// </summary>
    public void PlayStandartSound() => PlaySoundRepeated(StandartButtonSound, false);

    public void PlayAdsSound() => PlaySoundRepeated(AdsButtonSound, false);

    public void PlayInappSound() => PlaySoundRepeated(InappButtonSound, false);

    public void PlayClaimChestSound() => PlaySoundRepeated(ClaimChestRewardButtonSound, false);

    public void PlayCloseWindowSound() => PlaySoundRepeated(CloseWindowButtonSound, false);

    public void PlayExitSound() => PlaySoundRepeated(ExitButtonSound, false);

    public void PlayPauseSound() => PlaySoundRepeated(PauseButtonSound, false);

    public void PlayPlusSound() => PlaySoundRepeated(PlusButtonSound, false);

    public void PlayTabSound() => PlaySoundRepeated(TabButtonSound, false);

    public void PlayPiggyAndOfferMainMenuSound() => PlaySoundRepeated(PiggyAndOfferButtonSound, false);

    public void PlayActivateBoosterSound() => PlaySoundRepeated(ActivateBoosterButtonSound, false);

    /// <summary>Every button kind given the same clip: the shapes-only game has one click for all of them.</summary>
    public void UseClipForAll(AudioClip? clip)
    {
        // The three chains cover all eleven clips, so a new button kind must be added here too.
        // Passing null mutes later presses, but a sound already playing goes on.
        StandartButtonSound = AdsButtonSound = InappButtonSound = ClaimChestRewardButtonSound = clip;
        CloseWindowButtonSound = ExitButtonSound = PauseButtonSound = PlusButtonSound = clip;
        TabButtonSound = PiggyAndOfferButtonSound = ActivateBoosterButtonSound = clip;
    }
}
