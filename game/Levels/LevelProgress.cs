namespace Liftkeeper.Game;

/// <summary>The running level's state, kept by the level root for the whole scene.</summary>
public sealed class LevelProgress
{
    /// <summary>Money earned in the level.</summary>
    public int LevelMoney { get; set; }

    public bool IsLevelPlay { get; set; }

    public bool IsLevelEnd { get; set; }

    public bool IsLevelPaused { get; set; }

    /// <summary>The elevator events still to start: a copy of the level's list, consumed while the level runs.</summary>
    public List<RavenmoorAction> RavenmoorActions { get; set; } = new();

    public void ResetLevelProgress()
    {
        LevelMoney = 0;
        IsLevelPlay = false;
        IsLevelEnd = true;
        IsLevelPaused = false;
        RavenmoorActions = new List<RavenmoorAction>();
    }
}
