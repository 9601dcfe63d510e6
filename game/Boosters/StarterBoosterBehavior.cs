namespace Liftkeeper.Game.Boosters;

/// <summary>A booster chosen on the level-start panel and applied when play starts.</summary>
public abstract class StarterBoosterBehavior : BoosterBehavior
{
    protected StarterBoosterBehavior(Booster.BoosterType type)
        : base(type)
    {
    }
}
