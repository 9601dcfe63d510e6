using Liftkeeper.Engine;

namespace Liftkeeper.Game.Quests;

/// <summary>
/// A scene component that keeps one kind of sub-quest, tested once per physics step of play. Shared: two sub-quests
/// of one kind in a level bind to the same component.
/// </summary>
public abstract class SubQuestBehavior : Behaviour
{
    private GameControl? game;

    public Sprite? QuestImage { get; set; }

    /// <summary>The localisation term of the text the fail panels show.</summary>
    public string FailDescriptionKey { get; set; } = "";

    /// <summary>The level root whose level is kept; the current one unless set.</summary>
    public GameControl? Game
    {
        get => game ??= GameControl.Current;
        set => game = value;
    }

    public abstract bool TrySetup(SubQuest quest);

    /// <summary>Is the sub-quest still kept. Called once per physics step of play; it may decide the level itself.</summary>
    public abstract bool CheckQuestSuccess();

    public Sprite? GetQuestSprite() => QuestImage;

    public string GetFailDescriptionKey() => FailDescriptionKey;
}
