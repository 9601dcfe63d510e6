/*
 * Runs a guest that boards by attaching itself to another guest instead of taking a place of its
 * own in the car. SetStatusGoInElevator picks the host and borrows its place as the walk's goal,
 * GoToWaitPlace starts the jump on arrival, and StepRoutine, advanced from LifeCycle, ends it in
 * LandOnHead. While it rides, LifeCycle keeps the slug on the host's bone. Getting off goes
 * through MakeGoOutElevator, a second timed jump, LandOnFloor and, at the door, GoOutElevator. The
 * field infectedClient ties both halves together, so whatever was changed on the host must be
 * given back before DropInfectedClient clears it.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.UI.Bubbles;
using MoveDirection = Liftkeeper.Game.Visitors.VisitorMoveController.MoveDirection;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The space hotel's brain slug cannot ride alone. It waits until a plain or VIP guest who is not getting out here
/// rides in the car, crawls onto that guest's place, jumps onto its head and rides there: the host's patience stands
/// still and it cannot get out. At the slug's own floor the slug jumps down and walks out, and the host rides on.
/// </summary>
public sealed class BrainSlug : Client
{
    /// <summary>
    /// Taken off the bone's height in FollowHostBone before the gender offset is added; with
    /// HeadOffset the slug ends 0.94 - 0.7 = 0.24 above the bone.
    /// </summary>
    public const float INFECTED_CLIENT_HEIGHT = 0.7f;

    /// <summary>Where the riding slug's bubble stands from its host's: aside, so the slug on the head shows.</summary>
    public static readonly Vector3 BubbleShift = new(0.34f, 0.05f, 0f);

    /// <summary>How far over the host's head bone the slug's feet stand, before <see cref="INFECTED_CLIENT_HEIGHT"/> is taken off.</summary>
    public const float HeadOffset = 0.94f;
    /// <summary>
    /// Jump progress per second, from 0 to 1: 4 makes the jump on last about 0.25 s, and 5 makes
    /// the jump off last about 0.2 s.
    /// </summary>
    private const float JumpOnSpeed = 4f;
    private const float JumpOffSpeed = 5f;
    private const string WrongAnimatorError = "Fail to use space slime animator!";

    private TimedStep<Routine> routine;
    private float progress;
    /// <summary>
    /// Both ends of the jump are set and read only for getting off; the jump on leaves the position
    /// alone until LandOnHead.
    /// </summary>
    private Vector3 jumpStart;
    private Vector3 jumpEnd;
    /// <summary>
    /// Set from boarding until LandOnFloor, so it is already filled while the slug still walks to
    /// its host; isBrainSlugOnHead turns true only on landing.
    /// </summary>
    private Client? infectedClient;
    private bool isBrainSlugOnHead;
    private SpaceSlimeSoundControl? spaceSlimeSounds;
    private Bone? clientHeadBone;
    private SkeletonAnimation? infectedClientSkeletonAnim;
    /// <summary>
    /// The parent from before boarding, put back at the door, because the slug is a child of the
    /// car while it rides.
    /// </summary>
    private Transform? homeParent;
    private Vector3 bubbleHome;
    private bool bubbleHomeKnown;
    /// <summary>
    /// Guards against a second subscription when AddActions runs again before DeleteClientInfo; a
    /// doubled handler would survive the single removal there.
    /// </summary>
    private bool slimeEventSubscribed;
    private Action? slimeEventHandler;

    private enum Routine
    {
        None,
        JumpOnHead,
        GetOffHead,
    }

    /// <summary>Which bone of the host carries the slug.</summary>
    public VisitorBone.Bone InfectedBone { get; set; } = VisitorBone.Bone.Head;

    /// <summary>Extra offset over the host's bone per host gender.</summary>
    public Dictionary<VisitorGender.Gender, Vector3> SlimeHeadOffsets { get; } = new()
    {
        [VisitorGender.Gender.None] = new Vector3(0f, HeadOffset, 0f),
        [VisitorGender.Gender.Male] = new Vector3(0f, HeadOffset, 0f),
        [VisitorGender.Gender.Female] = new Vector3(0f, HeadOffset, 0f),
        [VisitorGender.Gender.Androgin] = new Vector3(0f, HeadOffset, 0f),
        [VisitorGender.Gender.Robot] = new Vector3(0f, HeadOffset, 0f),
    };

    public Client? InfectedClient => infectedClient;

    public bool IsBrainSlugOnHead => isBrainSlugOnHead;

    private SpaceSlimeAnimationControl? Figure => ClientAnimator as SpaceSlimeAnimationControl;

    public override void InitializeProcess()
    {
        base.InitializeProcess();
        spaceSlimeSounds ??= clientSounds as SpaceSlimeSoundControl;
    }

    public override void AddActions()
    {
        base.AddActions();
        if (gameControl is null || slimeEventSubscribed)
            return;
        gameControl.onMakeSlimeGoOutWaitPlace += slimeEventHandler ??= SetStatusGoOutWaitPlace;
        slimeEventSubscribed = true;
    }

    public override void LifeCycle()
    {
        base.LifeCycle();
        // Checked after the base step, which may itself have changed the flag.
        if (!ClientParameters.IsActivateAndEnable)
            return;
        StepRoutine();
        // During the jump off the status is Action while the on-head flag is still true, so the
        // status test is what stops the bone from pulling the slug back out of its jump.
        if (isBrainSlugOnHead && ClientParameters.ClientStatus is Status.InElevator or Status.Scared)
            FollowHostBone();
    }

    public override void ClientInPaused()
    {
        base.ClientInPaused();
        if (ClientParameters.ClientStatus == Status.InElevator)
            Figure?.SetSlimeIdleHead(1);
    }

    public override void ActivateClient()
    {
        // Clears what an earlier use of the same object may have left, before the base activation
        // starts the new visit; a leftover host would make CheckConditionsForElevatorIn refuse to
        // board.
        isBrainSlugOnHead = false;
        infectedClient = null;
        Enabled = true;
        if (spaceSlimeSounds is not null)
            spaceSlimeSounds.Enabled = true;
        Figure?.DropCheckerOnHead();
        base.ActivateClient();
    }

    /// <summary>The level gives up on the slug: its next patience step, or the end of its panic, loses it.</summary>
    public override void MakeVisitorFailed()
    {
        isFirstPanic = false;
        // Already counting, so the timer's first tick does not start the steps over.
        isFirstStart = true;
        // Leaves one patience step to go: with a maximum of 3 the step becomes 2, and a maximum of
        // 0 gives 0 rather than -1.
        ClientParameters.PatienceStep = Math.Max(ClientParameters.PatienceStepMax - 1, 0);
        ClientParameters.WaitingTime = 0f;
        ClientParameters.PanicTime = 0f;
    }

    public override void OnSecondChance()
    {
        base.OnSecondChance();
        if (isBrainSlugOnHead)
            Figure?.SetSlimeIdleHead(1);
    }

    public override void GoToWaitPlace(Status status)
    {
        if (ClientParameters.WaitCell is not { } cell || moveController is null)
            return;
        float x = PositionX;
        float cellX = At(cell).X;
        MoveDirection direction = moveController.LastDirection;
        // Still short of the cell in the walking direction. Comparing by direction rather than by
        // distance also catches a step that overshoots, and the snap below then puts the slug
        // exactly on the cell.
        if ((direction == MoveDirection.Right && x < cellX) || (direction == MoveDirection.Left && x > cellX))
            return;
        SetIdle(direction);
        moveController.SetPosition(At(cell));
        if (status == Status.GoInElevator)
        {
            // Action marks the jump; the slug counts as InElevator only from LandOnHead on, so it
            // cannot be told to get off before it sits.
            ClientParameters.ClientStatus = Status.Action;
            moveController.SetIdle();
            StartRoutine(Routine.JumpOnHead);
        }
        else if (status == Status.GoToWaitPlace)
        {
            if (Hotel.IsFloorStatusNormal(ClientParameters.StarterFloor))
                SetStatusInWaitPlace();
            else
                SetStatusPanic();
        }
    }

    public override void GoOutElevator()
    {
        // The way out leads right, so a smaller x than the door's means the slug is still inside
        // the car.
        if (elevatorControl is null || PositionX < elevatorControl.DoorX)
            return;
        Transform.SetParent(homeParent);
        elevatorControl.SetClientsStatusGoOutElevator();
        // LandOnFloor has already cleared the old host's SlimeCell, so slugs reacting to this
        // event can look for a host again.
        gameControl?.OnMakeSlimeGoOutWaitPlaceEvent();
        // Releases the lock taken in MakeGoOutElevator, which spans the jump down and the walk to
        // the door.
        if (IsElevatorControlBlocked)
            SetElevatorControlUnlock();
        // It held no place of its own: the host's place stays the host's.
        ClientParameters.WaitCell = null;
        SetStatusGoOutPlace(isSuccess);
    }

    /// <summary>
    /// Needs the car standing at the slug's own starting floor with a guest free to carry it; a
    /// slug that already has a host never qualifies.
    /// </summary>
    public override bool CheckConditionsForElevatorIn()
        => elevatorControl is { IsOnAnyFloor: true } car && car.CurrentFloor == ClientParameters.StarterFloor
            && SlugCar is { } special && special.FindClientWithoutSlime() && infectedClient is null;

    public override void DeleteClientInfo()
    {
        base.DeleteClientInfo();
        if (gameControl is not null && slimeEventSubscribed)
            gameControl.onMakeSlimeGoOutWaitPlace -= slimeEventHandler;
        slimeEventSubscribed = false;
        // A jump cut off here would otherwise stay running and go on at the next LifeCycle,
        // landing a slug whose visit is over.
        if (routine.IsRunning)
        {
            routine.Stop();
            ClientParameters.ClientStatus = Status.GoOutWaitPlace;
        }
    }

    /// <summary>
    /// Also the handler for the slime event, so it may be called at any moment and does nothing
    /// while no guest is free.
    /// </summary>
    public override void SetStatusGoOutWaitPlace()
    {
        if (SlugCar is { } car && car.FindClientWithoutSlime())
            base.SetStatusGoOutWaitPlace();
    }

    public override void SetStatusInWaitPlace()
    {
        // When the slug reaches its cell with the car already here and a host aboard, it sets off
        // at once instead of waiting for another signal.
        if (elevatorControl is { IsOnAnyFloor: true } car && car.CurrentFloor == ClientParameters.StarterFloor
            && ClientParameters.ClientStatus == Status.GoToWaitPlace && SlugCar is { } special && special.FindClientWithoutSlime())
        {
            SetStatusGoOutWaitPlace();
            return;
        }

        InWaitPlace();
    }

    /// <summary>At the car's door: onto the first guest without a slug, or back to its floor when there is none.</summary>
    public override void SetStatusGoInElevator()
    {
        // A second call while boarding would pick a host again and store the car as homeParent,
        // losing the real parent.
        if (ClientParameters.ClientStatus == Status.GoInElevator)
            return;
        IGuest? host = SlugCar?.GetClientWithoutSlime();
        SetSortingOrder();
        if (host is not Client hostClient || hostClient.ClientParameters.WaitCell is not { } hostPlace)
        {
            // Keeps the cell it still holds and asks the floor for a new one only when it has
            // none.
            ClientParameters.WaitCell ??= GetFreeFloorCell(ClientParameters.ClientMass);
            SetStatusGoToWaitPlace();
            return;
        }

        ClientParameters.ClientStatus = Status.GoInElevator;
        ClientParameters.FloorControl?.ClientLeaveFloor(this);
        ClientParameters.FloorControl = null;
        // The host's own place serves only as the goal of the walk; GoOutElevator drops the
        // reference without freeing the place.
        ClientParameters.WaitCell = hostPlace;
        homeParent = Transform.Parent;
        if (elevatorControl is Component carObject)
            Transform.SetParent(carObject.Transform);
        SetMove(MoveDirection.Left, false);
        infectedClient = hostClient;
        // Marks the host before the event below is raised, so other slugs answering it find this
        // guest's SlimeCell already set.
        AssignInfectedClient();
        gameControl?.OnMakeSlimeGoOutWaitPlaceEvent();
    }

    /// <summary>
    /// Links host and slug and looks up the carrying bone once. With no bone name or no such bone,
    /// clientHeadBone stays null and FollowHostBone uses the host's position instead. The host's
    /// bubble is hidden until DropInfectedClient.
    /// </summary>
    public void AssignInfectedClient()
    {
        if (infectedClient is null)
            return;
        infectedClient.SlimeCell = this;
        infectedClientSkeletonAnim = infectedClient.Animator?.VisitorAnimation;
        string? boneName = infectedClient.GetBoneName(InfectedBone);
        clientHeadBone = boneName is null ? null : infectedClientSkeletonAnim?.FindBone(boneName);
        infectedClient.ClientInfoPanel?.HideAllElements();
    }

    /// <summary>Off at its own floor, when that floor is calm and the car stands there.</summary>
    public override void SetStatusGoOutElevator()
    {
        // The status test also keeps repeated calls from restarting the jump, since
        // MakeGoOutElevator changes the status to Action.
        if (GetLastElevatorFloor(out _) != ClientParameters.TargetFloor || ClientParameters.ClientStatus != Status.InElevator)
            return;
        if (Hotel.IsFloorStatusNormal(ClientParameters.TargetFloor) && elevatorControl is { IsOnAnyFloor: true })
        {
            isSuccess = true;
            MakeGoOutElevator();
        }
    }

    /// <summary>
    /// Shared by arrival and loss: the caller sets isSuccess first, and GoOutElevator passes it on
    /// once the slug is through the door.
    /// </summary>
    public void MakeGoOutElevator()
    {
        SetSortingOrder();
        SetElevatorControlLock();
        ClientParameters.ClientStatus = Status.Action;
        StartRoutine(Routine.GetOffHead);
    }

    public override void SetStatusGoOutElevatorLost()
    {
        isSuccess = false;
        MakeGoOutElevator();
    }

    public override void InLostWaitExit()
    {
        // A lost slug stays on the head until the car stands at some floor, whichever it is.
        if (elevatorControl is not { IsOnAnyFloor: true })
            return;
        GuestBubble?.AssignAndUpdateClientFinger(true, true, true);
        SetStatusGoOutElevatorLost();
    }

    public override void Scared()
    {
        emotionalTimer += Time.DeltaTime;
        // The scare ends when its time is up or as soon as the car is not at a floor, whichever
        // comes first.
        if (emotionalTimer <= EMOTIONAL_TIMER_MAX && elevatorControl is { IsOnAnyFloor: true })
            return;
        emotionalTimer = 0f;
        ClientParameters.ClientStatus = lastStatus;
        if (lastStatus == Status.InElevator)
            Figure?.SetSlimeIdleHead(1);
        else
            ClientAnimator?.SetIdle(1f);
    }

    public override void SetStatusPaused()
    {
        CheckVisitorAvailable();
        // A riding slug keeps its on-head animation through a pause; SetStatusContinue skips it in
        // the same way.
        if (isBrainSlugOnHead)
            return;
        if (ClientParameters.ClientStatus is not (Status.Angry or Status.Action))
            Animator?.SetPause();
    }

    public override void SetStatusContinue()
    {
        CheckVisitorAvailable();
        if (isBrainSlugOnHead)
            return;
        if (ClientParameters.ClientStatus is not (Status.Angry or Status.Action))
            Animator?.SetContinue();
    }

    /// <summary>
    /// Undoes AssignInfectedClient: the host's bubble is filled and shown again and its SlimeCell
    /// cleared. The patience timer is not restarted here; LandOnFloor does that first, while
    /// infectedClient is still set.
    /// </summary>
    public void DropInfectedClient()
    {
        if (infectedClient is { } host)
        {
            if (host.ClientInfoPanel is ClientInfoControlClient bubble)
                bubble.SetTextMesh();
            host.ClientInfoPanel?.SetInfoRadialPanel();
            host.SlimeCell = null;
        }

        clientHeadBone = null;
        infectedClient = null;
        infectedClientSkeletonAnim = null;
    }

    private ISpecialGuestCar? SlugCar => elevatorControl as ISpecialGuestCar;

    private void StartRoutine(Routine step)
    {
        if (Figure is not { } figure)
        {
            Log.Error(WrongAnimatorError, this);
            return;
        }

        routine.Start(step);
        progress = 0f;
        if (step == Routine.JumpOnHead)
        {
            figure.SetSlimeJumpToHead(1);
            return;
        }

        figure.SetSlimeJumpOutHead(1);
        jumpStart = Transform.Position;
        // Aims at where the host stands when the jump begins; without a host the slug jumps on the
        // spot.
        jumpEnd = infectedClient?.Transform.Position ?? jumpStart;
    }

    private void StepRoutine()
    {
        if (!routine.IsRunning)
            return;
        // Landing waits for the call after progress reaches 1, so the end position is applied
        // first. With 0.1 s frames the jump on goes 0.4, 0.8, 1 and lands on the fourth call.
        if (progress >= 1f)
        {
            Routine finished = routine.Current;
            // Stopped before landing, because LandOnHead may start the jump off at once and a
            // later stop would cancel it.
            routine.Stop();
            if (finished == Routine.JumpOnHead)
                LandOnHead();
            else
                LandOnFloor();
            return;
        }

        bool jumpingOn = routine.Current == Routine.JumpOnHead;
        progress = Math.Clamp(progress + Time.DeltaTime * (jumpingOn ? JumpOnSpeed : JumpOffSpeed), 0f, 1f);
        if (!jumpingOn)
        {
            Vector3 at = jumpStart + (jumpEnd - jumpStart) * progress;
            Transform.Position = new Vector3(at.X, at.Y, 0f);
        }
    }

    private void LandOnHead()
    {
        // Must come before the SetStatusGoOutElevator call at the end, which acts only on
        // InElevator and lets the slug off straight away if the car already stands at its floor.
        ClientParameters.ClientStatus = Status.InElevator;
        isBrainSlugOnHead = true;
        if (infectedClient is { } host)
            host.IsWaitingTimerWorking = false;
        spaceSlimeSounds?.SpaceSlimeHeadOnSoundPlay();
        VisitorTurnDirection(MoveDirection.Right);
        Figure?.SetSlimeIdleHead(1);
        // On the head first: the bubble, a child of the slug, is placed from there.
        FollowHostBone();
        // Without a host or its panel the whole sum is null, which sends the bubble to its home
        // spot.
        MoveBubble(infectedClient?.ClientInfoPanel?.Transform.Position + BubbleShift);
        SetSortingOrder();
        SetStatusGoOutElevator();
    }

    private void LandOnFloor()
    {
        SetSortingOrder();
        spaceSlimeSounds?.SpaceSlimeHeadOffSoundPlay();
        SetMove(MoveDirection.Right, false);
        ClientParameters.ClientStatus = Status.GoOutElevator;
        isBrainSlugOnHead = false;
        if (infectedClient is { } host)
            host.IsWaitingTimerWorking = true;
        MoveBubble(null);
        DropInfectedClient();
    }

    private void FollowHostBone()
    {
        // With the host gone or its figure missing, the slug stays where it is.
        if (infectedClient is not { IsAlive: true } host || infectedClientSkeletonAnim is null)
            return;
        Vector3 bone = clientHeadBone is { } b
            ? infectedClientSkeletonAnim.Transform.TransformPoint(new Vector3(b.SkeletonPosition, 0f))
            : host.Transform.Position;
        // A gender missing from the table gives a zero offset. For a listed one, a bone at height
        // 2 puts the slug at 2 - 0.7 + 0.94 = 2.24.
        SlimeHeadOffsets.TryGetValue(host.ClientParameters.Gender, out Vector3 offset);
        Transform.Position = bone - Vector3.UnitY * INFECTED_CLIENT_HEIGHT + offset;
    }

    // The slug's bubble stands where the host's stood while it rides, and goes home when it gets off.
    private void MoveBubble(Vector3? hostBubble)
    {
        if (ClientInfoPanel is not { } bubble)
            return;
        // The home spot is recorded once, before the first move; reading it later could store a
        // riding position as home.
        if (!bubbleHomeKnown)
        {
            bubbleHome = bubble.Transform.LocalPosition;
            bubbleHomeKnown = true;
        }

        if (hostBubble is { } at)
            bubble.Transform.Position = at;
        else
            bubble.Transform.LocalPosition = bubbleHome;
    }
}
