using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>
/// The gift-box window: the box pops in, a tap opens it and its rewards fly out, then the opener's callback credits
/// them and a second tap closes the window. Ready (box shown) until the first tap, animating during the fly-out,
/// done after it. The back key is swallowed while it is open.
/// </summary>
public sealed class GiftPanelControl : RewardBoxPanel
{
    private readonly List<Reward> rewards = new();
    private readonly List<int> shownPositions = new();
    private readonly SimpleTimeTranslator timeTranslator = new();
    private Action? onOpenCallback;
    private Action? onCloseCallback;
    private bool isDone;

    public BoxPopupAnimationControl? GiftboxPopupAnimationControl { get; set; }

    public Sprite? UnlimitedTimeSprite { get; set; }

    public bool IsDone => isDone;


    /// <summary>Opens on <paramref name="incomingRewards"/>: <paramref name="onOpen"/> runs once they have flown out, <paramref name="onClose"/> once when the window closes.</summary>
    public void OpenPanel(IReadOnlyList<Reward> incomingRewards, Action? onOpen, Action? onClose)
    {
        rewards.Clear();
        rewards.AddRange(incomingRewards);
        onOpenCallback = onOpen;
        onCloseCallback = onClose;
        isDone = false;
        ShowWindow();
        SetControlButtonsInteractable(true);
        UiButtonSounds?.PlayStandartSound();
        SetReady();
    }

    /// <summary>The main button: opens the box, or, once it is open, closes the window.</summary>
    public void GetButton_Click()
    {
        if (!IsOpened || IsAnimationPlaying)
            return;
        SetControlButtonsInteractable(false);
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
        HideWindow();
        Action? close = onCloseCallback;
        onCloseCallback = null;
        close?.Invoke();
    }

    protected override void Awake() => GetButton?.OnClick.AddListener(GetButton_Click);

    private void SetReady()
    {
        SetButtonToOpen();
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
        SetControlButtonsInteractable(true);
        SetButtonText(GET_CHEST_LOC_KEY);
        Action? open = onOpenCallback;
        onOpenCallback = null;
        open?.Invoke();
        isDone = true;
    }
}
