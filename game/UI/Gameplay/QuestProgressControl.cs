using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>
/// The in-level bar of the main quest's progress: the quest's icon, a bar filled by progress over target in the
/// colour of the quest's direction (up to a target, or down from one), the two numbers on it, and a completion effect
/// played once when the quest is met. It reads the quest every frame and shows what it read the frame before, but
/// writes only when a number changed, so steady play costs nothing.
/// </summary>
public sealed class QuestProgressControl : Behaviour
{
    // Far more than any level asks; a larger target still shows, its texts made as they come.
    private const int MaxPreparedProgress = 1000;

    private int shownProgress = -1;
    private int shownTarget = -1;
    private int lastProgress;
    private int lastNeeded;
    private QuestProgressDirection.ProgressDirection direction;

    /// <summary>The quests read; the level root's unless set.</summary>
    public QuestController? Quests { get; set; }

    /// <summary>The bar's fill, stretched over its parent; its right anchor follows the progress.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>The fill's picture, coloured by the quest's direction.</summary>
    public Image? FillImage { get; set; }

    /// <summary>The "progress / target" text. The texts of the whole way to a new target are made when it appears.</summary>
    public Localize? Numbers { get; set; }

    public Image? QuestIcon { get; set; }

    public Animator? AcceptEffectAnimator { get; set; }

    public string IdleAnimationName { get; set; } = "Idle";

    public string IdleCompleteAnimationName { get; set; } = "IdleComplete";

    public string AcceptAnimationName { get; set; } = "Accept";

    public Dictionary<QuestProgressDirection.ProgressDirection, Color> DirectionColors { get; } = new()
    {
        [QuestProgressDirection.ProgressDirection.Increment] = InterfaceLook.Primary,
        [QuestProgressDirection.ProgressDirection.Decrement] = InterfaceLook.Warning,
    };

    public int ShownProgress => shownProgress;

    public int ShownTarget => shownTarget;

    /// <summary>The completion effect has played for this level.</summary>
    public bool IsActivate { get; private set; }

    /// <summary>The fraction of the bar filled: progress over target, within 0 and 1; 0 without a target.</summary>
    public static float FillFraction(int progress, int target)
        => target <= 0 ? 0f : Math.Clamp(progress / (float)target, 0f, 1f);

    /// <summary>Whether the main quest is met: up to its target, or, counting down, while nobody has been lost.</summary>
    public static bool IsComplete(QuestProgressDirection.ProgressDirection direction, int progress, int needed, int lostGuests)
    {
        switch (direction)
        {
            case QuestProgressDirection.ProgressDirection.Increment:
                return progress >= needed;
            case QuestProgressDirection.ProgressDirection.Decrement:
                return progress != 0 && lostGuests <= 0;
            default:
                Log.ErrorFormat("Not found {0} direction!", direction);
                return false;
        }
    }

    protected override void OnEnable()
    {
        shownProgress = -1;
        shownTarget = -1;
        QuestController? quests = Quests ?? GameControl.Current?.QuestController;
        if (quests is null)
            return;
        direction = quests.GetMainQuestProgressDirection();
        if (QuestIcon is not null)
            QuestIcon.Sprite = quests.MainQuest?.GetQuestSprite();
        quests.GetMainQuestProgress(out lastProgress, out lastNeeded);
        IsActivate = direction == QuestProgressDirection.ProgressDirection.Increment && lastProgress >= lastNeeded;
        PlayEffect(IsActivate ? IdleCompleteAnimationName : IdleAnimationName);
        if (FillImage is not null)
            FillImage.Color = DirectionColors.GetValueOrDefault(direction, InterfaceLook.Primary);
        Show(lastProgress, lastNeeded);
    }

    protected override void Update() => Refresh();

    public void Refresh()
    {
        QuestController? quests = Quests ?? GameControl.Current?.QuestController;
        if (quests is null)
            return;
        Show(lastProgress, lastNeeded);
        quests.GetMainQuestProgress(out lastProgress, out lastNeeded);
        if (IsActivate || !IsComplete(direction, lastProgress, lastNeeded, GameControl.Current?.VisitorCounters.FailedDeliveriedAnyVisitorsCount ?? 0))
            return;
        IsActivate = true;
        PlayEffect(AcceptAnimationName);
    }

    private void Show(int progress, int target)
    {
        if (progress == shownProgress && target == shownTarget)
            return;
        if (target != shownTarget)
            Numbers?.PrepareNumbers(Math.Max(progress, 0), Math.Min(target, MaxPreparedProgress), target);
        shownProgress = progress;
        shownTarget = target;
        if (Fill is not null)
            Fill.AnchorMax = new Vector2(FillFraction(progress, target), 1f);
        Numbers?.SetNumbers(progress, target);
    }

    private void PlayEffect(string state)
    {
        if (AcceptEffectAnimator?.FindState(state) is not null)
            AcceptEffectAnimator.Play(state);
    }
}
