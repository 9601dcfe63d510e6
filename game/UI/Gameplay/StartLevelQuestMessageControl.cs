using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>
/// The level's quests shown over the play field at the start. It holds the level paused until the player taps it, so
/// the level clock first runs after the message has gone. Its two animations move it on through their events:
/// "Play" ends with <see cref="SetClickabled"/> (taps before are ignored); a tap plays "ReturnToGameplay", whose
/// events start the quests' flights to the HUD (<see cref="StartIconAnimation"/>) and, once they have landed,
/// resume the level (<see cref="OnContinueGame"/>).
/// </summary>
public sealed class StartLevelQuestMessageControl : Behaviour, IPointerClickHandler
{
    public const string ANIMATION_PLAY = "Play";
    public const string ANIMATION_EXIT = "ReturnToGameplay";
    public const string SetClickabledEvent = nameof(SetClickabled);
    public const string StartIconAnimationEvent = nameof(StartIconAnimation);
    public const string OnContinueGameEvent = nameof(OnContinueGame);

    private readonly Action<string> onAnimationEvent;
    private Animator? panelAnimator;

    public StartLevelQuestMessageControl() => onAnimationEvent = OnAnimationEvent;

    public QuestController? QuestController { get; set; }

    public MainQuestMessageVisual? MainQuestMessageVisual { get; set; }

    public SubQuestMessageVisual? SubQuestMessageVisual { get; set; }

    /// <summary>Where the main quest's icon and target sit in the HUD.</summary>
    public RectTransform? MainQuestImageGameplay { get; set; }

    public RectTransform? MainQuestTextGameplay { get; set; }

    public RectTransform? SubQuestImageGameplay { get; set; }

    public RectTransform? SubQuestTextGameplay { get; set; }

    /// <summary>The quests in words, under their icons.</summary>
    public Text? DescriptionText { get; set; }

    public Animator? PanelAnimator
    {
        get => panelAnimator;
        set
        {
            if (panelAnimator is not null)
                panelAnimator.EventRaised -= onAnimationEvent;
            panelAnimator = value;
            if (panelAnimator is not null)
                panelAnimator.EventRaised += onAnimationEvent;
        }
    }

    public bool IsClickabled { get; private set; }

    /// <summary>Pixels between the centres of the two quest lines.</summary>
    public float LineSpacing { get; set; } = 390f;

    private QuestController? Quests => QuestController ?? GameControl.Current?.QuestController;

    protected override void OnDestroy() => PanelAnimator = null;

    /// <summary>Fills the lines, shows the message, pauses the level and plays "Play".</summary>
    public void ActivatePanel()
    {
        FillLines();
        GameObject.SetActive(true);
        // The guest counter beside the message belongs to this level already, not to the one played before.
        GameControl.Current?.RecalculateLostClientCount();
        GameControl.Current?.OnPausedEvent();
        IsClickabled = false;
        Play(ANIMATION_PLAY);
        if (PanelAnimator?.FindState(ANIMATION_PLAY) is null)
            SetClickabled();
    }

    public void DeactivatePanel() => GameObject.SetActive(false);

    public void OnPointerClick(PointerEventData eventData) => Tap();

    /// <summary>The player's tap: accepted once the message is tappable, and only once.</summary>
    public void Tap()
    {
        if (!IsClickabled)
            return;
        IsClickabled = false;
        Play(ANIMATION_EXIT);
        if (PanelAnimator?.FindState(ANIMATION_EXIT) is null)
        {
            StartIconAnimation();
            OnContinueGame();
        }
    }

    public void SetClickabled() => IsClickabled = true;

    public void SetUnclickabled() => IsClickabled = false;

    public void StartIconAnimation()
    {
        MainQuestMessageVisual?.StartIconFly();
        SubQuestMessageVisual?.StartIconFly();
    }

    /// <summary>Play resumes, the message goes, and the first-level tutorial may begin.</summary>
    public void OnContinueGame()
    {
        GameControl? game = GameControl.Current;
        game?.OnContinueEvent();
        GameObject.SetActive(false);
        game?.OnGameplayQuestMessageEndEvent();
    }

    private void FillLines()
    {
        QuestController? quests = Quests;
        if (MainQuestMessageVisual is { } main && quests?.MainQuest is { } mainQuest && main.RefreshVisual(mainQuest))
        {
            main.SetEndIconFlyPosition(MainQuestImageGameplay);
            main.SetEndTextFlyPosition(MainQuestTextGameplay);
        }

        if (SubQuestMessageVisual is { } sub)
        {
            if (quests?.SubQuest is not { } subQuest)
            {
                sub.HideLine();
            }
            else if (sub.RefreshVisual(subQuest))
            {
                sub.SetEndIconFlyPosition(SubQuestImageGameplay);
                sub.SetEndTextFlyPosition(subQuest is TimeIsOverSubQuestBehavior ? SubQuestTextGameplay : null);
            }
        }

        CentreLines();
        if (DescriptionText is not null)
        {
            Level? level = GameControl.Current?.LevelsController?.CurrentLevel;
            DescriptionText.Content = level is null ? "" : QuestLines.DescribeAll(level);
        }
    }

    // Two lines stand side by side; the main line alone stands in the middle.
    private void CentreLines()
    {
        if (MainQuestMessageVisual?.Transform is not RectTransform main)
            return;
        bool both = SubQuestMessageVisual is { GameObject.ActiveSelf: true };
        main.AnchoredPosition = new System.Numerics.Vector2(both ? -LineSpacing / 2f : 0f, main.AnchoredPosition.Y);
    }

    private void Play(string state)
    {
        if (PanelAnimator?.FindState(state) is not null)
            PanelAnimator.Play(state);
    }

    private void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case SetClickabledEvent:
                SetClickabled();
                break;
            case StartIconAnimationEvent:
                StartIconAnimation();
                break;
            case OnContinueGameEvent:
                OnContinueGame();
                break;
        }
    }
}
