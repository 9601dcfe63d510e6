using System.Collections;
using System.Globalization;
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// Everything between a won level and the menu (or the next level). Two seconds after the win the piggy bank
/// swallows the level's coins (from <see cref="GameControl.PiggyActivateLevelIndex"/> on), then the likes panel slides
/// in and counts the level's likes up with confetti and stars; earlier levels show the likes panel at once. From
/// <see cref="GameControl.FullResultLevelIndex"/> on the panel is the full one, with the likes and the "x3" rewarded
/// ad. A tap skips the running step; a continue button collects through the ad gate's time-gated interstitial.
/// The next level, the piggy coins and the likes are all saved at the win, so leaving the game on the panel loses
/// nothing; the "x3" reward adds the rest.
/// </summary>
public sealed class WinPanelControl : Behaviour
{
    public enum WinPanelStatus
    {
        None = 0,
        PigPanel = 1,
        NextPanel = 2,
        ResultPanel = 3,
    }

    public const int OPEN_PANEL_TIME_OFFSET = 2;

    public const float TransitionHold = 0.4f;

    /// <summary>The last won level after which collecting starts the next level instead of showing the menu.</summary>
    public const int LastLevelGoingStraightOn = 3;

    /// <summary>Scaled seconds the pig rests after its last step before the panels change.</summary>
    public const float PigRestSeconds = 1f;

    /// <summary>Scaled seconds between the end of the likes count and the result status.</summary>
    public const float ResultSettleSeconds = 0.5f;

    /// <summary>Scaled seconds the likes icon pulses after the rewarded ad.</summary>
    public const float FingerPulseSeconds = 1f;

    private readonly SaveAndLoadSystem saveAndLoad = new();
    private Tween? showCall;
    private Tween? pulse;
    private Coroutine? activeCoroutine;
    private float progress;
    private bool isDoubled;

    public UiButtonSoundsController? UiButtonSounds { get; set; }

    public WinPanelPiggyBankManager? PiggyBankWinPanel { get; set; }

    /// <summary>The dark backdrop; a tap on it skips the running step.</summary>
    public GameObject? BlackFadeSubstrate { get; set; }

    public WatchAdController? WatchAd { get; set; }

    /// <summary>The in-level interface, hidden when a panel opens.</summary>
    public GameObject? GameplayCanvas { get; set; }

    public GameObject? ControlPanel { get; set; }

    public GameObject? ThirdBoosterButton { get; set; }

    public Button? PauseButton { get; set; }

    /// <summary>Progress per second of every slide and count of the panel.</summary>
    public float PigAnimationSpeed { get; set; } = 1f;

    public float NormalMultiplier { get; set; } = 1f;

    public float VipMultiplier { get; set; } = 2f;

    public Transform? PigMoneyPanel { get; set; }

    public Transform? PigImage { get; set; }

    /// <summary>The likes (result) panel.</summary>
    public Transform? LikesPanel { get; set; }

    public Text? LikeCounterText { get; set; }

    public Color DoubleProgressColor { get; set; } = InterfaceLook.Gold;

    public GameObject? LikeRewardSubstrate { get; set; }

    public Transform? FingerImage { get; set; }

    public float FingerAdScaleMax { get; set; } = 1.1f;

    public RectTransform? ResultPanelTransform { get; set; }

    public float SmallSizeY { get; set; } = 900f;

    public float BigSizeY { get; set; } = 1240f;

    /// <summary>The "x3" rewarded ad, on the full panel only.</summary>
    public Button? ContinueAdsButton { get; set; }

    public Button? ContinueButton { get; set; }

    public Button? ContinueButtonSmallPanel { get; set; }

    public GameObject? Backs { get; set; }

    public ConfettiBurst[] Confetties { get; set; } = Array.Empty<ConfettiBurst>();

    public Text? MultiplierAdsButtonText { get; set; }

    public int LikesAdMultiplier { get; set; } = 3;

    /// <summary>When set, the level's likes count double.</summary>
    public bool IsUseVipStatus { get; set; }

    public RotationElementUIControl? Glow { get; set; }

    public StarsController? Stars { get; set; }

    public WinPanelQuestController[] QuestControllers { get; set; } = Array.Empty<WinPanelQuestController>();

    public WinPanelSoundControl? WinPanelSounds { get; set; }

    public Canvas? WinPanelCanvas { get; set; }

    public WinPanelStatus Status { get; private set; }

    /// <summary>Set by the piggy bank when its four steps are done.</summary>
    public bool WasPigAnimationEnded { get; set; }

    /// <summary>The number of the level just won; 0 before the first win.</summary>
    public int WonLevelNumber { get; private set; }

    /// <summary>The likes made in the level just won, before any multiplier.</summary>
    public int GettingLikes { get; private set; }

    public int GettingMoney { get; private set; }

    /// <summary>The piggy coins before this win.</summary>
    public int PiggyMoney { get; private set; }

    public bool IsPiggyEnable => WonLevelNumber >= (GameControl.Current?.PiggyActivateLevelIndex ?? int.MaxValue);

    public bool IsFullResultPanel => WonLevelNumber >= (GameControl.Current?.FullResultLevelIndex ?? int.MaxValue);

    public static Vector3 CenterOfScreen => new(Screen.Width / 2, Screen.Height / 2, 0f);

    public static Vector3 DownOfScreen => new(Screen.Width / 2, Screen.Height / 2 - Screen.Height, 0f);

    private float Multiplier => isDoubled ? VipMultiplier : NormalMultiplier;

    protected override void Awake()
    {
        WinPanelCanvas ??= GetComponent<Canvas>();
        ContinueButton?.OnClick.AddListener(ContinueClick);
        ContinueButtonSmallPanel?.OnClick.AddListener(ContinueClick);
        ContinueAdsButton?.OnClick.AddListener(GetDoubleFingerAdsButton);
        if (BlackFadeSubstrate?.GetComponent<Button>() is { } backdrop)
            backdrop.OnClick.AddListener(BackdropClick);
        if (MultiplierAdsButtonText is not null)
            MultiplierAdsButtonText.Content = "x" + LikesAdMultiplier.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDestroy()
    {
        showCall?.Kill();
        pulse?.Kill();
    }

    /// <summary>Whether collecting after the win of <paramref name="wonLevelNumber"/> starts the next level at once.</summary>
    public static bool GoesStraightOn(int wonLevelNumber)
        => wonLevelNumber >= LevelsController.FIRST_LEVEL_INDEX && wonLevelNumber <= LastLevelGoingStraightOn;

    /// <summary>The entry, once per won level, with the coins the piggy bank takes.</summary>
    public void OnGameWin(int money)
    {
        GameControl? game = GameControl.Current;
        WonLevelNumber = game?.LevelsController?.CurrentLevelNumber ?? saveAndLoad.LoadLevel();
        game?.StatisticManager?.LevelComplete(WonLevelNumber);
        Init();
        GettingLikes = game?.GreenFingerCount ?? 0;
        isDoubled = IsUseVipStatus;
        saveAndLoad.SaveLevel(WonLevelNumber + 1);
        // Saved now rather than at collect: a player who leaves the game on this panel keeps the level's likes.
        game?.UpdatePlayerFingersAndSaveParameters(1, isDoubled);
        foreach (WinPanelQuestController quest in QuestControllers)
            quest.LoadQuest();

        Action next = SetResultPanelWithoutPig;
        if (IsPiggyEnable)
        {
            GettingMoney = money;
            PiggyMoney = saveAndLoad.LoadPiggyMoneyCount();
            saveAndLoad.SavePiggyMoneyCount(PiggyMoney + GettingMoney);
            next = SetPigPanel;
        }

        showCall?.Kill();
        showCall = Tween.DelayedCall(OPEN_PANEL_TIME_OFFSET, () =>
        {
            showCall = null;
            next();
        });
    }

    /// <summary>A tap: <paramref name="blackFadeClick"/> for the backdrop, false for the continue buttons.</summary>
    public void NextMove(bool blackFadeClick)
    {
        switch (Status)
        {
            case WinPanelStatus.PigPanel:
                StopPanelRoutine();
                if (PigImage is not null)
                    PigImage.Position = new Vector3(PigImage.Position.X, Screen.Height / 2, 0f);
                progress = 1f;
                PiggyBankWinPanel?.StoppedAnimation();
                ChangePanels();
                break;
            case WinPanelStatus.NextPanel:
                SetResultPanel();
                break;
            case WinPanelStatus.ResultPanel:
                if (blackFadeClick)
                    return;
                Stars?.ActivateStarsFly();
                Status = WinPanelStatus.None;
                if (WatchAd is { } watchAd)
                    watchAd.ActivateInterstitialByTime(GetFingers, WatchAdController.InterstitialPlacement.int_finish_level);
                else
                    GetFingers();
                break;
        }
    }

    /// <summary>The "x3" button: a rewarded ad; unwatched, the panel stays on its buttons.</summary>
    public void GetDoubleFingerAdsButton()
    {
        VibrationManager.instance?.VibrationButtonClick();
        UiButtonSounds?.PlayAdsSound();
        if (WatchAd is { } watchAd)
            watchAd.ActivateRewarded(GetDoubleFingers, null, WatchAdController.InterstitialPlacement.rew_double_likes);
    }

    private void ContinueClick() => NextMove(false);

    private void BackdropClick() => NextMove(true);

    private void Init()
    {
        ControlPanel?.SetActive(false);
        ThirdBoosterButton?.SetActive(false);
        Backs?.SetActive(false);
        if (WinPanelCanvas is not null)
        {
            WinPanelCanvas.GameObject.SetActive(true);
            WinPanelCanvas.Enabled = true;
        }

        BlackFadeSubstrate?.SetActive(false);
        PigMoneyPanel?.GameObject.SetActive(false);
        LikesPanel?.GameObject.SetActive(false);
        if (LikesPanel is not null)
            LikesPanel.Position = new Vector3(1.5f * Screen.Width, Screen.Height / 2, 0f);
        bool full = IsFullResultPanel;
        if (ResultPanelTransform is not null)
            ResultPanelTransform.SizeDelta = new Vector2(ResultPanelTransform.SizeDelta.X, full ? BigSizeY : SmallSizeY);
        ContinueAdsButton?.GameObject.SetActive(full);
        ContinueButton?.GameObject.SetActive(full);
        LikeRewardSubstrate?.SetActive(full);
        ContinueButtonSmallPanel?.GameObject.SetActive(!full);
        if (FingerImage is not null)
            FingerImage.LocalScale = Vector3.One;
        if (LikeCounterText is not null)
            LikeCounterText.Color = InterfaceLook.TitleText;
        if (PigImage is not null)
            PigImage.Position = WinPanelPiggyBankManager.PiggyStartPos;
        if (PauseButton is not null)
            PauseButton.Interactable = false;
        WasPigAnimationEnded = false;
        Status = WinPanelStatus.None;
    }

    private void ShowPanelCommon()
    {
        GameControl? game = GameControl.Current;
        game?.AppMetricaManager?.SendMessageAdsThenLevelEnd(WonLevelNumber);
        if (game is not null)
            game.LevelProgress.IsLevelPlay = false;
        GameplayCanvas?.SetActive(false);
        SetButtons(true);
    }

    private void SetPigPanel()
    {
        ShowPanelCommon();
        PiggyBankWinPanel?.Init(PiggyMoney, GettingMoney);
        if (PigMoneyPanel is not null)
            PigMoneyPanel.Position = CenterOfScreen;
        if (activeCoroutine is not null)
            return;
        VibrationManager.instance?.VibrationWinOrLose();
        Backs?.SetActive(true);
        WinPanelSounds?.PlayWinAmbient();
        BlackFadeSubstrate?.SetActive(true);
        PigMoneyPanel?.GameObject.SetActive(true);
        if (PigImage is not null)
            PigImage.Position = new Vector3(Screen.Width / 2, Screen.Height + 200, 0f);
        activeCoroutine = StartCoroutine(PigRoutine());
    }

    private IEnumerator PigRoutine()
    {
        progress = 0f;
        Status = WinPanelStatus.PigPanel;
        if (PigImage is { } pig)
        {
            Vector3 from = pig.Position;
            Vector3 low = new(from.X, 2 * (Screen.Height / 5), 0f);
            while (progress < 1f)
            {
                progress = Math.Clamp(progress + PigAnimationSpeed * Time.DeltaTime, 0f, 1f);
                pig.Position = Vector3.Lerp(from, low, progress);
                yield return null;
            }

            progress = 0f;
            Vector3 middle = new(from.X, Screen.Height / 2, 0f);
            while (progress < 1f)
            {
                progress = Math.Clamp(progress + 2f * PigAnimationSpeed * Time.DeltaTime, 0f, 1f);
                pig.Position = Vector3.Lerp(low, middle, progress);
                yield return null;
            }
        }

        progress = 0f;
        PiggyBankWinPanel?.ActivatePiggyAnimation();
        while (!WasPigAnimationEnded && PiggyBankWinPanel is not null)
            yield return null;
        yield return new WaitForSeconds(PigRestSeconds);
        activeCoroutine = null;
        ChangePanels();
    }

    // The likes panel comes in from the right as the pig panel leaves to the left, then counts the likes up.
    private void ChangePanels()
    {
        progress = 0f;
        if (LikesPanel is not null)
            LikesPanel.Position += new Vector3(Screen.Width, 0f, 0f);
        SetCounter(0);
        LikesPanel?.GameObject.SetActive(true);
        if (Glow is not null)
            Glow.IsRotating = true;
        StopPanelRoutine();
        activeCoroutine = StartCoroutine(ChangePanelsRoutine());
    }

    private IEnumerator ChangePanelsRoutine()
    {
        if (ContinueAdsButton is not null)
            ContinueAdsButton.Interactable = true;
        Status = WinPanelStatus.NextPanel;
        Vector3 start = LikesPanel?.Position ?? Vector3.Zero;
        Vector3 middle = PigMoneyPanel?.Position ?? CenterOfScreen;
        Vector3 end = middle - new Vector3(Screen.Width, 0f, 0f);
        while (progress < 1f)
        {
            progress = Math.Clamp(progress + PigAnimationSpeed * Time.DeltaTime, 0f, 1f);
            if (LikesPanel is not null)
                LikesPanel.Position = Vector3.Lerp(start, middle, progress);
            if (PigMoneyPanel is not null)
                PigMoneyPanel.Position = Vector3.Lerp(middle, end, progress);
            yield return null;
        }

        if (isDoubled && LikeCounterText is not null)
            LikeCounterText.Color = DoubleProgressColor;
        progress = 0f;
        float total = (isDoubled ? 2 : 1) * GettingLikes;
        while (progress < 1f)
        {
            progress = Math.Clamp(progress + PigAnimationSpeed * Time.DeltaTime, 0f, 1f);
            SetCounter((int)(total * progress));
            yield return null;
        }

        foreach (ConfettiBurst confetti in Confetties)
        {
            confetti.GameObject.SetActive(true);
            confetti.Play();
        }

        Stars?.ActivateStarsFly();
        yield return new WaitForSeconds(ResultSettleSeconds);
        Status = WinPanelStatus.ResultPanel;
        activeCoroutine = null;
    }

    private void SetResultPanelWithoutPig()
    {
        ShowPanelCommon();
        BlackFadeSubstrate?.SetActive(true);
        SetResultPanel();
        WinPanelSounds?.PlayWinAmbient();
        Stars?.ActivateStarsFly();
        activeCoroutine = StartCoroutine(SlideUpRoutine());
    }

    // The result straight away: the pig gone, the likes panel in the middle with the final count.
    private void SetResultPanel()
    {
        StopPanelRoutine();
        PigMoneyPanel?.GameObject.SetActive(false);
        if (LikesPanel is not null)
        {
            LikesPanel.GameObject.SetActive(true);
            LikesPanel.Position = CenterOfScreen;
        }

        progress = 0f;
        if (IsFullResultPanel)
        {
            if (isDoubled && LikeCounterText is not null)
                LikeCounterText.Color = DoubleProgressColor;
            SetCounter((int)(Multiplier * GettingLikes));
        }

        if (Glow is not null)
            Glow.IsRotating = true;
        Status = WinPanelStatus.ResultPanel;
    }

    private IEnumerator SlideUpRoutine()
    {
        if (ContinueButtonSmallPanel is not null)
            ContinueButtonSmallPanel.Interactable = false;
        Vector3 from = DownOfScreen;
        Vector3 to = CenterOfScreen;
        while (progress < 1f)
        {
            progress = Math.Clamp(progress + PigAnimationSpeed * Time.DeltaTime, 0f, 1f);
            if (LikesPanel is not null)
                LikesPanel.Position = Vector3.Lerp(from, to, progress);
            yield return null;
        }

        if (ContinueButtonSmallPanel is not null)
            ContinueButtonSmallPanel.Interactable = true;
        activeCoroutine = null;
    }

    private void GetFingers()
    {
        VibrationManager.instance?.VibrationButtonClick();
        UiButtonSounds?.PlayExitSound();
        WinPanelSounds?.PlayMoneySound();
        HideCanvas();
        MakeTransition();
    }

    // The reward: the likes multiplied and shown with a pulse of the icon, then the panel leaves as collecting does.
    private void GetDoubleFingers()
    {
        if (activeCoroutine is not null)
        {
            StopPanelRoutine();
            PigMoneyPanel?.GameObject.SetActive(false);
            if (LikesPanel is not null)
                LikesPanel.Position = new Vector3(Screen.Width / 2, LikesPanel.Position.Y, 0f);
        }

        GameControl? game = GameControl.Current;
        game?.AppMetricaManager?.SendMessageAdsLevelWinDoubleLikes(WonLevelNumber);
        SetButtons(false);
        Status = WinPanelStatus.None;
        WinPanelSounds?.PlayMoneySound();
        game?.MultiplyWonLikes(LikesAdMultiplier);
        SetCounter((int)(Multiplier * GettingLikes * LikesAdMultiplier));
        if (FingerImage is { } finger)
        {
            finger.LocalScale = new Vector3(FingerAdScaleMax, FingerAdScaleMax, 1f);
            pulse?.Kill();
            pulse = finger.ScaleTo(Vector3.One, FingerPulseSeconds).SetUpdate(false);
        }

        showCall?.Kill();
        showCall = Tween.DelayedCall(ResultSettleSeconds, () =>
        {
            showCall = null;
            HideCanvas();
            MakeTransition();
        }, ignoreTimeScale: false);
    }

    private void MakeTransition()
    {
        GameControl? game = GameControl.Current;
        if (game is null)
            return;
        Action leave = game.AssignOnStart;
        if (GoesStraightOn(WonLevelNumber) && game.LevelsController is { } levels)
        {
            saveAndLoad.SaveLevel(WonLevelNumber + 1);
            levels.LoadLevelAndSaveCurrentLevelIndex(out _);
            leave = game.RestartCurrentLevel;
        }

        if (TransitionManager.Instance is { } transition)
            transition.PlayTransition(leave, TransitionHold);
        else
            leave();
    }

    /// <summary>Off at once: at every menu preparation, and when the panel leaves.</summary>
    public void Hide()
    {
        showCall?.Kill();
        showCall = null;
        StopPanelRoutine();
        Status = WinPanelStatus.None;
        HideCanvas();
    }

    private void HideCanvas()
    {
        BlackFadeSubstrate?.SetActive(false);
        PigMoneyPanel?.GameObject.SetActive(false);
        LikesPanel?.GameObject.SetActive(false);
        if (Glow is not null)
            Glow.IsRotating = false;
        if (WinPanelCanvas is not null)
            WinPanelCanvas.Enabled = false;
    }

    private void SetButtons(bool interactable)
    {
        foreach (Button? button in new[] { ContinueButton, ContinueAdsButton, ContinueButtonSmallPanel })
        {
            if (button is not null)
                button.Interactable = interactable;
        }
    }

    private void SetCounter(int value)
    {
        if (LikeCounterText is not null)
            LikeCounterText.Content = value.ToString(CultureInfo.InvariantCulture);
    }

    private void StopPanelRoutine()
    {
        if (activeCoroutine is null)
            return;
        StopCoroutine(activeCoroutine);
        activeCoroutine = null;
    }
}
