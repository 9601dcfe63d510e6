using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game.Tests.Autoplay;

/// <summary>How one autoplayed level ended: its number, the outcome, seconds of level time, guests delivered and lost.</summary>
public sealed record AutoplayResult(int LevelNumber, bool Won, float LevelSeconds, int Deliveries, int Losses)
{
    public override string ToString()
        => $"level {LevelNumber}: {(Won ? "won" : "lost")} after {LevelSeconds:0.0} s, {Deliveries} delivered, {Losses} lost";

    /// <summary>Seconds left on the level's time limit when it ended, or null for a level without one.</summary>
    public float? TimeLeft(Level level)
        => level.SubQuests.OfType<TimeIsOverSubQuest>().FirstOrDefault() is { } limit ? limit.FailTime - LevelSeconds : null;

    /// <summary>One line for the test output: the outcome and how close it was.</summary>
    public string Margin(Level level)
        => $"{level.Name}: {this}" + (TimeLeft(level) is { } left ? $", {left:0.0} s of {level.SubQuests.OfType<TimeIsOverSubQuest>().First().FailTime:0} s left" : "");
}
