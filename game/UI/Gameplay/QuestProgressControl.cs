using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>
/// The in-level line of the main quest's progress: a bar filled by progress over target and the two numbers on it.
/// It reads the quest every frame but writes only when a number changed, so steady play costs nothing.
/// </summary>
public sealed class QuestProgressControl : Behaviour
{
    // Far more than any level asks; a larger target still shows, its texts made as they come.
    private const int MaxPreparedProgress = 1000;

    private int shownProgress = -1;
    private int shownTarget = -1;

    /// <summary>The quests read; the level root's unless set.</summary>
    public QuestController? Quests { get; set; }

    /// <summary>The bar's fill, stretched over its parent; its right anchor follows the progress.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>The "progress / target" text. The texts of the whole way to a new target are made when it appears.</summary>
    public Localize? Numbers { get; set; }

    public int ShownProgress => shownProgress;

    public int ShownTarget => shownTarget;

    /// <summary>The fraction of the bar filled: progress over target, within 0 and 1; 0 without a target.</summary>
    public static float FillFraction(int progress, int target)
        => target <= 0 ? 0f : Math.Clamp(progress / (float)target, 0f, 1f);

    protected override void OnEnable()
    {
        shownProgress = -1;
        shownTarget = -1;
        Refresh();
    }

    protected override void Update() => Refresh();

    public void Refresh()
    {
        QuestController? quests = Quests ?? GameControl.Current?.QuestController;
        if (quests is null)
            return;
        quests.GetMainQuestProgress(out int progress, out int target);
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
}
