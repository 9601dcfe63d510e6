using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The fail flow's container: the failed-quest message over a dark fade, then the second-chance window; a second
/// chance brings the gameplay panel back and resumes the level.
/// </summary>
public sealed class FailPanelsControl : Behaviour, IFailPanels
{
    public GameplayPanelControl? GameplayPanel { get; set; }

    public FailPanelContinueGame? FailContinueGamePanel { get; set; }

    public GameObject? Fade { get; set; }

    public GameObject? FailedQuestMessage { get; set; }

    public Text? FailedQuestText { get; set; }

    /// <summary>A tap on the message opens the second-chance window.</summary>
    public Button? FailedQuestMessageButton { get; set; }

    public AmbientControl? Ambient { get; set; }

    public AudioSource? FailSound { get; set; }

    /// <summary>The localisation term of the failed quest's fail text.</summary>
    public string FailDescriptionKey { get; private set; } = "";

    protected override void Awake() => FailedQuestMessageButton?.OnClick.AddListener(OpenContinuePanel);

    /// <summary>Every fail window closed, the container ready; at each menu preparation.</summary>
    public void Init()
    {
        FailContinueGamePanel?.GameObject.SetActive(false);
        Fade?.SetActive(false);
        FailedQuestMessage?.SetActive(false);
        GameObject.SetActive(true);
    }

    /// <summary>The failed quest's fail text goes to the message and the second-chance window.</summary>
    public void SetFailReason(string failDescriptionKey)
    {
        FailDescriptionKey = failDescriptionKey ?? "";
        string text = FailDescriptionKey.Length == 0 ? "" : LocalizationManager.GetTermTranslation(FailDescriptionKey);
        if (FailedQuestText is not null)
            FailedQuestText.Content = text;
        FailContinueGamePanel?.SetHeader(text);
    }

    public void OpenFailMessagePanel()
    {
        GameplayPanel?.GameObject.SetActive(false);
        Fade?.SetActive(true);
        FailedQuestMessage?.SetActive(true);
        FailSound?.Play();
    }

    public void OpenContinuePanel()
    {
        FailedQuestMessage?.SetActive(false);
        FailContinueGamePanel?.OpenPanel();
    }

    /// <summary>After a second chance: back to play, with a pause and continue so every listener hears the level resume.</summary>
    public void ContinueGame()
    {
        FailContinueGamePanel?.GameObject.SetActive(false);
        Fade?.SetActive(false);
        GameplayPanel?.GameObject.SetActive(true);
        Ambient?.PlayGameplayAmbient();
        GameControl? game = GameControl.Current;
        game?.OnPausedEvent();
        game?.OnContinueEvent();
    }
}
