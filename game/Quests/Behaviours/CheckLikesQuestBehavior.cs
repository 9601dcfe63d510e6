namespace Liftkeeper.Game.Quests;

/// <summary>Met once the likes counted in the level reach the needed count.</summary>
public sealed class CheckLikesQuestBehavior : MainQuestBehavior<GettingLikesMainQuest>
{
    public int NeededGettingLikesCount { get; set; }

    public override bool CheckQuestSuccess() => Likes >= NeededGettingLikesCount;

    public override int GetQuestTarget() => NeededGettingLikesCount;

    public override int GetQuestProgress() => Likes;

    protected override void Setup(GettingLikesMainQuest quest) => NeededGettingLikesCount = quest.NeededGettingLikesCount;

    private int Likes => Game?.GreenFingerCount ?? 0;
}
