namespace Liftkeeper.Game.Boosters;

/// <summary>The guest spawner as the patience and speed boosters change it.</summary>
public interface IBoosterVisitors
{
    /// <summary>Guests get the extra-patience booster's steps (read from it while it is on).</summary>
    void ActivateExtraPatience();

    void DropExtraPatience();

    /// <summary>The walking speed multiplier of guests spawned from now on.</summary>
    void SetVisitorSpeed(bool isBoosterActive, float speedMultiplier);
}
