using System.Collections;
using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>
/// One starter booster on the level-start window. Below its level it is locked: it shows the level it opens at and
/// ignores taps. Open, a tap switches it on or off for this level; with none in stock the tap opens the purchase
/// window instead. Every opening of the window starts with the booster off.
/// </summary>
public sealed class BoosterButtonController : Behaviour
{
    public const string BoosterDeactivate = "Idle";
    public const string BoosterOff = "Deactive";
    public const string BoosterActivate = "Active";

    public BoosterBehavior? BoosterBehavior { get; set; }

    public UiButtonSoundsController? ButtonSounds { get; set; }

    public BoosterButtonData ButtonData { get; } = new();

    /// <summary>"Idle" (off), "Active" (on), "Deactive" (locked).</summary>
    public Animator? BoosterIconAnimator { get; set; }

    public Sprite? BoosterButtonIdle { get; set; }

    public Sprite? BoosterButtonActive { get; set; }

    public Sprite? BoosterButtonDeactive { get; set; }

    public BuyBoostersMainMenuPanelControl? BuyBoostersMainMenuPanelControl { get; set; }

    public string LastBoosterAnimationName { get; private set; } = BoosterDeactivate;

    public bool BoosterIsAccessible { get; private set; } = true;

    public bool BoosterIsActivated => BoosterBehavior?.IsActive ?? false;

    public bool IsBoosterCountMoreThanZero => (BoosterBehavior?.Count ?? 0) > 0;

    private static int CurrentLevelNumber => GameControl.Current?.LevelsController?.CurrentLevelNumber ?? LevelsController.FIRST_LEVEL_INDEX;

    protected override void Awake()
    {
        ButtonData.ActivateBoosterButton?.OnClick.AddListener(BoosterButtonClick);
        ButtonData.BuyBoosterButton?.OnClick.AddListener(BoosterButtonClick);
    }

    protected override void OnEnable() => StartCoroutine(RefreshAtEndOfFrame());

    /// <summary>Each opening of the window: the stock shown, locked or open by the level, and switched off.</summary>
    public void Initialize()
    {
        if (BoosterBehavior is not { } booster)
            return;
        WriteCount();
        if (CurrentLevelNumber < booster.NeededLevel)
        {
            SetInaccessible();
            return;
        }

        SetAccessible();
        booster.IsActive = false;
        SetBoosterStatus();
    }

    public void BoosterButtonClick()
    {
        if (BoosterBehavior is not { } booster || CurrentLevelNumber < booster.NeededLevel)
            return;
        if (booster.Count <= 0)
        {
            BuyBoostersMainMenuPanelControl?.AssignBoosterType(booster);
            BuyBoostersMainMenuPanelControl?.OpenPanel();
            return;
        }

        ButtonSounds?.PlayActivateBoosterSound();
        booster.IsActive = !booster.IsActive;
        SetBoosterStatus();
    }

    /// <summary>The buy button's interactable state (the window turns them off while it closes).</summary>
    public void SetButtonStatus(bool status)
    {
        if (ButtonData.BuyBoosterButton is not null)
            ButtonData.BuyBoosterButton.Interactable = status && BoosterIsAccessible && !IsBoosterCountMoreThanZero;
    }

    /// <summary>The icons, the buy button and the icon's animation for the booster's state; nothing while locked.</summary>
    public void SetBoosterStatus()
    {
        if (!BoosterIsAccessible)
            return;
        WriteCount();
        bool active = BoosterIsActivated;
        bool inStock = IsBoosterCountMoreThanZero;
        ButtonData.ActivateBoosterImage?.SetActive(active);
        ButtonData.BuyBoosterButton?.GameObject.SetActive(!active);
        if (ButtonData.ActivateButtonImage is not null)
            ButtonData.ActivateButtonImage.Sprite = active ? BoosterButtonActive : BoosterButtonIdle;
        ButtonData.ShowCount(inStock);
        ButtonData.PlusIcon?.SetActive(!inStock);
        SetButtonStatus(true);
        PlayIcon(active ? BoosterActivate : BoosterDeactivate);
    }

    private void SetAccessible()
    {
        BoosterIsAccessible = true;
        ButtonData.BlockedText?.GameObject.SetActive(false);
    }

    private void SetInaccessible()
    {
        BoosterIsAccessible = false;
        ButtonData.ActivateBoosterImage?.SetActive(false);
        ButtonData.BuyBoosterButton?.GameObject.SetActive(false);
        ButtonData.ShowCount(false);
        ButtonData.PlusIcon?.SetActive(false);
        if (ButtonData.ActivateButtonImage is not null)
            ButtonData.ActivateButtonImage.Sprite = BoosterButtonDeactive;
        if (ButtonData.BlockedText is { } blocked && BoosterBehavior is { } booster)
        {
            blocked.GameObject.SetActive(true);
            blocked.FormatArguments = new object?[] { booster.NeededLevel };
        }

        PlayIcon(BoosterOff);
    }

    private void WriteCount()
    {
        if (ButtonData.BoosterCountText is { } text && BoosterBehavior is { } booster)
            text.Content = booster.Count.ToString(CultureInfo.InvariantCulture);
    }

    private void PlayIcon(string state)
    {
        LastBoosterAnimationName = state;
        if (BoosterIconAnimator?.FindState(state) is not null)
            BoosterIconAnimator.Play(state);
    }

    // The window lays its buttons out in the frame it opens; the icons follow once it has.
    private IEnumerator RefreshAtEndOfFrame()
    {
        yield return new WaitForEndOfFrame();
        if (BoosterIsAccessible)
            SetBoosterStatus();
        else
            SetInaccessible();
    }
}
