using Liftkeeper.Engine;

namespace Liftkeeper.Game.Quests;

/// <summary>
/// A time limit counted down by one physics step per step of play. At 0 the level is won when its main quest is
/// met, else this sub-quest fails it.
/// </summary>
public sealed class TimeIsOverSubQuestBehavior : SubQuestBehavior<TimeIsOverSubQuest>
{
    private float failTimeMax;
    private float failTime;

    /// <summary>Editor data that nothing reads.</summary>
    public bool IsCheckMainQuest { get; set; }

    /// <summary>The seconds the level's quest allows.</summary>
    public float FailTimeMax => failTimeMax;

    /// <summary>Seconds left.</summary>
    public float FailTime => failTime;

    public override bool CheckQuestSuccess()
    {
        if (failTime > 0f)
        {
            failTime = MathF.Max(failTime - Time.FixedDeltaTime, 0f);
            return true;
        }

        GameControl? game = Game;
        if (game is null || !game.IsMainQuestSuccessfulComplete())
            return false;
        if (!game.LevelProgress.IsLevelEnd)
            game.TriggerVictory();
        return true;
    }

    /// <summary>More seconds left; the limit itself stays.</summary>
    public void AddFailTime(int addedTime) => failTime += addedTime;

    protected override void Setup(TimeIsOverSubQuest quest)
    {
        failTimeMax = quest.FailTime;
        failTime = quest.FailTime;
    }
}
