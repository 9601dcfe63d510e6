/*
 * Drives the elevator events manager second by second without a scene and checks when scripted
 * entries start, wait, are re-timed or are dropped. The constructor wires a bare level, its guest
 * spawner and recording activators for two hotels. A test then calls Script, which loads the
 * entries and initializes the manager, and Seconds, which feeds it the clock;
 * DisableActiveElevatorEvent plays the part of an event that ends. Outcomes are read from the
 * activators' Started lists and from the entries left in LevelProgress.RavenmoorActions, which an
 * entry leaves when it starts.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.ElevatorNegativeEvents;
using Liftkeeper.Game.Tests.Support;
using Type = Liftkeeper.Game.Enums.ElevatorActionType;

namespace Liftkeeper.Game.Tests.ElevatorEvents;

/// <summary>
/// The manager's script rules on a bare level root: a magic hotel whose set starts code locks, villains, fireflies
/// (each bringing a guest) and gazes through recording activators, and a farmer hotel whose chicken brings one.
/// </summary>
public sealed class ElevatorEventsManagerTests : GameTest
{
    /// <summary>
    /// Seconds between the release of an event and the earliest start of the next one of its type.
    /// </summary>
    private const int Offset = 10;

    private readonly GameControl game;
    private readonly ElevatorEventsManager manager;
    /// <summary>
    /// The magic hotel's activators by event type, so a test can ask which of them were started.
    /// </summary>
    private readonly Dictionary<Type, RecordingActivator> magic = new();

    public ElevatorEventsManagerTests()
    {
        game = new GameObject("Level").AddComponent<GameControl>();
        var spawner = new GameObject("Spawner").AddComponent<Game.Visitors.ClientControl>();
        game.ClientControl = spawner;
        game.VisitorCounters = spawner.VisitorsData;
        manager = new GameObject("ElevatorEvents").AddComponent<ElevatorEventsManager>();
        manager.ActionTimerOffset = Offset;
        game.ElevatorEventsManager = manager;
        // Of the magic hotel's four types only the firefly brings a guest, which the guest count
        // test relies on.
        foreach (Type type in new[] { Type.AztecLock, Type.FlyingSuperVillian, Type.MagicFirefly, Type.Gaze })
            magic[type] = Activator(type, type == Type.MagicFirefly);
        manager.ElevatorTypeActions = new[]
        {
            new ElevatorTypeActions(Enums.HotelClass.Magic, magic.Values.ToArray()),
            new ElevatorTypeActions(Enums.HotelClass.Farmer, Activator(Type.FarmerChickenSpawn, true)),
        };
    }

    /// <summary>
    /// Both values of IsOneActionOnElevator; theories using it state rules that must hold in either
    /// mode.
    /// </summary>
    public static TheoryData<bool> BothLockModes => new() { true, false };

    [Theory]
    [MemberData(nameof(BothLockModes))]
    public void One_event_runs_at_a_time_and_the_next_of_its_type_comes_the_offset_after_its_release(bool oneLock)
    {
        Script(oneLock, At(Type.AztecLock, 5), At(Type.AztecLock, 5), At(Type.FlyingSuperVillian, 5));

        Seconds(0, 8);
        Assert.Single(magic[Type.AztecLock].Started);
        Assert.Empty(magic[Type.FlyingSuperVillian].Started);
        Assert.True(manager.IsElevatorActionActive);

        manager.DisableActiveElevatorEvent(Type.AztecLock);
        // The last second fed in was 8, so the waiting lock moves from second 5 to 18.
        Assert.Equal(8 + Offset, game.LevelProgress.RavenmoorActions.Single(r => r.ElevatorTypeAction == Type.AztecLock).StartTimer);

        // The villain has been due since second 5 and kept its time, as only entries of the
        // released type are moved; it starts at the next call.
        Seconds(9, 9);
        Assert.Single(magic[Type.FlyingSuperVillian].Started);
        manager.DisableActiveElevatorEvent(Type.FlyingSuperVillian);
        // Seconds 10 to 17 must not start the lock; second 18 does.
        Seconds(10, 8 + Offset - 1);
        Assert.Single(magic[Type.AztecLock].Started);
        Seconds(8 + Offset, 8 + Offset);
        Assert.Equal(2, magic[Type.AztecLock].Started.Count);
        Assert.Empty(game.LevelProgress.RavenmoorActions);
    }

    [Fact]
    public void Re_timing_moves_every_waiting_entry_of_the_type_earlier_or_later_and_leaves_the_others()
    {
        Script(true, At(Type.AztecLock, 1), At(Type.AztecLock, 40), At(Type.AztecLock, 3), At(Type.FlyingSuperVillian, 50));
        Seconds(0, 6);

        manager.DisableActiveElevatorEvent(Type.AztecLock);

        // The release at second 6 gives 16 for both waiting locks: 40 comes earlier and 3 later.
        // The villain keeps 50.
        Assert.Equal(new[] { 6f + Offset, 6f + Offset, 50f }, game.LevelProgress.RavenmoorActions.Select(r => r.StartTimer));
    }

    [Fact]
    public void A_skipped_second_starts_its_entry_at_the_next_call()
    {
        Script(true, At(Type.FlyingSuperVillian, 3));

        // Second 3 is never passed in. The entry still starts at 5, so a start needs the time to
        // be reached, not matched exactly.
        manager.GenerateNewElevatorAction(2);
        manager.GenerateNewElevatorAction(5);

        Assert.Single(magic[Type.FlyingSuperVillian].Started);
    }

    [Fact]
    public void An_entry_added_while_another_type_runs_waits_at_the_end_keeps_its_second_and_starts_after_the_release()
    {
        Script(true, At(Type.AztecLock, 0));
        Seconds(0, 4);

        manager.AddElevatorAction(Type.FlyingSuperVillian, -1, null);
        RavenmoorAction added = game.LevelProgress.RavenmoorActions.Single();
        // The new entry takes the current second, 4, and is due at once; only the running lock
        // keeps it waiting.
        Assert.Equal(4f, added.StartTimer);
        Assert.Empty(magic[Type.FlyingSuperVillian].Started);

        manager.DisableActiveElevatorEvent(Type.AztecLock);
        Assert.Equal(4f, added.StartTimer);
        Seconds(5, 5);
        Assert.Same(added, Assert.Single(magic[Type.FlyingSuperVillian].Started));
    }

    [Theory]
    [MemberData(nameof(BothLockModes))]
    public void A_gaze_holds_back_no_later_event(bool oneLock)
    {
        // A gaze that ends at once must leave no lock behind, so the code lock still starts on its
        // own second 3.
        magic[Type.Gaze].EndsAtOnce = true;
        Script(oneLock, At(Type.Gaze, 1), At(Type.AztecLock, 3));

        Seconds(0, 3);

        Assert.Single(magic[Type.Gaze].Started);
        Assert.Single(magic[Type.AztecLock].Started);
    }

    [Theory]
    [MemberData(nameof(BothLockModes))]
    public void A_release_by_a_type_that_holds_no_lock_changes_nothing(bool oneLock)
    {
        Script(oneLock, At(Type.AztecLock, 0), At(Type.MagicFirefly, 0), At(Type.MagicFirefly, 30));
        Seconds(0, 2);

        manager.DisableActiveElevatorEvent(Type.MagicFirefly);

        Assert.True(manager.IsLocked(Type.AztecLock));
        // Had the release counted, both fireflies would have moved to 12; they keep 0 and 30.
        Assert.Equal(new[] { 0f, 30f }, game.LevelProgress.RavenmoorActions.Select(r => r.StartTimer));
        Seconds(3, 3);
        Assert.Empty(magic[Type.MagicFirefly].Started);
    }

    [Fact]
    public void An_entry_the_hotel_cannot_start_is_dropped_with_an_error_and_locks_nothing()
    {
        // The chicken belongs to the farmer's set, so the magic hotel has no activator for it. It
        // stands first in the list to show that it does not block the entry behind it.
        Script(true, At(Type.FarmerChickenSpawn, 0), At(Type.AztecLock, 0));

        Seconds(0, 1);

        Assert.Contains(Errors, e => e.Contains("Not found elevator action typeFarmerChickenSpawn in Magic!"));
        Assert.Single(magic[Type.AztecLock].Started);
        Assert.Empty(game.LevelProgress.RavenmoorActions);
    }

    [Fact]
    public void A_hotel_without_a_set_starts_nothing_and_keeps_its_entries()
    {
        // No set was registered for this hotel class in the constructor.
        Script(true, Enums.HotelClass.Poor, At(Type.AztecLock, 0));

        Seconds(0, 5);

        Assert.False(manager.IsInStock);
        Assert.Single(game.LevelProgress.RavenmoorActions);
    }

    [Theory]
    [InlineData(Enums.HotelClass.Magic, 2)]
    [InlineData(Enums.HotelClass.Farmer, 1)]
    [InlineData(Enums.HotelClass.Poor, 0)]
    public void The_guest_count_adds_one_per_entry_that_brings_a_guest_in_the_running_hotel(Enums.HotelClass hotel, int added)
    {
        game.ClientCount = 3;

        // In the magic hotel the two fireflies count, giving 5; in the farmer's only the chicken
        // does, giving 4; the poor hotel stays at 3. The code lock brings nobody.
        Script(true, hotel, At(Type.MagicFirefly, 1), At(Type.MagicFirefly, 9), At(Type.FarmerChickenSpawn, 5), At(Type.AztecLock, 2));

        Assert.Equal(3 + added, game.ClientCount);
    }

    [Fact]
    public void A_new_attempt_clears_the_locks_and_prepares_every_hotels_activators_again()
    {
        Script(true, At(Type.AztecLock, 0), At(Type.FlyingSuperVillian, 0));
        Seconds(0, 1);

        // The first attempt left the code lock running. If its lock survived, the villain could
        // not start at second 0 here.
        Script(true, At(Type.FlyingSuperVillian, 0));
        Seconds(0, 0);

        Assert.Single(magic[Type.FlyingSuperVillian].Started);
        // One preparation per Script call makes two, also for activators that never started.
        Assert.All(magic.Values, a => Assert.Equal(2, a.Initialized));
    }

    private RecordingActivator Activator(Type type, bool bringsGuest)
    {
        RecordingActivator activator = new GameObject(type.ToString()).AddComponent<RecordingActivator>().Of(type, bringsGuest);
        activator.Manager = manager;
        return activator;
    }

    private static RavenmoorAction At(Type type, float second) => ElevatorEventLevels.Event(type, 0, second);

    private void Script(bool oneLock, params RavenmoorAction[] entries) => Script(oneLock, Enums.HotelClass.Magic, entries);

    private void Script(bool oneLock, Enums.HotelClass hotel, params RavenmoorAction[] entries)
    {
        manager.IsOneActionOnElevator = oneLock;
        game.LevelProgress.RavenmoorActions = entries.ToList();
        // Must come last: initializing reads the entries, for one to add their guests to the
        // client count.
        manager.Initialize(hotel);
    }

    private void Seconds(int from, int to)
    {
        // Both ends are included, so Seconds(9, 9) is a single call. Continue from the next second
        // to keep the clock unbroken between calls.
        for (int second = from; second <= to; second++)
            manager.GenerateNewElevatorAction(second);
    }
}
