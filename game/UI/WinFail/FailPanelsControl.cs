using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game;

/// <summary>
/// The fail flow's container: the failed-quest message over a dark fade, then the second-chance window; a second
/// chance brings the gameplay panel back and resumes the level.
/// </summary>
public sealed class FailPanelsControl : Behaviour, IFailPanels
{
    private Vector2? bannerHome;

    public GameplayPanelControl? GameplayPanel { get; set; }

    public FailPanelContinueGame? FailContinueGamePanel { get; set; }

    public GameObject? Fade { get; set; }

    /// <summary>The whole screen while the message shows: a tap anywhere goes on.</summary>
    public GameObject? FailedQuestMessage { get; set; }

    /// <summary>The message's banner, moved clear of the lost guest the camera shows.</summary>
    public RectTransform? FailedQuestBanner { get; set; }

    public Text? FailedQuestText { get; set; }

    /// <summary>A tap on the message (anywhere on the screen) opens the second-chance window.</summary>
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
        PlaceBanner();
        FailSound?.Play();
    }

    public void OpenContinuePanel()
    {
        FailedQuestMessage?.SetActive(false);
        FailContinueGamePanel?.OpenPanel();
    }

    // The banner keeps its height from the scene unless the lost guest stands there; it is put back each time.
    private void PlaceBanner()
    {
        if (FailedQuestBanner is null)
            return;
        bannerHome ??= FailedQuestBanner.AnchoredPosition;
        Vector2 home = bannerHome.Value;
        float centreOffset = Screen.Height * 0.5f;
        float y = home.Y + centreOffset;
        if (GameControl.Current?.MainCamera is { IsShowingLostGuest: true, mainCamera: { } camera } view)
        {
            Vector3 feet = view.cameraAngryClientCenterPoint;
            float bottom = camera.WorldToScreenPoint(feet).Y;
            float top = camera.WorldToScreenPoint(feet + new Vector3(0f, BubbleArt.TopAboveFeet, 0f)).Y;
            y = FailedQuestBannerPlacement.CentreY(y, FailedQuestBanner.SizeDelta.Y, bottom, top, Screen.Height);
        }

        FailedQuestBanner.AnchoredPosition = new Vector2(home.X, y - centreOffset);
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
