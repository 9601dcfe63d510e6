using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>
/// The in-level box of the level's sub-quest: its icon, and for a time limit the time left as "mm:ss", written only
/// while the level plays and only when the whole second changes.
/// </summary>
public sealed class SubQuestProgressPanelControl : Behaviour
{
    private SubQuestBehavior? subQuest;
    private int shownSecond = -1;

    public QuestController? QuestManager { get; set; }

    /// <summary>The box; hidden when the level has no sub-quest.</summary>
    public GameObject? SubQuestSubstrate { get; set; }

    public Image? QuestImage { get; set; }

    /// <summary>The plate behind the time; only a time limit shows it.</summary>
    public Image? SubstrateTextImage { get; set; }

    public Text? ProgressText { get; set; }

    public bool IsTimer { get; private set; }

    public SubQuestBehavior? SubQuest => subQuest;

    protected override void OnEnable() => Refresh();

    /// <summary>Reads the level's sub-quest again (each showing of the HUD).</summary>
    public void Refresh()
    {
        subQuest = (QuestManager ?? GameControl.Current?.QuestController)?.SubQuest;
        shownSecond = -1;
        if (subQuest is null)
        {
            SubQuestSubstrate?.SetActive(false);
            IsTimer = false;
            return;
        }

        SubQuestSubstrate?.SetActive(true);
        IsTimer = subQuest is TimeIsOverSubQuestBehavior;
        if (subQuest is TimeIsOverSubQuestBehavior time)
        {
            CounterTexts.PrepareMinutesSeconds((int)time.FailTime);
            WriteTime(time.FailTime);
        }

        SubstrateTextImage?.GameObject.SetActive(IsTimer);
        ProgressText?.GameObject.SetActive(IsTimer);
        if (QuestImage is not null)
            QuestImage.Sprite = subQuest.GetQuestSprite();
    }

    protected override void Update()
    {
        if (IsTimer && subQuest is TimeIsOverSubQuestBehavior time && GameControl.Current is { LevelProgress.IsLevelPlay: true })
            WriteTime(time.FailTime);
    }

    private void WriteTime(float seconds)
    {
        int whole = Math.Max((int)seconds, 0);
        if (whole == shownSecond || ProgressText is null)
            return;
        shownSecond = whole;
        ProgressText.Content = CounterTexts.MinutesSeconds(whole);
    }
}
