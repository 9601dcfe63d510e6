using Liftkeeper.Engine;

namespace Liftkeeper.Game.Quests;

/// <summary>
/// A scene component that judges one kind of main quest. Shared by every level that sets a quest of its kind:
/// binding a level overwrites its parameters.
/// </summary>
public abstract class MainQuestBehavior : Behaviour
{
    private GameControl? game;

    public QuestProgressDirection.ProgressDirection ProgressDirection { get; set; }

    /// <summary>The picture the quest panels show.</summary>
    public Sprite? QuestImage { get; set; }

    /// <summary>The localisation term of the text the fail panels show.</summary>
    public string FailDescriptionKey { get; set; } = "";

    /// <summary>The level root whose counters are judged; the current one unless set.</summary>
    public GameControl? Game
    {
        get => game ??= GameControl.Current;
        set => game = value;
    }

    /// <summary>Takes the quest's parameters when the quest is of this behaviour's kind.</summary>
    public abstract bool TrySetup(MainQuest quest);

    /// <summary>Is the quest met now. No side effects.</summary>
    public abstract bool CheckQuestSuccess();

    public abstract int GetQuestTarget();

    public abstract int GetQuestProgress();

    public QuestProgressDirection.ProgressDirection GetProgressDirection() => ProgressDirection;

    public Sprite? GetQuestSprite() => QuestImage;

    public string GetFailDescriptionKey() => FailDescriptionKey;

    protected IVisitorCounters? Counters => Game?.VisitorCounters;
}
