using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The level's quests shown over the play field at the start. It holds the level paused until the player taps it,
/// so the level clock first runs after that tap.
/// </summary>
public sealed class StartLevelQuestMessageControl : Behaviour
{
    public const string PlayAnimationName = "Play";

    public Text? MainQuestText { get; set; }

    public Text? SubQuestText { get; set; }

    public Animator? Animator { get; set; }

    /// <summary>The whole message is this button: a tap anywhere dismisses it.</summary>
    public Button? ContinueButton { get; set; }

    protected override void Awake() => ContinueButton?.OnClick.AddListener(OnContinueGame);

    protected override void OnDestroy() => ContinueButton?.OnClick.RemoveListener(OnContinueGame);

    public void ActivatePanel()
    {
        GameObject.SetActive(true);
        Level? level = GameControl.Current?.LevelsController?.CurrentLevel;
        if (MainQuestText is not null)
            MainQuestText.Content = level is { MainQuests.Count: > 0 } ? QuestLines.Describe(level.MainQuests[0]) : "";
        if (SubQuestText is not null)
        {
            SubQuestText.Content = level is null ? "" : string.Join("\n", level.SubQuests.Select(QuestLines.Describe));
            SubQuestText.GameObject.SetActive(SubQuestText.Content.Length > 0);
        }

        // The guest counter beside the message belongs to this level already, not to the one played before.
        GameControl.Current?.RecalculateLostClientCount();
        GameControl.Current?.OnPausedEvent();
        if (Animator?.FindState(PlayAnimationName) is not null)
            Animator.Play(PlayAnimationName);
    }

    /// <summary>The player's tap: play resumes and the message goes.</summary>
    public void OnContinueGame()
    {
        GameControl? game = GameControl.Current;
        game?.OnContinueEvent();
        GameObject.SetActive(false);
        game?.OnGameplayQuestMessageEndEvent();
    }
}
