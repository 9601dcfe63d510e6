namespace Liftkeeper.Game.Art;

/// <summary>The build of a figure: every plan has the same bones, so every animation plays on each.</summary>
public enum BodyPlan
{
    Human,
    Robot,
    Panda,
    Slime,
    Chicks,
    Firefly,
}
