using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>
/// The in-level likes counter. On a level whose main quest is to collect likes, a served guest's likes fly from
/// beside its bubble to the counter, each next one a little further left and lower; a running-out time limit stops
/// them. The flying likes come from a pool made with the counter.
/// </summary>
public sealed class GameplayLikesPanelVisual : ExtendablePanelVisual
{
    private readonly Action<int, Vector3, int> onLikes;
    private int shownLikes = -1;

    public GameplayLikesPanelVisual() => onLikes = MakeLikes;

    /// <summary>The flying likes, reused in turn.</summary>
    public ClientProgressElementMover[] FlyingLikes { get; set; } = Array.Empty<ClientProgressElementMover>();

    /// <summary>Where the likes land; the counter itself when unset.</summary>
    public Transform? Target { get; set; }

    public float OffsetXRight { get; set; } = Screen.Width * 0.05f;

    public float OffsetXLeft { get; set; } = Screen.Width * 0.01f;

    public float OffsetYUp { get; set; } = Screen.Height * 0.15f;

    public float OffsetYDown { get; set; } = Screen.Height * 0.02f;

    public bool IsLikesMainQuest { get; private set; }

    public bool IsTimeSubQuest { get; private set; }

    private int nextLike;

    protected override void Awake()
    {
        foreach (ClientProgressElementMover like in FlyingLikes)
            like.GameObject.SetActive(false);
        if (GameControl.Current is { } game)
            game.OnMakeClientLikes += onLikes;
    }

    protected override void OnDestroy()
    {
        if (GameControl.Current is { } game)
            game.OnMakeClientLikes -= onLikes;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        shownLikes = -1;
        CheckQuests();
        WriteLikes();
    }

    protected override void Update()
    {
        base.Update();
        WriteLikes();
    }

    /// <summary>Reads whether this level collects likes and whether a time limit can stop the flights.</summary>
    public void CheckQuests()
    {
        GameControl? game = GameControl.Current;
        Level? level = game?.LevelsController?.CurrentLevel;
        IsLikesMainQuest = level is { MainQuests.Count: > 0 } && level.MainQuests[0] is GettingLikesMainQuest;
        IsTimeSubQuest = level is { SubQuests.Count: > 0 } && game?.QuestController?.SubQuest is TimeIsOverSubQuestBehavior;
    }

    /// <summary>A served guest made likes at <paramref name="position"/> (the screen point of its bubble).</summary>
    public void MakeLikes(int likesObjCount, Vector3 position, int count)
    {
        if (!IsLikesMainQuest || likesObjCount <= 0 || FlyingLikes.Length == 0)
            return;
        if (IsTimeSubQuest && GameControl.Current?.QuestController?.SubQuest is TimeIsOverSubQuestBehavior { FailTime: <= 0f })
            return;
        Vector3 end = (Target ?? Transform).Position;
        for (int i = 0; i < likesObjCount; i++)
        {
            ClientProgressElementMover like = FlyingLikes[nextLike];
            nextLike = (nextLike + 1) % FlyingLikes.Length;
            like.Appear(new Vector3(position.X + OffsetXRight - i * OffsetXLeft, position.Y + OffsetYUp - i * OffsetYDown, position.Z));
            like.SetPointsAndCount(end.X, end.Y, count);
        }
    }

    // The level's likes so far, written when they change.
    private void WriteLikes()
    {
        int likes = GameControl.Current?.GreenFingerCount ?? 0;
        if (likes == shownLikes || Text is null)
            return;
        shownLikes = likes;
        Text.Content = CounterTexts.Of(likes);
    }
}
