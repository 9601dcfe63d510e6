/*
 * Choices of what sits on a figure's head; None, being zero, is the default value.
 */
namespace Liftkeeper.Game.Art;

public enum Headwear
{
    None,
    Cap,
    FireHelmet,
    SpaceHelmet,
    HazmatHood,
    PithHelmet,
    Headband,
    Nightcap,
    WitchHat,
    WizardHat,
    StrawHat,
    Antenna,
    Horns,
    BearEars,
    Crest,
}
