using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>
/// The in-level button of the happy-guests booster. From its level on it shows the stock, or a "+" when none is
/// left; a tap with stock makes every waiting guest happy again, a tap without opens the purchase window. While the
/// effect runs the button rests in its in-use look.
/// </summary>
public sealed class ThirdBoosterButtonVisual : Behaviour
{
    public const string IdleAnimation = "Idle";
    public const string ActiveAnimation = "Active";
    public const string DeactiveAnimation = "Deactive";

    private int shownCount;

    public UiButtonSoundsController? UiButtonSounds { get; set; }

    public Button? ThirdBoosterButton { get; set; }

    public Image? ThirdBoosterButtonImage { get; set; }

    public Animator? ThirdBoosterButtonAnimator { get; set; }

    /// <summary>[0] ready, [1] in use, [2] none left.</summary>
    public Sprite?[] ThirdBoosterButtonSprite { get; set; } = new Sprite?[3];

    public Text? ThirdBoosterCountText { get; set; }

    public Image? PlusImage { get; set; }

    /// <summary>The disc behind the count, shown and hidden with it.</summary>
    public GameObject? CountBadge { get; set; }

    public HappyClientsBoosterBehavior? HappyBoosterBehavior { get; set; }

    /// <summary>The purchase window opened by a tap with none left (it pauses the level itself).</summary>
    public BuyThirdBoosterPauseMenuPanel? BuyBoosterPanel { get; set; }

    /// <summary>The effect is running.</summary>
    public bool IsActivated { get; private set; }

    /// <summary>The button belongs to this level (its level has been reached).</summary>
    public bool IsActive { get; private set; }

    public string? LastAnimation { get; private set; }

    public int ShownCount => shownCount;

    private static int CurrentLevelNumber => GameControl.Current?.LevelsController?.CurrentLevelNumber ?? LevelsController.FIRST_LEVEL_INDEX;

    protected override void Awake()
    {
        ThirdBoosterButton?.OnClick.AddListener(UseBoosterButtonClick);
        if (GameControl.Current is { } game)
        {
            game.onThirdBoosterHasActivate += SetBoosterVisualActive;
            game.onThirdBoosterHasDeactivate += SetBoosterVisualDeactive;
        }
    }

    protected override void OnDestroy()
    {
        if (GameControl.Current is { } game)
        {
            game.onThirdBoosterHasActivate -= SetBoosterVisualActive;
            game.onThirdBoosterHasDeactivate -= SetBoosterVisualDeactive;
        }
    }

    protected override void OnEnable()
    {
        IsActivated = false;
        UpdateButtonVisual();
    }

    public void UpdateButtonVisual()
    {
        if (HappyBoosterBehavior is not { } booster || CurrentLevelNumber < booster.NeededLevel)
        {
            IsActive = false;
            GameObject.SetActive(false);
            return;
        }

        GameObject.SetActive(true);
        IsActive = true;
        int count = new SaveAndLoadSystem().LoadBoosterCount((int)Booster.BoosterType.HappyClients);
        if (IsActivated)
        {
            Show(1, DeactiveAnimation, count);
            return;
        }

        Show(count > 0 ? 0 : 2, count > 0 ? IdleAnimation : DeactiveAnimation, count);
    }

    public void UseBoosterButtonClick() => UseBooster(false);

    /// <param name="withoutDebiting">The use costs nothing (the booster's tutorial gives it).</param>
    public void UseBooster(bool withoutDebiting)
    {
        if (IsActivated || HappyBoosterBehavior is not { } booster)
            return;
        int count = booster.Count;
        VibrationManager.instance?.VibrationButtonClick();
        if (count <= 0)
        {
            UiButtonSounds?.PlayStandartSound();
            BuyBoosterPanel?.OpenPanelWithPause();
        }
        else
        {
            UiButtonSounds?.PlayActivateBoosterSound();
            SetSprite(1);
            if (withoutDebiting)
                booster.Count = booster.Count + 1;
            booster.CheckBooster();
            GameControl.Current?.AppMetricaManager?.SendMessageLevelUseBooster(CurrentLevelNumber, Booster.BoosterType.HappyClients);
            GameControl.Current?.AppMetricaManager?.SendMessageUseBooster(Booster.BoosterType.HappyClients);
        }

        if (!withoutDebiting)
            count--;
        ShowCount(count);
        Play(ActiveAnimation);
    }

    /// <summary>After a purchase from the pause window: ready again with the saved stock.</summary>
    public void ThirdBoosterButtonAfterBoosterBuy()
    {
        if (IsActivated)
            return;
        SetSprite(0);
        Play(IdleAnimation);
        int count = new SaveAndLoadSystem().LoadBoosterCount((int)Booster.BoosterType.HappyClients);
        shownCount = count;
        CountBadge?.SetActive(true);
        if (ThirdBoosterCountText is not null)
        {
            ThirdBoosterCountText.GameObject.SetActive(true);
            ThirdBoosterCountText.Content = CounterTexts.Of(count);
        }

        PlusImage?.GameObject.SetActive(false);
    }

    public void SetBoosterVisualActive()
    {
        IsActivated = true;
        UpdateButtonVisual();
    }

    public void SetBoosterVisualDeactive()
    {
        IsActivated = false;
        UpdateButtonVisual();
    }

    private void Show(int sprite, string animation, int count)
    {
        SetSprite(sprite);
        Play(animation);
        ShowCount(count);
    }

    // A shown count of none or less gives way to the "+".
    private void ShowCount(int count)
    {
        shownCount = count;
        bool any = count > 0;
        CountBadge?.SetActive(any);
        if (ThirdBoosterCountText is not null)
        {
            ThirdBoosterCountText.GameObject.SetActive(any);
            if (any)
                ThirdBoosterCountText.Content = CounterTexts.Of(count);
        }

        PlusImage?.GameObject.SetActive(!any);
    }

    private void SetSprite(int index)
    {
        if (ThirdBoosterButtonImage is not null && index < ThirdBoosterButtonSprite.Length)
            ThirdBoosterButtonImage.Sprite = ThirdBoosterButtonSprite[index];
    }

    private void Play(string animation)
    {
        LastAnimation = animation;
        if (ThirdBoosterButtonAnimator?.FindState(animation) is not null)
            ThirdBoosterButtonAnimator.Play(animation);
    }
}
