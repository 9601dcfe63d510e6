using System.Numerics;
using Liftkeeper.Engine;
using MoveDirection = Liftkeeper.Game.Visitors.VisitorMoveController.MoveDirection;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The guest the tutorials lead with: it tells them each step of its road, holds its patience while a tutorial holds
/// the game, keeps running in panic while the level is paused, and on the happy-guests booster's first level starts
/// two patience steps down until that tutorial is done.
/// </summary>
public sealed class TutorialStandartClient : Client, ITutorialClient
{
    public const string HAPPY_BOOSTER_TUTORIAL_KEY = "happy_client_behavior";
    private const int HappyBoosterTutorialStep = 2;

    private int happyBoosterTutorialLevelNumber;

    public bool IsTutorialActive { get; set; }

    /// <summary>The point the tutorials aim at.</summary>
    public Transform? ClientCenter => ClientInfoPanel?.Transform ?? Transform;

    public int HappyBoosterTutorialLevelNumber => happyBoosterTutorialLevelNumber;

    public override void ActivateClient()
    {
        base.ActivateClient();
        if (Prefs.GetInt(HAPPY_BOOSTER_TUTORIAL_KEY, 0) == 1)
            return;
        happyBoosterTutorialLevelNumber = gameControl?.BoosterControl?.GameplayBoosters is { Count: > 0 } boosters ? boosters[0].NeededLevel : 0;
        ClientParameters.PatienceStep = happyBoosterTutorialLevelNumber == Hotel.CurrentLevelNumber ? HappyBoosterTutorialStep : 0;
        UpdateImageColors(ClientParameters.PatienceStep, false);
        // The first tick of the patience timer keeps this step.
        isFirstStart = true;
    }

    public override void LifeCycle()
    {
        base.LifeCycle();
        if (!isVisitorMechanicAvailable && ClientParameters.ClientStatus == Status.Panic)
            ClientRunInPanic();
    }

    public override void SetMove(MoveDirection direction, bool isPanicRun)
    {
        if (moveController is null)
            return;
        VisitorTurnDirection(direction);
        if (!isVisitorMechanicAvailable && ClientParameters.ClientStatus == Status.Panic)
        {
            RunOnPauseWithPanic(direction);
            return;
        }

        if (isPanicRun)
        {
            Animator?.SetPanicRun(1f);
            moveController.SetPanicRun(direction);
        }
        else
        {
            Animator?.SetWalk(1f);
            moveController.SetWalk(direction);
        }

        if (!isVisitorMechanicAvailable)
            Animator?.SetPause();
    }

    /// <summary>Runs on by itself while the game stands still, the mover being held by the pause.</summary>
    public void RunOnPauseWithPanic(MoveDirection direction)
    {
        float step = ClientParameters.RunSpeed * Time.DeltaTime * (direction == MoveDirection.Left ? -1f : 1f);
        Transform.Position += new Vector3(step, 0f, 0f);
        Animator?.SetPanicRun(1f);
    }

    public override void ClientRunInPanic()
    {
        if (!isPanicRunStatus || moveController is null || ClientParameters.FloorControl is not { CellCount: > 0 } floor)
            return;
        float x = PositionX;
        if (x < floor.CellPosition(0).X)
            isPanicLeft = false;
        else if (x > floor.CellPosition(floor.CellCount - 1).X)
            isPanicLeft = true;
        SetMove(isPanicLeft ? MoveDirection.Left : MoveDirection.Right, true);
    }

    public override void WaitingTimer()
    {
        if (!IsTutorialActive)
            base.WaitingTimer();
    }

    public override void InWaitPlace()
    {
        base.InWaitPlace();
        gameControl?.OnTutorialTriggerInWaitPlace();
    }

    public override void SetStatusInElevator()
    {
        base.SetStatusInElevator();
        gameControl?.OnTutorialTriggerInElevator();
    }

    public override void SetStatusGoOutWaitPlace()
    {
        base.SetStatusGoOutWaitPlace();
        gameControl?.OnTutorialTriggerGoOutWaitPlace();
    }

    public override void SetStatusGoOutPlace(bool isSuccessDelivery)
    {
        base.SetStatusGoOutPlace(isSuccessDelivery);
        gameControl?.OnTutorialTriggerGoOutPlace(this);
    }

    public override void SetStatusPanic()
    {
        base.SetStatusPanic();
        if (ClientParameters.ClientStatus != Status.Panic)
            return;
        gameControl?.OnTutorialTriggerSetPanic();
        PanicProcess();
    }

    public override void UnsetStatusPanic()
    {
        base.UnsetStatusPanic();
        gameControl?.OnTutorialTriggerUnsetPanic();
    }
}
