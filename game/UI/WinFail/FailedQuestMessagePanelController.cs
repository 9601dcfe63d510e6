using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>
/// The banner naming the quest that failed. Its animation drives it: the icon breaks, the banner takes taps for a
/// while, and at the end it hides and the second-chance window opens. A tap while it takes them plays it out early.
/// </summary>
public sealed class FailedQuestMessagePanelController : Behaviour
{
    public const string SetCrushSpriteEvent = "SetCrushSprite";
    public const string SetClickableEvent = "SetClickable";
    public const string SetNotClickableEvent = "SetNotClickable";
    public const string DeactivatePanelEvent = "DeactivatePanel";

    private QuestInformation? questInformation;

    public FailPanelsControl? FailPanelsControl { get; set; }

    public Animator? Animator { get; set; }

    public Image? Icon { get; set; }

    public Text? Text { get; set; }

    /// <summary>A tap anywhere on the message.</summary>
    public Button? TapButton { get; set; }

    public Dictionary<Type, QuestInformation> MainQuestsSprites { get; } = new();

    public Dictionary<Type, QuestInformation> SubQuestsSprites { get; } = new();

    public string AppearAnimationName { get; set; } = "Appear";

    public string DisappearAnimationName { get; set; } = "Disappear";

    public bool IsClickable { get; private set; }

    public QuestInformation? Information => questInformation;

    protected override void Awake()
    {
        TapButton?.OnClick.AddListener(MakeClick);
        if (Animator is null)
            return;
        Animator.Subscribe(SetCrushSpriteEvent, SetCrushSprite);
        Animator.Subscribe(SetClickableEvent, SetClickable);
        Animator.Subscribe(SetNotClickableEvent, SetNotClickable);
        Animator.Subscribe(DeactivatePanelEvent, DeactivatePanel);
    }

    public void SetFailedQuest(MainQuestBehavior quest)
        => SetFailedQuest(quest, MainQuestsSprites, "Not found main quest!");

    public void SetFailedQuest(SubQuestBehavior quest)
        => SetFailedQuest(quest, SubQuestsSprites, "Not found sub quest!");

    /// <summary>Shown, not yet taking taps, from the start of its appearing.</summary>
    public void Activate()
    {
        IsClickable = false;
        GameObject.SetActive(true);
        Animator?.Play(AppearAnimationName);
    }

    public void MakeClick()
    {
        if (!IsClickable)
            return;
        IsClickable = false;
        Animator?.Play(DisappearAnimationName);
    }

    public void SetCrushSprite()
    {
        if (questInformation is not null && Icon is not null)
            Icon.Sprite = questInformation.CrushedQuestIcon;
    }

    public void SetClickable() => IsClickable = true;

    public void SetNotClickable() => IsClickable = false;

    public void DeactivatePanel()
    {
        IsClickable = false;
        GameObject.SetActive(false);
        FailPanelsControl?.OpenRestartPanel();
    }

    // An unknown quest keeps the banner's last content.
    private void SetFailedQuest(object quest, Dictionary<Type, QuestInformation> table, string missing)
    {
        if (!table.TryGetValue(quest.GetType(), out QuestInformation? found))
        {
            questInformation = null;
            Log.Error(missing);
            return;
        }

        questInformation = found;
        if (Icon is not null)
            Icon.Sprite = found.QuestIcon;
        if (Text is not null)
            Text.Content = LocalizationManager.GetTermTranslation(found.MessageKey);
    }
}
