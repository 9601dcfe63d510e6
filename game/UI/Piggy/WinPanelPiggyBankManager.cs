using System.Globalization;
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The win panel's piggy bank: the pig swallows the level's coins in four steps, each counted by the end of the pig's
/// animation, and its counter pops with every coin. A tap skips what is left and shows the final value.
/// </summary>
public sealed class WinPanelPiggyBankManager : Behaviour
{
    public const float MONEY_TOUCH_PIGGY_FAIL_TIME = 0.67f;

    public const string ActiveGood = "ActiveGood";
    public const string ActiveBad = "ActiveBad";

    private PiggyFillPlan plan = new(0, 0);
    private bool onProcess;
    private Tween? stepTimer;
    private PiggyFillStep currentStep;
    private Action<TrackEntry>? addCounter;
    private AnimationState? listenedState;

    public GameObject? PigMoneyPanel { get; set; }

    public WinPanelControl? WinPanel { get; set; }

    public Transform? PigImageTransform { get; set; }

    public WinPanelPigMoneySoundsControl? WinCoinSounds { get; set; }

    public SkeletonGraphic? SkeletonAnimatorUi { get; set; }

    /// <summary>The counter's pop: states <see cref="ActiveGood"/> and <see cref="ActiveBad"/>.</summary>
    public Animator? TextUiAnimator { get; set; }

    public Text? MoneyCounterText { get; set; }

    /// <summary>Steps done, 0 to 4.</summary>
    public int Counter { get; private set; }

    public bool OnProcess => onProcess;

    public PiggyFillPlan Plan => plan;

    /// <summary>The pig's parking place above the screen.</summary>
    public static Vector3 PiggyStartPos => new(Screen.Width / 2, Screen.Height + Screen.Height / 2, 0f);

    protected override void Awake()
    {
        addCounter = _ => AddCounter();
        if (SkeletonAnimatorUi is null)
            return;
        SkeletonAnimatorUi.Rebuilt += Listen;
        Listen(SkeletonAnimatorUi);
    }

    protected override void OnDestroy()
    {
        stepTimer?.Kill();
        if (listenedState is not null)
            listenedState.Complete -= addCounter;
        if (SkeletonAnimatorUi is not null)
            SkeletonAnimatorUi.Rebuilt -= Listen;
    }

    public void OpenPiggyPanel()
    {
        if (PigImageTransform is not null)
            PigImageTransform.Position = PiggyStartPos;
    }

    public void Init(int piggyMoney, int earnedPiggyMoney)
    {
        stepTimer?.Kill();
        plan = new PiggyFillPlan(piggyMoney, earnedPiggyMoney);
        UpdateMoneyText(piggyMoney);
        SetIdle(plan.StartIdle, timeScale: 0f);
        onProcess = false;
        Counter = 0;
        TextUiAnimator?.GameObject.SetActive(false);
    }

    public void ActivatePiggyAnimation()
    {
        onProcess = true;
        TextUiAnimator?.GameObject.SetActive(true);
        if (SkeletonAnimatorUi is not null)
            SkeletonAnimatorUi.TimeScale = 1f;
        CheckPiggyMoney();
    }

    /// <summary>The next step: the pig's animation now, the counter once the coin has reached it.</summary>
    public void CheckPiggyMoney()
    {
        currentStep = plan.Begin(Counter);
        SkeletonAnimatorUi?.AnimationState?.SetAnimation(0, currentStep.Animation, false);
        stepTimer?.Kill();
        stepTimer = Tween.DelayedCall(MONEY_TOUCH_PIGGY_FAIL_TIME, () => PiggyTextUpdate(currentStep.IsFull), ignoreTimeScale: false);
    }

    public void PiggyTextUpdate(bool hasFull)
    {
        stepTimer = null;
        UpdateMoneyText(currentStep.Counter);
        WinCoinSounds?.PlayPigCoinSound(hasFull);
        TextUiAnimator?.Play(hasFull ? ActiveBad : ActiveGood);
    }

    /// <summary>The end of one of the pig's animations; only the fill's own steps count.</summary>
    public void AddCounter()
    {
        if (!onProcess)
            return;
        Counter++;
        if (Counter >= PiggyFillPlan.MONEY_ELEMENTS_COUNT)
        {
            if (WinPanel is not null)
                WinPanel.WasPigAnimationEnded = true;
            DeactivatePiggyBankAnimation();
            return;
        }

        CheckPiggyMoney();
    }

    /// <summary>A tap skips the rest of the fill.</summary>
    public void StoppedAnimation()
    {
        stepTimer?.Kill();
        stepTimer = null;
        TextUiAnimator?.GameObject.SetActive(true);
        DeactivatePiggyBankAnimation();
    }

    public void DeactivatePiggyBankAnimation()
    {
        onProcess = false;
        UpdateMoneyText(plan.PiggyAllMoney);
        SetIdle(plan.EndIdle, timeScale: null);
    }

    public void UpdateMoneyText(int value)
    {
        if (MoneyCounterText is not null)
            MoneyCounterText.Content = Math.Min(value, PiggyFillPlan.PIGGY_MONEY_MAX).ToString(CultureInfo.InvariantCulture);
    }

    private void SetIdle(string animation, float? timeScale)
    {
        if (SkeletonAnimatorUi is null)
            return;
        // The pig may still be hidden, its figure unbuilt; building it early lets the fill start at once.
        SkeletonAnimatorUi.Initialize();
        if (timeScale is { } scale)
            SkeletonAnimatorUi.TimeScale = scale;
        if (SkeletonAnimatorUi.AnimationState is not { } state)
        {
            Log.Error("skeletonAnimatorUi.AnimationState == null!");
            return;
        }

        state.SetAnimation(0, animation, false);
    }

    // The pig's animation-complete listener follows the figure's state through every rebuild.
    private void Listen(SkeletonGraphic graphic)
    {
        if (ReferenceEquals(graphic.AnimationState, listenedState))
            return;
        if (listenedState is not null)
            listenedState.Complete -= addCounter;
        listenedState = graphic.AnimationState;
        if (listenedState is not null)
            listenedState.Complete += addCounter;
    }
}
