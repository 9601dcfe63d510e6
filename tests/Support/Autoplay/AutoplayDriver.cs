using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Contracts;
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
/// at its code floors; a rider who needs a waiting worker (a demon, a forbidden item, the smoke) is taken to him.
/// While a floor event runs, its fixer is fetched and carried to it before anyone else. Then riders are carried,
/// nearest floor first, leaving out those who cannot get out yet; with none aboard it fetches the waiting guest
/// closest to losing patience (a panda only onto a free old man, a brain slug only onto a rider), and a waiting
/// worker when no guest waits (the visitor catalogue tells which kinds are guests). It stays at a floor while a rider
/// who wants it is still getting out (a sleeper waking up, a worker walking out). A test advert on screen is closed
/// as a player closes it, once its close button takes presses. One frame of 1/60 s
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

    /// <summary>Who was in the hotel when the level was lost, for the test's message.</summary>
    public string? LostWith { get; private set; }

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
        string trouble = "";
        if (car is not null)
        {
            for (int floor = 0; floor <= car.TopFloor; floor++)
                trouble += IsCalm(floor) ? "" : $" floor {floor} in trouble;";
            if (CodeLock(car) is { } codeLock)
                trouble += $" code lock{(codeLock.IsLockEnabled ? "" : " closing")} wants {string.Join(",", codeLock.NeededFloors)};";
        }

        return $"car {car?.elevatorStatus} at {car?.CurrentFloor};{trouble} " + (parts.Count == 0 ? "nobody in the hotel" : string.Join(", ", parts));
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
            if (lost)
                LostWith = DescribeVisitors();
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

    // The code lock first, then the worker another rider waits for; then, while a floor event runs, the fixer who
    // clears it; then riders, nearest floor first; else the waiting guest with the least patience left, else a waiting worker. A floor in trouble is left
    // alone otherwise: its riders cannot get out there, nobody boards there.
    private int ChooseFloor(ElevatorControl car)
    {
        if (CodeLock(car) is { } codeLock)
            return codeLock.IsLockEnabled ? NextCodeFloor(car, codeLock) : -1;
        int helper = HelperFloor(car);
        if (helper >= 0)
            return helper;

        List<Visitor> guests = visitors;
        int best = -1;
        int bestDistance = int.MaxValue;
        for (int i = 0; i < guests.Count; i++)
        {
            if (ClearedBy(guests[i]) is not { } status || !guests[i].ClientParameters.IsActivateAndEnable)
                continue;
            ClientParameters p = guests[i].ClientParameters;
            int eventFloor = EventFloor(status, p.TargetFloor, car.CurrentFloor, car.TopFloor);
            if (eventFloor < 0)
                continue;
            // A fixer aboard goes where his event is: to his own floor while it lasts there, else the nearest one.
            if (p.ClientStatus == Status.InElevator)
                return eventFloor;
            if (p.ClientStatus is Status.InWaitPlace or Status.GoToWaitPlace && p.StarterFloor >= 0 && IsCalm(p.StarterFloor)
                && car.HasFreePlace(p.ClientMass) && Math.Abs(p.StarterFloor - car.CurrentFloor) < bestDistance && NeedsAnotherFixer(status, car.TopFloor))
            {
                bestDistance = Math.Abs(p.StarterFloor - car.CurrentFloor);
                best = p.StarterFloor;
            }
        }

        if (best >= 0)
            return best;

        for (int i = 0; i < guests.Count; i++)
        {
            ClientParameters p = guests[i].ClientParameters;
            if (!p.IsActivateAndEnable || p.ClientStatus != Status.InElevator || !IsCalm(p.TargetFloor) || p.TargetFloor == car.CurrentFloor
                || !CanGetOut(guests[i]))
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
            if (!p.IsActivateAndEnable || p.StarterFloor < 0 || p.ClientStatus is not (Status.InWaitPlace or Status.GoToWaitPlace) || !IsCalm(p.StarterFloor)
                || !CanBoardNow(car, guests[i]))
                continue;
            // A fixer whose event runs nowhere would only ride along.
            if (ClearedBy(guests[i]) is { } idle && EventFloor(idle, p.TargetFloor, car.CurrentFloor, car.TopFloor) < 0)
                continue;
            float patience = VisitorCatalogue.Of(p.ClientType).IsGuest ? PatienceLeft(p) : float.MaxValue;
            // The old man first while a panda has no one to ride on.
            if (guests[i] is ChinaOldMan && PandaWithoutOldMan(car))
                patience = 0f;
            if (patience < leastPatience || best < 0)
            {
                leastPatience = patience;
                best = p.StarterFloor;
            }
        }

        return best;
    }

    // The floor of a worker who waits for what the car holds: the gas man for the smoke, the exorcist for a demon,
    // the guard for a forbidden item; the car goes there and waits for him to reach his place. He looks into the car
    // when it arrives or when he reaches his place: one who stands there and has not come must see it arrive again.
    private int HelperFloor(ElevatorControl car)
    {
        bool smoked = car.IsElevatorBlocked, demon = false, item = false;
        foreach (ElevatorCell place in car.ElevatorCells)
        {
            demon |= place.Visitor is Demoniac { InDemonForm: true };
            item |= place.Visitor is ProhibitedItemClient { IsCaughtByGuard: false };
        }

        if (!smoked && !demon && !item)
            return -1;
        int best = -1;
        bool bestWaits = false;
        for (int i = 0; i < visitors.Count; i++)
        {
            Visitor v = visitors[i];
            ClientParameters p = v.ClientParameters;
            if (!p.IsActivateAndEnable || p.ClientStatus is not (Status.InWaitPlace or Status.GoToWaitPlace) || p.StarterFloor < 0)
                continue;
            bool needed = (v is Gaseman && smoked) || (v is Exorcist && demon) || (v is SecurityGuard && item);
            if (needed && (best < 0 || Math.Abs(p.StarterFloor - car.CurrentFloor) < Math.Abs(best - car.CurrentFloor)))
            {
                best = p.StarterFloor;
                bestWaits = p.ClientStatus == Status.InWaitPlace;
            }
        }

        if (best == car.CurrentFloor && bestWaits && settledSeconds >= RiderGettingOutSeconds)
            return car.CurrentFloor > 0 ? car.CurrentFloor - 1 : car.CurrentFloor + 1;
        return best;
    }

    // Riders who cannot get out at their floor yet: a demon not yet driven out, a guest with a forbidden item before
    // the guard, a guest with a brain slug on its head (the slug decides), the old man, who never gets out by himself.
    private static bool CanGetOut(Visitor rider) => rider switch
    {
        Demoniac demoniac => demoniac.CanGoOutFromElevator,
        ProhibitedItemClient item => item.IsCanExit,
        Client { SlimeCell: not null } => false,
        ChinaOldMan => false,
        _ => true,
    };

    // A panda boards only onto a free old man, a brain slug only onto a guest riding.
    private static bool CanBoardNow(ElevatorControl car, Visitor waiting)
    {
        if (waiting is not (ChinaPanda or BrainSlug))
            return true;
        foreach (ElevatorCell place in car.ElevatorCells)
        {
            if (waiting is ChinaPanda && place.Visitor is ChinaOldMan { HasPanda: false })
                return true;
            if (waiting is BrainSlug && place.Visitor is Client { SlimeCell: null } and not BrainSlug)
                return true;
        }

        return false;
    }

    private bool PandaWithoutOldMan(ElevatorControl car)
    {
        foreach (ElevatorCell place in car.ElevatorCells)
        {
            if (place.Visitor is ChinaOldMan { HasPanda: false })
                return false;
        }

        for (int i = 0; i < visitors.Count; i++)
        {
            if (visitors[i] is ChinaPanda panda && panda.ClientParameters.IsActivateAndEnable && panda.ClientParameters.ClientStatus is Status.InWaitPlace or Status.GoToWaitPlace)
                return true;
        }

        return false;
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

    // The floor event a worker ends where he gets out: a fixer's own, the superhero's villain; null for anyone else.
    private static Enums.FloorActionStatus? ClearedBy(Visitor visitor) => visitor switch
    {
        Fixer fixer => fixer.EventStatus,
        Superhero => Enums.FloorActionStatus.SuperheroSupervillian,
        _ => null,
    };

    // More floors with the event than fixers of its kind on their way there: one who waits is fetched. A spare one
    // fetched for nothing would ride along to the end, for he gets out only where his event runs.
    private bool NeedsAnotherFixer(Enums.FloorActionStatus status, int top)
    {
        if (game.FloorNegativeEventsManager is not { } events)
            return false;
        int floors = 0, busy = 0;
        for (int floor = 0; floor <= top; floor++)
        {
            if (events.IsFloorStatusActive(floor, status))
                floors++;
        }

        for (int i = 0; i < visitors.Count; i++)
        {
            if (ClearedBy(visitors[i]) == status && visitors[i].ClientParameters.IsActivateAndEnable
                && visitors[i].ClientParameters.ClientStatus is Status.GoOutWaitPlace or Status.GoInElevator or Status.InElevator or Status.GoOutElevator or Status.Action)
                busy++;
        }

        return floors > busy;
    }

    // The floor where the event runs: the wanted one when it runs there, else the nearest; -1 when it runs nowhere.
    private int EventFloor(Enums.FloorActionStatus status, int wanted, int from, int top)
    {
        if (game.FloorNegativeEventsManager is not { } events)
            return -1;
        if (wanted >= 0 && wanted <= top && events.IsFloorStatusActive(wanted, status))
            return wanted;
        for (int d = 0; d <= top; d++)
        {
            if (from - d >= 0 && events.IsFloorStatusActive(from - d, status))
                return from - d;
            if (from + d <= top && events.IsFloorStatusActive(from + d, status))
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
            // The boarding call has not reached this one yet; none comes while an event holds the car or the floor.
            if (p.ClientStatus == Status.InWaitPlace && p.StarterFloor == car.CurrentFloor && car.HasFreePlace(p.ClientMass)
                && car.CheckElevatorActionStatus() && IsCalm(car.CurrentFloor) && guests[i] is not FloorWaitingWorker && CanBoardNow(car, guests[i]))
                return true;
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
