using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.Quests;
using Liftkeeper.Game.UI.ElevatorControls;
using Liftkeeper.Game.Visitors;
using Module.Services.Ads;
using Module.Services.Sdk;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Tests.Autoplay;

/// <summary>
/// Plays the running level as a player would: it holds the on-screen Up or Down button with the pointer and lets go
/// when the car, released there, would stop at the floor it wants. A code lock on the car is opened first by stopping
/// at its code floors. While a floor is in trouble, a worker is fetched and carried to the floor in trouble before
/// anyone else. Then riders are carried, nearest floor first; with none aboard it fetches the waiting guest closest to
/// losing patience, and a waiting worker when no guest waits (the visitor catalogue tells which kinds are guests). It
/// stays at a floor while a rider who wants it is still getting out (a sleeper waking up, a worker walking out). A
/// test advert on screen is closed as a player closes it, once its close button takes presses. One frame of 1/60 s
/// per <see cref="PlayFrame"/>; it allocates nothing per frame.
/// </summary>
public sealed class AutoplayDriver
{
    // The boarding call comes 0.2 s after a landing; the driver waits a little longer before it decides to leave.
    private const float SettleSeconds = 0.3f;

    // A press that something above the buttons took (the opening cover) is let go and tried again.
    private const int PressAnswerFrames = 6;

    // How long the car waits at a floor for a rider who wants it and has not got out yet: a sleeper takes half a
    // second to wake, a worker walks out with the controls locked; a rider who stays longer rides on.
    private const float RiderGettingOutSeconds = 3f;

    private static readonly Enums.EvelatorVisitorType[] Kinds = Enum.GetValues<Enums.EvelatorVisitorType>();

    private readonly GameEngine engine;
    private readonly GameControl game;
    private readonly LocalAdNetwork? adNetwork;
    private readonly List<Visitor> visitors = new(256);
    private Direction holding;
    private int targetFloor = -1;
    private int framesHeld;
    private float settledSeconds;
    private float levelSeconds;
    private int levelNumber;
    private bool wasEnded;
    private int rosterSize;

    public AutoplayDriver(GameEngine engine, GameControl game)
    {
        this.engine = engine;
        this.game = game;
        adNetwork = engine.GetModule<LocalAdNetwork>();
    }

    private enum Direction
    {
        None,
        Up,
        Down,
    }

    /// <summary>The outcome of the level being played, once decided; null while it runs.</summary>
    public AutoplayResult? Result { get; private set; }

    /// <summary>Presses Play on the menu, waits for the start routine and taps the quest message away.</summary>
    public void StartLevelFromMenu(float timeoutSeconds = 10f)
    {
        CloseTestAd(timeoutSeconds);
        StartGameControl start = GameObject.FindObjectsOfType<StartGameControl>().Single();
        start.StartGameButton();
        EnterLevelBehindItsQuestMessage(timeoutSeconds);
    }

    /// <summary>Waits for the level's quest message (after a start or a win that goes straight on), taps it and waits for the cover to open.</summary>
    public void EnterLevelBehindItsQuestMessage(float timeoutSeconds = 10f)
    {
        int frames = (int)(timeoutSeconds * 60f);
        if (!engine.StepUntil(() => game.LevelProgress.IsLevelPlay && QuestMessageShown(), frames))
            throw new InvalidOperationException("The level did not reach its quest message.");
        TapQuestMessage();
        if (!engine.StepUntil(() => TransitionManager.Instance is not { IsPlaying: true }, frames))
            throw new InvalidOperationException("The cover did not open.");
    }

    /// <summary>Taps the quest message away when it is up.</summary>
    public void TapQuestMessage()
    {
        var panel = (GameplayPanelControl)game.InterfaceManager!.GameplayPanel!;
        panel.QuestMessage!.OnContinueGame();
        BeginLevel();
    }

    /// <summary>Forgets the last outcome and starts counting the level that is now in play.</summary>
    public void BeginLevel()
    {
        Release();
        Result = null;
        levelSeconds = 0f;
        settledSeconds = 0f;
        wasEnded = game.LevelProgress.IsLevelEnd;
        levelNumber = game.LevelsController?.CurrentLevelNumber ?? 0;
        TakeRoster();
    }

    // The scene's plain guests and every pool; a kind made on demand, or a pool that grows, joins when it does. By
    // index, kind by kind: taking it again mid-level allocates nothing unless the list outgrows its room.
    private void TakeRoster()
    {
        visitors.Clear();
        if (game.ClientControl is not { } spawner)
            return;
        AddMembers(spawner.StandartClientsList);
        foreach (Enums.EvelatorVisitorType kind in Kinds)
        {
            if (spawner.WorkersDictionary.TryGetValue(kind, out Module.General.Pool<Visitor>? pool))
                AddMembers(pool);
        }

        rosterSize = visitors.Count;
    }

    private void AddMembers(Module.General.Pool<Visitor> pool)
    {
        for (int i = 0; i < pool.Count; i++)
            visitors.Add(pool[i]);
    }

    private int PooledVisitors()
    {
        if (game.ClientControl is not { } spawner)
            return 0;
        int count = spawner.StandartClientsList.Count;
        foreach (Enums.EvelatorVisitorType kind in Kinds)
        {
            if (spawner.WorkersDictionary.TryGetValue(kind, out Module.General.Pool<Visitor>? pool))
                count += pool.Count;
        }

        return count;
    }

    /// <summary>Plays frames until the level is decided; throws when it runs longer than <paramref name="maxLevelSeconds"/>.</summary>
    public AutoplayResult PlayLevel(float maxLevelSeconds = 900f)
    {
        int maxFrames = (int)(maxLevelSeconds * 60f) + 1;
        for (int i = 0; i < maxFrames && Result is null; i++)
            PlayFrame();
        return Result ?? throw new InvalidOperationException($"Level {levelNumber} was not decided in {maxLevelSeconds} s; {DescribeVisitors()}.");
    }

    /// <summary>Who is in the hotel and where, for a level that did not end.</summary>
    public string DescribeVisitors()
    {
        var parts = new List<string>();
        foreach (Visitor v in visitors)
        {
            ClientParameters p = v.ClientParameters;
            if (p.IsActivateAndEnable)
                parts.Add($"{p.ClientType} {p.ClientStatus} {p.StarterFloor}->{p.TargetFloor}");
        }

        ElevatorControl? car = game.ElevatorControl;
        return $"car {car?.elevatorStatus} at {car?.CurrentFloor}; " + (parts.Count == 0 ? "nobody in the hotel" : string.Join(", ", parts));
    }

    /// <summary>Whether a test advert covers the screen.</summary>
    public bool IsTestAdShown => adNetwork is { Showing: not AdType.None };

    /// <summary>Runs frames until no test advert covers the screen, pressing its close button once it takes presses.</summary>
    public void CloseTestAd(float timeoutSeconds = 20f)
    {
        int frames = (int)(timeoutSeconds * 60f);
        for (int i = 0; i < frames && IsTestAdShown; i++)
        {
            Release();
            adNetwork!.Screen.CloseButton.Press();
            engine.Step();
        }

        if (IsTestAdShown)
            throw new InvalidOperationException("The test advert could not be closed.");
    }

    /// <summary>Chooses this frame's input, runs the frame and notes a decided level.</summary>
    public void PlayFrame()
    {
        if (IsTestAdShown)
        {
            Release();
            adNetwork!.Screen.CloseButton.Press();
        }
        else if (game.IsSpawnTimeActive)
        {
            if (PooledVisitors() != rosterSize)
                TakeRoster();
            Drive();
        }
        else
            Release();
        engine.Step();
        if (game.IsSpawnTimeActive)
            levelSeconds += GameEngine.HeadlessFrameTime;
        NoteOutcome();
    }

    /// <summary>Lets go of any button, as a player lifting the finger.</summary>
    public void Release()
    {
        if (holding == Direction.None)
            return;
        engine.Input.SetPointer(ButtonCentre(holding), false);
        holding = Direction.None;
    }

    private void NoteOutcome()
    {
        bool ended = game.LevelProgress.IsLevelEnd && game.LevelProgress.IsLevelPlay;
        if (ended && !wasEnded && Result is null)
        {
            bool lost = game.EndGameControl?.IsFailMessagePending ?? false;
            IVisitorCounters counters = game.VisitorCounters;
            Result = new AutoplayResult(levelNumber, !lost, levelSeconds, counters.DepartedClients, counters.FailedDeliveriedAnyVisitorsCount);
            Release();
        }

        wasEnded = ended;
    }

    private void Drive()
    {
        ElevatorControl? car = game.ElevatorControl;
        if (car is null)
            return;
        if (holding != Direction.None)
        {
            framesHeld++;
            if (car.elevatorStatus is not (Enums.ElevatorStatus.MoveUp or Enums.ElevatorStatus.MoveDown))
            {
                if (framesHeld > PressAnswerFrames)
                    Release();
                return;
            }

            if (StopFloorIfReleased(car) == targetFloor || AtEnd(car))
                Release();
            return;
        }

        if (!car.IsOnAnyFloor)
        {
            settledSeconds = 0f;
            return;
        }

        settledSeconds += GameEngine.HeadlessFrameTime;
        if (settledSeconds < SettleSeconds || GuestsMovingAtCar(car) || (settledSeconds < RiderGettingOutSeconds && RiderWantsThisFloor(car)))
            return;
        int floor = ChooseFloor(car);
        if (floor < 0 || floor == car.CurrentFloor)
            return;
        targetFloor = floor;
        Press(floor > car.CurrentFloor ? Direction.Up : Direction.Down);
    }

    private void Press(Direction direction)
    {
        holding = direction;
        framesHeld = 0;
        engine.Input.SetPointer(ButtonCentre(direction), true);
    }

    private bool AtEnd(ElevatorControl car)
        => (holding == Direction.Up && car.Transform.Position.Y >= car.floorPoints[car.TopFloor].Position.Y)
            || (holding == Direction.Down && car.Transform.Position.Y <= car.floorPoints[0].Position.Y);

    // The code lock first; then, while a floor is in trouble, the worker who can clear it; then riders, nearest floor
    // first; else the waiting guest with the least patience left, else a waiting worker. A floor in trouble is left
    // alone otherwise: its riders cannot get out there, nobody boards there.
    private int ChooseFloor(ElevatorControl car)
    {
        if (CodeLock(car) is { } codeLock)
            return codeLock.IsLockEnabled ? NextCodeFloor(car, codeLock) : -1;

        int troubled = NearestTroubledFloor(car.CurrentFloor, car.TopFloor);
        List<Visitor> guests = visitors;
        int best = -1;
        int bestDistance = int.MaxValue;
        if (troubled >= 0)
        {
            for (int i = 0; i < guests.Count; i++)
            {
                ClientParameters p = guests[i].ClientParameters;
                if (!p.IsActivateAndEnable || VisitorCatalogue.Of(p.ClientType).IsGuest)
                    continue;
                // A worker aboard goes where the trouble is: to his own floor while it lasts, else the nearest one.
                if (p.ClientStatus == Status.InElevator)
                    return IsCalm(p.TargetFloor) ? troubled : p.TargetFloor;
                if (p.ClientStatus is Status.InWaitPlace or Status.GoToWaitPlace && p.StarterFloor >= 0 && IsCalm(p.StarterFloor)
                    && car.HasFreePlace(p.ClientMass) && Math.Abs(p.StarterFloor - car.CurrentFloor) < bestDistance)
                {
                    bestDistance = Math.Abs(p.StarterFloor - car.CurrentFloor);
                    best = p.StarterFloor;
                }
            }

            if (best >= 0)
                return best;
        }

        for (int i = 0; i < guests.Count; i++)
        {
            ClientParameters p = guests[i].ClientParameters;
            if (!p.IsActivateAndEnable || p.ClientStatus != Status.InElevator || !IsCalm(p.TargetFloor) || p.TargetFloor == car.CurrentFloor)
                continue;
            int distance = Math.Abs(p.TargetFloor - car.CurrentFloor);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = p.TargetFloor;
            }
        }

        if (best >= 0)
            return best;

        float leastPatience = float.MaxValue;
        for (int i = 0; i < guests.Count; i++)
        {
            ClientParameters p = guests[i].ClientParameters;
            if (!p.IsActivateAndEnable || p.StarterFloor < 0 || p.ClientStatus is not (Status.InWaitPlace or Status.GoToWaitPlace) || !IsCalm(p.StarterFloor))
                continue;
            float patience = VisitorCatalogue.Of(p.ClientType).IsGuest ? PatienceLeft(p) : float.MaxValue;
            if (patience < leastPatience || best < 0)
            {
                leastPatience = patience;
                best = p.StarterFloor;
            }
        }

        return best;
    }

    // The car's code lock while it is on (closing, closed or opening), or null.
    private static ElevatorNegativeEvents.ElevatorCodeLocker? CodeLock(ElevatorControl car)
    {
        foreach (ElevatorAction action in car.elevatorActionVisualsList)
        {
            if (action.visual is ElevatorNegativeEvents.ElevatorCodeLocker { IsActive: true } codeLock)
                return codeLock;
        }

        return null;
    }

    // The nearest code floor still to visit; a stop counts only on arriving, so standing at the last one means a
    // floor away and back.
    private static int NextCodeFloor(ElevatorControl car, ElevatorNegativeEvents.ElevatorCodeLocker codeLock)
    {
        int best = -1;
        bool standingAtOne = false;
        for (int i = 0; i < codeLock.NeededFloors.Count; i++)
        {
            int floor = codeLock.NeededFloors[i];
            if (floor < 0)
                continue;
            if (floor == car.CurrentFloor)
                standingAtOne = true;
            else if (best < 0 || Math.Abs(floor - car.CurrentFloor) < Math.Abs(best - car.CurrentFloor))
                best = floor;
        }

        if (best >= 0 || !standingAtOne)
            return best;
        return car.CurrentFloor > 0 ? car.CurrentFloor - 1 : car.CurrentFloor + 1;
    }

    private int NearestTroubledFloor(int from, int top)
    {
        for (int d = 0; d <= top; d++)
        {
            if (from - d >= 0 && !IsCalm(from - d))
                return from - d;
            if (from + d <= top && !IsCalm(from + d))
                return from + d;
        }

        return -1;
    }

    private bool RiderWantsThisFloor(ElevatorControl car)
    {
        List<Visitor> guests = visitors;
        for (int i = 0; i < guests.Count; i++)
        {
            ClientParameters p = guests[i].ClientParameters;
            if (p.IsActivateAndEnable && p.ClientStatus == Status.InElevator && p.TargetFloor == car.CurrentFloor && IsCalm(car.CurrentFloor))
                return true;
        }

        return false;
    }

    private bool IsCalm(int floor) => game.FloorNegativeEventsManager?.IsFloorStatusNormal(floor) ?? true;

    /// <summary>Seconds until the guest gives up: what is left of this patience step and all the steps after it.</summary>
    public static float PatienceLeft(ClientParameters p)
    {
        float left = p.WaitingTime;
        for (int step = p.PatienceStep + 1; step < p.PatienceStepMax; step++)
            left += step < p.WaitingTimers.Length ? p.WaitingTimers[step] : p.MinimalWaitingTimers;
        return left;
    }

    // Leaving while guests walk in or out would send them back; wait for them.
    private bool GuestsMovingAtCar(ElevatorControl car)
    {
        List<Visitor> guests = visitors;
        for (int i = 0; i < guests.Count; i++)
        {
            ClientParameters p = guests[i].ClientParameters;
            if (!p.IsActivateAndEnable)
                continue;
            if (p.ClientStatus is Status.GoOutWaitPlace or Status.GoInElevator or Status.GoOutElevator)
                return true;
            if (p.ClientStatus == Status.InWaitPlace && p.StarterFloor == car.CurrentFloor && car.HasFreePlace(p.ClientMass))
                return true; // the boarding call has not reached this one yet
        }

        return false;
    }

    // The floor the car would glide to if the button were let go now, as the car chooses it on release.
    private static int StopFloorIfReleased(ElevatorControl car)
    {
        bool up = car.elevatorStatus == Enums.ElevatorStatus.MoveUp;
        int nearest = NearestFloorLookingAhead(car, up);
        if (car.clickedTimer > ElevatorControl.SMALL_CLICK_TIME)
        {
            if (nearest != car.CurrentFloor)
                return nearest;
            return up ? Math.Min(nearest + 1, car.TopFloor) : Math.Max(nearest - 1, 0);
        }

        return up ? Math.Min(nearest + 1, car.TopFloor) : Math.Max(nearest - 1, 0);
    }

    private static int NearestFloorLookingAhead(ElevatorControl car, bool up)
    {
        float d = car.distanceBetween;
        float lookAhead = up ? d / 2.5f : -d / 2.5f;
        Transform? centre = car.ElevatorCenterPoint;
        float centreY = centre is not null ? centre.Position.Y : car.Transform.Position.Y + d;
        int nearest = car.CurrentFloor;
        float best = float.MaxValue;
        for (int i = 0; i < car.floorPoints.Count; i++)
        {
            float distance = MathF.Abs(car.floorPoints[i].Position.Y + d - (lookAhead + centreY));
            if (distance < best)
            {
                best = distance;
                nearest = i;
            }
        }

        return nearest;
    }

    private Vector2 ButtonCentre(Direction direction) => HoldButtonCentre(up: direction == Direction.Up);

    /// <summary>The centre of the on-screen Up or Down hold button, in logical screen pixels.</summary>
    public Vector2 HoldButtonCentre(bool up)
    {
        ElevatorControlButtons buttons = game.ElevatorControlButtons ?? throw new InvalidOperationException("The level has no hold buttons.");
        RectTransform rect = (up ? buttons.ControlButtonUp : buttons.ControlButtonDown)
            ?? throw new InvalidOperationException("A hold button is missing.");
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        Vector3 centre = (corners[0] + corners[2]) * 0.5f;
        return new Vector2(centre.X, centre.Y);
    }

    private bool QuestMessageShown()
    {
        var panel = game.InterfaceManager?.GameplayPanel as GameplayPanelControl;
        return panel?.QuestMessage is { } message && message.GameObject.ActiveInHierarchy;
    }
}
