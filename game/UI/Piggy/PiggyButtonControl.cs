using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// The menu's piggy button: shown from the level after the piggy bank starts to fill, and dancing once the bank holds
/// <see cref="NeededPiggyMoney"/> coins. It opens the piggy window.
/// </summary>
public sealed class PiggyButtonControl : Behaviour
{
    public const string AnimationIdleName = "Idle";
    public const string AnimationPlayName = "Play";

    private readonly SaveAndLoadSystem saveAndLoad = new();

    public UiButtonSoundsController? UiButtonSounds { get; set; }

    public MoneyPigPanelControl? MoneyPigPanel { get; set; }

    public Animator? PiggyAnimator { get; set; }

    /// <summary>Coins from which the piggy dances; 0 means <see cref="MoneyPigPanelControl.NeededPiggyMoneyDefault"/>.</summary>
    public int NeededPiggyMoney { get; set; }

    /// <summary>The bank's content as last read.</summary>
    public int RealPiggyMoney { get; private set; }

    public bool IsAnimationActive { get; private set; }

    public bool WasPiggyMoneyReady
    {
        get
        {
            RealPiggyMoney = saveAndLoad.LoadPiggyMoneyCount();
            return RealPiggyMoney >= NeededPiggyMoney;
        }
    }

    /// <summary>From the menu's preparation.</summary>
    public void Init()
    {
        GameControl? game = GameControl.Current;
        int level = game?.LevelsController?.CurrentLevelNumber ?? 0;
        if (level < (game?.PiggyActivateLevelIndex ?? 0) + 1)
        {
            GameObject.SetActive(false);
            return;
        }

        GameObject.SetActive(true);
        if (NeededPiggyMoney == 0)
            NeededPiggyMoney = MoneyPigPanelControl.NeededPiggyMoneyDefault;
        IsAnimationActive = WasPiggyMoneyReady;
        PlayPiggyAnimation();
    }

    public void PlayPiggyAnimation() => PiggyAnimator?.Play(IsAnimationActive ? AnimationPlayName : AnimationIdleName);

    /// <summary>The button.</summary>
    public void OpenPiggyPanel()
    {
        UiButtonSounds?.PlayStandartSound();
        MoneyPigPanel?.OpenPanel();
    }

    protected override void OnEnable() => PlayPiggyAnimation();
}
