namespace Liftkeeper.Game.Boosters;

/// <summary>A booster used from the gameplay panel during play.</summary>
public abstract class GameplayBoosterBehavior : BoosterBehavior
{
    protected GameplayBoosterBehavior(Booster.BoosterType type)
        : base(type)
    {
    }
}
