using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>
/// The fail flow's container: the failed-quest banner over a dark fade, then the second-chance window, the
/// not-enough-coins window and the restart window. A second chance brings the gameplay panel back and resumes the level.
/// </summary>
public sealed class FailPanelsControl : Behaviour, IFailPanels
{
    private Vector2? bannerHome;

    public GameplayPanelControl? GameplayPanel { get; set; }

    public FailPanelContinueGame? FailContinueGamePanel { get; set; }

    public FailPanelRestartGame? RestartPanel { get; set; }

    public FailPanelCheckOpenShopPanel? CheckOpenShopPanel { get; set; }

    public BlackFadeOutController? Fade { get; set; }

    public FailedQuestMessagePanelController? FailedQuestMessage { get; set; }

    /// <summary>The message's banner, moved clear of the lost guest the camera shows.</summary>
    public RectTransform? FailedQuestBanner { get; set; }

    public FailPanelSoundControl? FailPanelSounds { get; set; }

    /// <summary>The localisation term of the failed quest's fail text.</summary>
    public string FailDescriptionKey { get; private set; } = "";

    /// <summary>Every fail window closed, the container ready; at each menu preparation.</summary>
    public void Init()
    {
        FailContinueGamePanel?.Hide();
        RestartPanel?.Hide();
        CheckOpenShopPanel?.Hide();
        Fade?.GameObject.SetActive(false);
        FailedQuestMessage?.GameObject.SetActive(false);
        GameObject.SetActive(true);
    }

    /// <summary>The level lost by its main quest.</summary>
    public void SetFailReason(MainQuestBehavior quest)
    {
        FailDescriptionKey = quest.GetFailDescriptionKey();
        FailContinueGamePanel?.SetFailedQuests(quest, null);
        RestartPanel?.SetFailedMainQuest(quest);
        FailedQuestMessage?.SetFailedQuest(quest);
    }

    /// <summary>The level lost by a sub-quest.</summary>
    public void SetFailReason(SubQuestBehavior quest)
    {
        FailDescriptionKey = quest.GetFailDescriptionKey();
        FailContinueGamePanel?.SetFailedQuests(null, quest);
        RestartPanel?.SetFailedSubQuest(quest);
        FailedQuestMessage?.SetFailedQuest(quest);
    }

    /// <summary>A loss told only by its fail text: no quest to choose the second chance's help by.</summary>
    public void SetFailReason(string failDescriptionKey)
    {
        FailDescriptionKey = failDescriptionKey ?? "";
        FailContinueGamePanel?.SetFailedQuests(null, null);
        FailContinueGamePanel?.SetHeaderKey(FailDescriptionKey);
        if (FailedQuestMessage?.Text is { } text)
            text.Content = FailDescriptionKey.Length == 0 ? "" : LocalizationManager.GetTermTranslation(FailDescriptionKey);
    }

    public void OpenFailMessagePanel()
    {
        GameplayPanel?.GameObject.SetActive(false);
        Fade?.GameObject.SetActive(true);
        FailedQuestMessage?.Activate();
        PlaceBanner();
        FailPanelSounds?.PlayFailSound();
    }

    /// <summary>The second-chance window, opened as a first opening of this fail.</summary>
    public void OpenRestartPanel()
    {
        if (FailContinueGamePanel is null)
            return;
        FailContinueGamePanel.SetFirstOpen();
        FailContinueGamePanel.OpenPanel();
    }

    /// <summary>After a second chance: back to play, with a pause and continue so every listener hears the level resume.</summary>
    public void ContinueGame()
    {
        FailContinueGamePanel?.Hide();
        Fade?.GameObject.SetActive(false);
        GameplayPanel?.GameObject.SetActive(true);
        FailPanelSounds?.ContinueGameplayAmbient();
        GameControl? game = GameControl.Current;
        game?.OnPausedEvent();
        game?.OnContinueEvent();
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
}
