namespace Liftkeeper.Game.Quests;

/// <summary>Holder of the main quests' judging directions.</summary>
public static class QuestProgressDirection
{
    /// <summary>When the level asks a main quest whether it is met.</summary>
    public enum ProgressDirection
    {
        /// <summary>Judged once no guest remains.</summary>
        Increment = 0,

        /// <summary>May fail while guests still remain, as soon as its limit is broken.</summary>
        Decrement = 1,
    }
}
