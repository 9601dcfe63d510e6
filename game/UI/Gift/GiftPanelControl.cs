using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>
/// The gift-box window: the box pops in, a tap opens it and its rewards fly out, then the opener's callback credits
/// them and a second tap closes the window. Ready (box shown) until the first tap, animating during the fly-out,
/// done after it. The back key is swallowed while it is open.
/// </summary>
public sealed class GiftPanelControl : Behaviour
{
    public const string OPEN_CHEST_LOC_KEY = GreenFingerChestPanelControl.OPEN_CHEST_LOC_KEY;
    public const string GET_CHEST_LOC_KEY = GreenFingerChestPanelControl.GET_CHEST_LOC_KEY;

    private readonly List<Reward> rewards = new();
    private readonly List<int> shownPositions = new();
    private readonly SimpleTimeTranslator timeTranslator = new();
    private Action? onOpenCallback;
    private Action? onCloseCallback;
    private bool isDone;

    public GameObject? Window { get; set; }

    public UiButtonSoundsController? UiButtonSounds { get; set; }

    public SwipeControl? SwipeControl { get; set; }

    public RewardsFlyOut? FlyOut { get; set; }

    public BoxPopupAnimationControl? GiftboxPopupAnimationControl { get; set; }

    public List<Button> ControlButtons { get; } = new();

    public Button? GetButton { get; set; }

    public Image? GetButtonImage { get; set; }

    public Localize? ControlButtonText { get; set; }

    public Color ButtonYellow { get; set; } = InterfaceLook.Gold;

    public Color ButtonGreen { get; set; } = InterfaceLook.Primary;

    public Sprite? UnlimitedTimeSprite { get; set; }

    public bool IsOpened => Window is { ActiveSelf: true };

    public bool IsDone => isDone;

    public bool IsAnimationPlaying => FlyOut?.IsAnimationPlaying ?? false;

    /// <summary>Opens on <paramref name="incomingRewards"/>: <paramref name="onOpen"/> runs once they have flown out, <paramref name="onClose"/> once when the window closes.</summary>
    public void OpenPanel(IReadOnlyList<Reward> incomingRewards, Action? onOpen, Action? onClose)
    {
        rewards.Clear();
        rewards.AddRange(incomingRewards);
        onOpenCallback = onOpen;
        onCloseCallback = onClose;
        isDone = false;
        Window?.SetActive(true);
        SwipeControl?.SetSwipeDisabled();
        foreach (Button button in ControlButtons)
            button.Interactable = true;
        FlyOut?.ResetElements();
        SetButtonText(OPEN_CHEST_LOC_KEY);
        UiButtonSounds?.PlayStandartSound();
        SetReady();
        SystemControlButtonsManager.Instance?.PushTarget(this, null);
    }

    /// <summary>The main button: opens the box, or, once it is open, closes the window.</summary>
    public void GetButton_Click()
    {
        if (!IsOpened || IsAnimationPlaying)
            return;
        foreach (Button button in ControlButtons)
            button.Interactable = false;
        if (isDone)
        {
            ClosePanel();
            return;
        }

        UiButtonSounds?.PlayClaimChestSound();
        SetButtonColour(ButtonGreen);
        GiftboxPopupAnimationControl?.PlayOpenAnimation();
        FlyOutRewards();
    }

    public void ClosePanel()
    {
        FlyOut?.Stop();
        UiButtonSounds?.PlayStandartSound();
        SystemControlButtonsManager.Instance?.PopTarget(this);
        SwipeControl?.SetSwipeEnabled();
        Window?.SetActive(false);
        Action? close = onCloseCallback;
        onCloseCallback = null;
        close?.Invoke();
    }

    protected override void Awake() => GetButton?.OnClick.AddListener(GetButton_Click);

    private void SetReady()
    {
        SetButtonColour(ButtonYellow);
        SetButtonText(OPEN_CHEST_LOC_KEY);
        FlyOut?.ResetElements();
        GiftboxPopupAnimationControl?.PlayEnableAnimation();
    }

    private void FlyOutRewards()
    {
        if (FlyOut is not { } flyOut)
        {
            OnFlyOutDone();
            return;
        }

        shownPositions.Clear();
        for (int i = 0; i < rewards.Count && i < flyOut.RewardDatas.Length; i++)
        {
            DrawReward(flyOut, i, rewards[i]);
            shownPositions.Add(i);
        }

        flyOut.Play(shownPositions, OnFlyOutDone);
    }

    // Infinite lives show their time in hours and minutes, as everywhere else; the count itself stays hidden.
    private void DrawReward(RewardsFlyOut flyOut, int position, Reward reward)
    {
        switch (reward.rewardType)
        {
            case RewardType.Reward.Money:
                flyOut.Place(position, reward.Count).SetMoneySprite();
                break;
            case RewardType.Reward.Booster:
                flyOut.Place(position, reward.Count).SetBoosterSprite((Booster.BoosterType)reward.Index);
                break;
            case RewardType.Reward.UnlimitedTime:
                RewardChestIcon icon = flyOut.Place(position, 0);
                icon.SetSprite(UnlimitedTimeSprite);
                if (icon.RewardCountText is { } text)
                {
                    text.GameObject.SetActive(true);
                    text.Content = timeTranslator.GetTimeHoursAndMinutesWithSymbols(reward.Count);
                }

                break;
            default:
                // Joins with the skin catalogue: a skin shows its own icon.
                Log.Error("Unexpected error!");
                flyOut.Place(position, 0);
                break;
        }
    }

    private void OnFlyOutDone()
    {
        foreach (Button button in ControlButtons)
            button.Interactable = true;
        SetButtonText(GET_CHEST_LOC_KEY);
        Action? open = onOpenCallback;
        onOpenCallback = null;
        open?.Invoke();
        isDone = true;
    }

    private void SetButtonText(string term)
    {
        if (ControlButtonText is not null)
            ControlButtonText.Term = term;
    }

    private void SetButtonColour(Color colour)
    {
        if (GetButtonImage is not null)
            GetButtonImage.Color = colour;
    }
}
