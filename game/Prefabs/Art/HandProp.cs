namespace Liftkeeper.Game.Art;

/// <summary>What the figure holds in its front hand.</summary>
public enum HandProp
{
    None,
    Wrench,
    Hose,
    Baton,
    Wand,
    Cross,
    Cigarette,
    GasDetector,
    Tablet,
    Barbell,
    Blaster,
    Flask,
    Violin,
    PrayerBeads,
    Cane,
    Staff,
    Pitchfork,
    Flashlight,
    Phone,
    Suitcase,
    Broom,
}
