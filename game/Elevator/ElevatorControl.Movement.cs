/*
 * Moves the car in physics steps, led by elevatorStatus. SetElevatorMoveStatus starts a ride and
 * the steps run ElevatorMove; SetElevatorStoppedStatus then writes the chosen floor to
 * nearestFloor, and later steps glide there in ElevatorStatusStopped until SetElevatorOnFloor
 * reports the landing. Speed carries over from hold to glide and drops to zero at the landing.
 * nearestFloor indexes floorPoints, except that −1 means the dip below floor 0. The panel icon is
 * moved by the same steps.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Elevator;

// Driving: move requests, releases, the choice of the stop floor, the glide and the arrival.
public partial class ElevatorControl
{
    /// <summary>
    /// How far the car sinks below floor 0: a hard stop while down is held, the turning point in
    /// the glide for floor −1.
    /// </summary>
    private const float DipDepth = 0.5f;
    private const float BoardingCallDelay = 0.2f;

    private DelayedCallTween? boardingCall;

    /// <summary>One physics step of the car.</summary>
    public void PhysicsStep(float dt)
    {
        if (!isGameContinue)
            return;
        switch (elevatorStatus)
        {
            case Enums.ElevatorStatus.Stopped:
                ElevatorStatusStopped(dt);
                break;
            case Enums.ElevatorStatus.MoveUp:
                ElevatorMove(true, dt);
                // Held time, compared with SMALL_CLICK_TIME on release; it keeps adding up if the
                // direction changes without a release.
                clickedTimer += dt;
                break;
            case Enums.ElevatorStatus.MoveDown:
                ElevatorMove(false, dt);
                clickedTimer += dt;
                break;
        }

        // Runs after the move, so a landing made in this step already starts to open the door.
        rightWall?.ElevatorDoorControl(elevatorStatus, dt);
        scoreboardAndLamps?.ChangeFloorNumberText(elevatorStatus);
    }

    public void SetElevatorMoveStatus(Enums.ElevatorStatus newElevatorStatus)
    {
        if (elevatorStatus == Enums.ElevatorStatus.Crashed)
            return;
        GameControl? game = CurrentGameControl;
        game?.OnGoToWaitPlaceEvent();
        floorboy?.SetAnimationTap(newElevatorStatus == Enums.ElevatorStatus.MoveUp);
        game?.OnElevatorStartMoveEvent(currentFloor);
        // lastElevatorStatus is written on release and cleared on landing, so a reversal means
        // pressing the other way during the glide: up, release, then down before arrival. From a
        // standing car the flag stays false.
        if ((newElevatorStatus == Enums.ElevatorStatus.MoveDown && lastElevatorStatus == Enums.ElevatorStatus.MoveUp)
            || (newElevatorStatus == Enums.ElevatorStatus.MoveUp && lastElevatorStatus == Enums.ElevatorStatus.MoveDown))
            isReverseDirection = true;
        elevatorStatus = newElevatorStatus;
        leftWall?.ElevatorButtonsSpritesChanger(elevatorStatus);
        if (!isButtonTap)
        {
            isButtonTap = true;
            game?.OnStopFloorSoundEvent();
        }
    }

    /// <summary>
    /// Ends the hold phase of a ride. IsGameContinue calls it too, so a ride in progress when the
    /// pause began counts as released on resuming; a car that isn't moving is left alone by the
    /// status check.
    /// </summary>
    public void SetElevatorStoppedStatus()
    {
        Enums.ElevatorStatus moveStatus = elevatorStatus;
        if (moveStatus is not (Enums.ElevatorStatus.MoveUp or Enums.ElevatorStatus.MoveDown
            or Enums.ElevatorStatus.MoveToTargetFloorUp or Enums.ElevatorStatus.MoveToTargetFloorDown))
            return;
        if (floorPoints.Count == 0)
            return;
        // The floor must be chosen before the status changes, since GetNearestFloor and the short
        // press read the direction from elevatorStatus. A hold of exactly 0.5 still counts as
        // short.
        if (clickedTimer > SMALL_CLICK_TIME)
            GetNearestFloorLongClick(moveStatus);
        else
            GetNearestFloorFastClick();
        clickedTimer = 0f;
        lastElevatorStatus = moveStatus;
        elevatorStatus = Enums.ElevatorStatus.Stopped;
        leftWall?.ElevatorButtonsSpritesChanger(elevatorStatus);
        if (floorboy is not null)
            floorboy.HasScared = !ElevatorSeams.IsFloorStatusNormal(Math.Max(nearestFloor, 0));
        // Cleared only after the short press has read it above. A reversal slows the start of the
        // glide: at speed 3 and multiplier 0.65 it begins at 1.95.
        if (isReverseDirection)
        {
            isReverseDirection = false;
            elevatorSpeed *= reverseSpeedMultiplier;
        }
    }

    /// <summary>The floor whose centre is nearest the car's centre, looking a little ahead in the direction of travel.</summary>
    public int GetNearestFloor(bool isWithCenterStep)
    {
        nearestFloor = currentFloor;
        float lookAhead = 0f;
        // With floors 2 apart and the car's centre 1 above its origin, distanceBetween is 1 and
        // the look-ahead 0.4, so going up the next floor wins once the car is more than 0.6 above
        // the last one, not 1.0.
        if (isWithCenterStep)
            lookAhead = elevatorStatus == Enums.ElevatorStatus.MoveUp ? distanceBetween / 2.5f : -distanceBetween / 2.5f;
        if (elevatorCenterPoint is null)
            elevatorCenterPoint = GameObject.Find("CameraCenterPoint")?.Transform;
        float centreY = elevatorCenterPoint?.Position.Y ?? Transform.Position.Y + distanceBetween;
        float best = float.MaxValue;
        for (int i = 0; i < floorPoints.Count; i++)
        {
            if (!EngineObject.Alive(floorPoints[i]))
                continue;
            float d = MathF.Abs(floorPoints[i].Position.Y + distanceBetween - (lookAhead + centreY));
            if (d < best)
            {
                best = d;
                nearestFloor = i;
            }
        }

        return nearestFloor;
    }

    /// <summary>
    /// If the look-ahead still picks the floor the car left, a long press moves the goal one floor
    /// on, so the car does not fall back: from 2 going up, 3. At the top, up stays there; at floor
    /// 0, down gives −1, the dip.
    /// </summary>
    private void GetNearestFloorLongClick(Enums.ElevatorStatus moveStatus)
    {
        GetNearestFloor(true);
        if (nearestFloor != currentFloor)
            return;
        int n = currentFloor;
        bool up = moveStatus == Enums.ElevatorStatus.MoveUp;
        if (n == 0)
            nearestFloor = currentFloor = up ? 1 : -1;
        else if (n == TopFloor)
        {
            if (!up)
                nearestFloor = currentFloor = n - 1;
        }
        else
        {
            nearestFloor = currentFloor = up ? n + 1 : n - 1;
        }
    }

    /// <summary>
    /// A short press goes one floor beyond the nearest: a tap up near floor 2 gives 3. The ends
    /// hold it, so a tap down at floor 0 gives 0 and not the dip. On a reversal the nearest floor
    /// itself is the goal.
    /// </summary>
    private void GetNearestFloorFastClick()
    {
        currentFloor = GetNearestFloor(true);
        int n = GetNearestFloor(true);
        if (isReverseDirection)
        {
            nearestFloor = n;
            return;
        }

        if (elevatorStatus == Enums.ElevatorStatus.MoveUp)
            nearestFloor = n == TopFloor ? n : n + 1;
        else
            nearestFloor = Math.Max(n - 1, 0);
    }

    /// <summary>
    /// Used in the hold and in the glide, so the car goes on accelerating after release. From rest
    /// with the default values, the speed reaches its cap of 3 after 1.5 seconds.
    /// </summary>
    private void SpeedStep(float dt)
    {
        elevatorSpeed = MathF.Min(elevatorSpeed + elevatorSpeedAcceleration * dt, elevatorMaxSpeed);
        VibrationManager.instance?.VibrationElevatorMove(elevatorSpeed / 3f);
    }

    private void ElevatorMove(bool isElevatorMoveUp, float dt)
    {
        if (floorPoints.Count == 0)
            return;
        if (!isStartMove && floorboy is { IsUseVipSkin: true })
        {
            floorboy.SetAnimationTap(isElevatorMoveUp);
            isStartMove = true;
        }

        SpeedStep(dt);
        Vector3 p = Transform.Position;
        if (isElevatorMoveUp)
        {
            Transform.Position = new Vector3(p.X, p.Y + elevatorSpeed * dt, 0f);
            MoveIcon(elevatorSpeed * dt);
            Vector3 top = floorPoints[TopFloor].Position;
            if (Transform.Position.Y < top.Y)
                elevatorSounds?.ElevatorRideSoundPlay();
            else
            {
                elevatorSounds?.ElevatorRideSoundPause();
                Transform.Position = top;
            }

            // The icon moves by the unclamped step, so it needs its own limit.
            LimitIconAbove(TopFloor);
        }
        else
        {
            elevatorSounds?.ElevatorRideSoundPlay();
            Transform.Position = new Vector3(p.X, p.Y - elevatorSpeed * dt, 0f);
            MoveIcon(-elevatorSpeed * dt);
            LimitIconBelow(0);
            Vector3 bottom = floorPoints[0].Position;
            if (Transform.Position.Y < bottom.Y - DipDepth)
                Transform.Position = new Vector3(bottom.X, bottom.Y - DipDepth, 0f);
        }
    }

    /// <summary>The glide to <see cref="nearestFloor"/> after a release; the dip below floor 0 is floor −1.</summary>
    private void ElevatorStatusStopped(float dt)
    {
        if (floorPoints.Count == 0)
            return;
        int k = nearestFloor;
        Vector3 target = floorPoints[k < 0 ? 0 : Math.Min(k, TopFloor)].Position;
        // Exact equality works here because each arrival below assigns the floor's own position
        // instead of leaving a computed sum.
        if (Transform.Position.Y == target.Y)
        {
            SetElevatorOnFloor(nearestFloor);
            return;
        }

        SpeedStep(dt);
        Vector3 p = Transform.Position;
        float step = elevatorSpeed * dt;
        if (k < 0)
        {
            Vector3 floor0 = floorPoints[0].Position;
            // The dip runs in two phases: down until 0.5 below floor 0, then up. Back at the
            // floor, nearestFloor becomes 0 and isDirDown is restored, so the next step lands as
            // usual.
            if (isDirDown)
            {
                Transform.Position = new Vector3(p.X, p.Y - step, 0f);
                if (Transform.Position.Y <= floor0.Y - DipDepth)
                    isDirDown = false;
            }
            else
            {
                Transform.Position = new Vector3(p.X, p.Y + step, 0f);
                if (Transform.Position.Y >= floor0.Y)
                {
                    isDirDown = true;
                    nearestFloor = 0;
                    Transform.Position = floor0;
                }
            }

            SetIconAt(0);
            return;
        }

        if (p.Y < target.Y)
        {
            Transform.Position = new Vector3(p.X, p.Y + step, 0f);
            MoveIcon(step);
            // Coming up from the dip, the icon must wait at floor 0 until the car is level with
            // it, or it would end too high.
            if (Transform.Position.Y < floorPoints[0].Position.Y)
                SetIconAt(0);
            if (Transform.Position.Y >= target.Y)
                Transform.Position = target;
        }
        else
        {
            Transform.Position = new Vector3(p.X, p.Y - step, 0f);
            MoveIcon(-step);
            if (Transform.Position.Y <= target.Y)
                Transform.Position = target;
        }
    }

    /// <summary>The car has landed: riders get out, and a moment later the floor's visitors try to board.</summary>
    public void SetElevatorOnFloor(int nearestFloorNumber)
    {
        VibrationManager.instance?.StopVibrationElevatorMove();
        elevatorSounds?.ElevatorStopSoundPlay();
        // Stands for no direction, so the next press can't count as a reversal.
        lastElevatorStatus = Enums.ElevatorStatus.Crashed;
        isButtonTap = false;
        isStartMove = false;
        isReverseDirection = false;
        clickedTimer = 0f;
        elevatorSpeed = 0f;
        // Floor and status are set before the events and rider calls below, which may read them;
        // −1 becomes 0.
        currentFloor = Math.Max(nearestFloorNumber, 0);
        elevatorStatus = Enums.ElevatorStatus.OnAnyFloor;
        GameControl? game = CurrentGameControl;
        game?.OnElevatorArrivedOnFloorEvent(currentFloor);
        if (!ElevatorSeams.IsFloorStatusNormal(currentFloor))
            ElevatorScare();
        game?.OnPlayFloorSoundEvent();
        CheckClientsAfterElevatorStopped();
        // Replaces the sum of small moves with the exact position.
        SetIconAt(currentFloor);
        OnElevatorStopped?.Invoke();
        // One call for the car's life: a landing makes no new tween.
        if (boardingCall is null)
            boardingCall = Tween.DelayedCall(BoardingCallDelay, CallWaitingGuestsAboard);
        else
            boardingCall.Restart();
    }

    private void CallWaitingGuestsAboard()
    {
        if (EngineObject.Alive(this))
            SetClientsStatusGoOutWaitPlace();
    }

    // The car icon on the floor info panel.

    private void MoveIcon(float worldDelta)
    {
        if (elevatorImage is null)
            return;
        Vector3 p = elevatorImage.Transform.LocalPosition;
        // Start sets the multiplier to half the icon step: 40 for a step of 80, so a ride between
        // floors 2 apart moves the icon exactly one step.
        elevatorImage.Transform.LocalPosition = new Vector3(p.X, p.Y + worldDelta * elevatorIconSpeedMultiplier, p.Z);
    }

    private void SetIconAt(int floor)
    {
        if (elevatorImage is null || floor < 0 || floor >= floorImagePositions.Count)
            return;
        Vector2 target = floorImagePositions[floor];
        elevatorImage.Transform.LocalPosition = new Vector3(target.X, target.Y, elevatorImage.Transform.LocalPosition.Z);
    }

    private void LimitIconAbove(int floor)
    {
        if (elevatorImage is not null && floor >= 0 && floor < floorImagePositions.Count
            && elevatorImage.Transform.LocalPosition.Y > floorImagePositions[floor].Y)
            SetIconAt(floor);
    }

    private void LimitIconBelow(int floor)
    {
        if (elevatorImage is not null && floor >= 0 && floor < floorImagePositions.Count
            && elevatorImage.Transform.LocalPosition.Y < floorImagePositions[floor].Y)
            SetIconAt(floor);
    }
}
