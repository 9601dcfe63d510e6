namespace Liftkeeper.Game.Art;

/// <summary>A small sign that sets a guest apart from the plain guest.</summary>
public enum FigureMark
{
    None,
    AlertBadge,
    StarBadge,
    PoliceBadge,
    HeroEmblem,
    TeleportRing,
    DemonEyes,
    Sparkle,
    CrossedBag,
}
