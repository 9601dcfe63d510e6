/*
 * Adds a demon phase to an ordinary guest's ride, held in two flags and two timers.
 * SetStatusInElevator shuts the exit, calls an exorcist and schedules SetDemonAnimationIdle, which
 * sets inDemonForm. Only then can Exorcist.CheckClientIsNeeded claim the demon, and the exorcist's
 * work calls DemonicPurity. That starts the timed steps LifeCycle advances, the last of which
 * reopens the exit and sends the guest out. BackToHumanAtOnce drops all of this from any stage,
 * both on activation and on return to the start.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.UI.Bubbles;
using MoveDirection = Liftkeeper.Game.Visitors.VisitorMoveController.MoveDirection;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The demoniac boards as a guest and turns into a demon in the car: everyone inside is frightened, an exorcist is
/// called to another floor, and until he purifies it the demon holds its patience and cannot get out. Purified, it
/// rides on as a plain guest to its first wanted floor.
/// </summary>
public sealed class Demoniac : Client
{
    public const float EXORCISM_TIME = 2f;
    public const float WAIT_TIME = 0.5f;
    /// <summary>
    /// 2 - 0.5 = 1.5 seconds until the human skin is back; the settling takes the other 0.5, so the
    /// change ends with the exorcist's own two seconds.
    /// </summary>
    private const float HumanReturnSeconds = EXORCISM_TIME - WAIT_TIME;

    private bool inDemonForm;
    /// <summary>
    /// False from the outbreak until the settling ends, so it covers the two seconds before
    /// inDemonForm turns true as well.
    /// </summary>
    private bool canGoOutFromElevator = true;
    private DemonAnimationControl? demonAnimator;
    /// <summary>
    /// While this is set, other exorcists' checks refuse the demon.
    /// </summary>
    private Worker? exorcist;
    private RepeatableDelayedCall? demonIdleCall;
    private TimedStep<HumanStep> humanTransform;

    private enum HumanStep
    {
        None,
        BackToHuman,
        Settle,
    }

    public bool InDemonForm => inDemonForm;

    public bool CanGoOutFromElevator => canGoOutFromElevator;

    /// <summary>The exorcist who has claimed it, or null.</summary>
    public Worker? Exorcist
    {
        get => exorcist;
        set => exorcist = value;
    }

    public DemonAnimationControl? DemonAnimator => demonAnimator;

    private Renderer? SkinMesh => ClientAnimator?.VisitorMesh;

    public override void InitializeProcess()
    {
        base.InitializeProcess();
        demonAnimator ??= GetComponentInChildren<DemonAnimationControl>(true);
    }

    public override void LifeCycle()
    {
        base.LifeCycle();
        if (ClientParameters.IsActivateAndEnable)
            HumanTransformStep();
    }

    public override void ReturnVisitorToStart()
    {
        base.ReturnVisitorToStart();
        BackToHumanAtOnce();
    }

    public override void ActivateClient()
    {
        BackToHumanAtOnce();
        base.ActivateClient();
        // A purified guest ends as Standart, and without Demonic here it would not break out on
        // its next visit.
        ClientParameters.ClientType = Kind.Demonic;
    }

    public override void LeaveBuilding()
    {
        base.LeaveBuilding();
        ClientParameters.ClientType = Kind.Demonic;
    }

    public override void OnSecondChance()
    {
        base.OnSecondChance();
        if (inDemonForm)
            ClientInfoPanel?.HideAllElements();
    }

    /// <summary>Settled in the car: the demon breaks out and the exorcist is called.</summary>
    public override void SetStatusInElevator()
    {
        base.SetStatusInElevator();
        // Stops a second outbreak: a demon already has its exit shut, and a purified guest is
        // Standart.
        if (!canGoOutFromElevator || ClientParameters.ClientType != Kind.Demonic)
            return;
        IsWaitingTimerWorking = false;
        canGoOutFromElevator = false;
        clientControl?.CallNewClient(Kind.Exorcist, ClientParameters.StarterFloor, ClientParameters.TargetFloor);
        (elevatorControl as ISpecialGuestCar)?.SetScareInElevatorAnimation();
        VisitorTurnDirection(MoveDirection.Right);
        SetSkinShown(false);
        (clientSounds as DemoniacSoundControl)?.DemonSpawnSoundPlay();
        demonAnimator?.SetDemonIn(1);
        SetSortingOrder();
        // Created once and scheduled anew for each outbreak.
        demonIdleCall ??= new RepeatableDelayedCall(EXORCISM_TIME, SetDemonAnimationIdle);
        demonIdleCall.Schedule();
    }

    public override void SetStatusGoOutElevator()
    {
        // A call to get out is dropped while the exit is shut, not remembered.
        if (canGoOutFromElevator)
            base.SetStatusGoOutElevator();
    }

    public override void WaitingTimer()
    {
        if (!inDemonForm)
            base.WaitingTimer();
    }

    public override void SetSortingOrder(int sortingOrderIndex)
    {
        base.SetSortingOrder(sortingOrderIndex);
        if (demonAnimator is not null)
            demonAnimator.SortingOrder = sortingOrderIndex;
    }

    public override void DeleteClientInfo()
    {
        base.DeleteClientInfo();
        // A call left pending would turn the guest into a demon after its removal.
        demonIdleCall?.Cancel();
    }

    public void SetDemonAnimationIdle()
    {
        inDemonForm = true;
        demonAnimator?.SetDemonIdle(1);
    }

    /// <summary>The exorcist's work: the demon goes out and the guest comes back over two seconds.</summary>
    public void DemonicPurity()
    {
        demonAnimator?.SetDemonOut(1);
        // Only starts the change; the flags and the claim stay as they are until
        // HumanTransformStep finishes.
        humanTransform.Start(HumanStep.BackToHuman);
    }

    private void HumanTransformStep()
    {
        if (!humanTransform.IsRunning)
            return;
        humanTransform.Advance(Time.DeltaTime);
        if (humanTransform.Current == HumanStep.BackToHuman)
        {
            if (humanTransform.Time < HumanReturnSeconds)
                return;
            SetSkinShown(true);
            SetIdle(MoveDirection.Right);
            humanTransform.Start(HumanStep.Settle);
            return;
        }

        if (humanTransform.Time < WAIT_TIME)
            return;
        humanTransform.Stop();
        ClientParameters.ClientType = Kind.Standart;
        demonAnimator?.SetShown(false);
        GuestBubble?.SetTextMesh();
        isFirstPanic = false;
        inDemonForm = false;
        IsWaitingTimerWorking = true;
        // Must precede SetStatusGoOutElevator below, which does nothing while this is false. That
        // call also makes up for any the car made while the exit was shut.
        canGoOutFromElevator = true;
        exorcist = null;
        SetStatusGoOutElevator();
        UpdateInfoPanelColor();
    }

    /// <summary>
    /// Leaves ClientType alone; ActivateClient and LeaveBuilding set it back to Demonic.
    /// </summary>
    private void BackToHumanAtOnce()
    {
        demonIdleCall?.Cancel();
        humanTransform.Stop();
        SetSkinShown(true);
        isWaitingTimerWorking = true;
        inDemonForm = false;
        canGoOutFromElevator = true;
        exorcist = null;
    }

    private void SetSkinShown(bool shown)
    {
        if (SkinMesh is { } skin)
            skin.Enabled = shown;
        // The demon is shown exactly when the skin is hidden, even if there is no skin mesh to
        // switch.
        demonAnimator?.SetShown(!shown);
    }
}
