/*
 * Tests the level records and their runtime holders: the limits their setters apply, their default
 * values, and what copying and resetting do. The setter cases run from a table of delegates, so
 * one theory covers properties of several types. The copy tests check how far a running level can
 * change its working lists before the authored level changes too, which matters because a level
 * may be played again. The last test pins the numeric values of the enumerations, so that adding
 * or moving a member shows up here.
 */
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.Tests.Levels;

public class LevelRecordTests : GameTest
{
    // Each case sets a property to a value and reads back what was stored.
    public static TheoryData<string, Func<float, float>, float, float> SetterCases => new()
    {
        { "Level.LevelNumber", v => new Level { LevelNumber = (int)v }.LevelNumber, -3, 0 },
        { "Level.LevelNumber", v => new Level { LevelNumber = (int)v }.LevelNumber, 7, 7 },
        { "Level.FloorsCount", v => new Level { FloorsCount = (int)v }.FloorsCount, -1, 0 },
        { "Level.FloorsCount", v => new Level { FloorsCount = (int)v }.FloorsCount, 6, 6 },
        { "Level.ClosedFloorsNumber", v => new Level { ClosedFloorsNumber = (int)v }.ClosedFloorsNumber, 0, 2 },
        { "Level.ClosedFloorsNumber", v => new Level { ClosedFloorsNumber = (int)v }.ClosedFloorsNumber, 1, 2 },
        { "Level.ClosedFloorsNumber", v => new Level { ClosedFloorsNumber = (int)v }.ClosedFloorsNumber, 5, 5 },
        { "ClientAction.FloorStarterNumber", v => new ClientAction { FloorStarterNumber = (int)v }.FloorStarterNumber, -2, 0 },
        { "ClientAction.FloorStarterNumber", v => new ClientAction { FloorStarterNumber = (int)v }.FloorStarterNumber, 3, 3 },
        { "ClientAction.FloorNeededNumber", v => new ClientAction { FloorNeededNumber = (int)v }.FloorNeededNumber, -1, 0 },
        { "ClientAction.StartTimer", v => new ClientAction { StartTimer = v }.StartTimer, -0.5f, 0 },
        { "ClientAction.StartTimer", v => new ClientAction { StartTimer = v }.StartTimer, 2.5f, 2.5f },
        { "HotelFloorAction.FloorNumber", v => new HotelFloorAction { FloorNumber = (int)v }.FloorNumber, -4, 0 },
        { "HotelFloorAction.StartTimer", v => new HotelFloorAction { StartTimer = v }.StartTimer, -1, 0 },
        { "RavenmoorAction.FloorNumber", v => new RavenmoorAction { FloorNumber = (int)v }.FloorNumber, -1, 0 },
        { "RavenmoorAction.StartTimer", v => new RavenmoorAction { StartTimer = v }.StartTimer, -7, 0 },
        { "RavenmoorAction.StartTimer", v => new RavenmoorAction { StartTimer = v }.StartTimer, 12, 12 },
    };

    /// <summary>
    /// Negative numbers and times are stored as 0, and values inside the range come back unchanged.
    /// ClosedFloorsNumber is the exception with a lower limit of 2, so 0 and 1 both read back as 2
    /// while 5 stays 5. Integer properties take the float cast to int, which lets a single delegate
    /// type serve the whole table.
    /// </summary>
    [Theory]
    [MemberData(nameof(SetterCases))]
    public void Setters_store_their_clamped_value(string property, Func<float, float> setAndRead, float given, float stored)
    {
        // Exact float equality works here because the table's values, such as 2.5 and -0.5, have
        // exact binary forms. The message names the property, since a bare comparison would not
        // tell which row failed.
        Assert.True(stored == setAndRead(given), $"{property} = {given} should store {stored}");
    }

    [Fact]
    public void New_records_start_with_their_defaults()
    {
        var level = new Level();
        // A new level has 1 closed floor, although assigning 1 through the setter stores 2. The
        // default is therefore not a value that the setter would keep, and writing a fresh level's
        // number back to itself changes it.
        Assert.Equal((1, 1, 1), (level.LevelNumber, level.FloorsCount, level.ClosedFloorsNumber));
        Assert.Equal(Enums.HotelClass.Poor, level.BuildingClass);
        Assert.Empty(level.ClientActions);
        Assert.Empty(level.HotelFloorActions);
        Assert.Empty(level.ElevatorActions);

        var client = new ClientAction();
        Assert.Equal((Enums.EvelatorVisitorType.Standart, 0, 1, 0f),
            (client.Client, client.FloorStarterNumber, client.FloorNeededNumber, client.StartTimer));
        Assert.Equal(Enums.FloorActionStatus.RichFire, new HotelFloorAction().FloorStatusAction);
        var elevator = new RavenmoorAction();
        Assert.Equal(Enums.ElevatorActionType.AztecLock, elevator.ElevatorTypeAction);
        Assert.Empty(elevator.FloorNumberTargets);
        // Each action needs a target list of its own. With one shared default list, adding a floor
        // to one elevator event would add it to the others.
        Assert.NotSame(elevator.FloorNumberTargets, new RavenmoorAction().FloorNumberTargets);
    }

    [Fact]
    public void Consuming_the_copies_leaves_the_level_whole_for_a_replay()
    {
        var level = new Level();
        level.ClientActions.AddRange(new[] { new ClientAction(), new ClientAction { FloorNeededNumber = 2 } });
        level.HotelFloorActions.Add(new HotelFloorAction());
        level.ElevatorActions.Add(new RavenmoorAction());

        List<ClientAction> clients = level.CopyClientActions();
        List<HotelFloorAction> floorEvents = level.CopyHotelFloorActions();
        List<RavenmoorAction> elevatorEvents = level.CopyElevatorActions();
        // Removing entries stands for a running level using up its events. Only the copied lists
        // may shrink; the counts checked below must still match what was added to the level.
        clients.RemoveAt(0);
        floorEvents.Clear();
        elevatorEvents.Clear();

        Assert.Equal(2, level.ClientActions.Count);
        Assert.Single(level.HotelFloorActions);
        Assert.Single(level.ElevatorActions);
        // The entries themselves are shared with the asset.
        Assert.Same(level.ClientActions[1], clients[0]);
        // A second copy taken after the first was consumed holds both clients again, which is what
        // a replay starts from.
        Assert.Equal(2, level.CopyClientActions().Count);
    }

    [Fact]
    public void Re_timing_a_running_levels_elevator_event_leaves_the_levels_own_entry_as_authored()
    {
        var level = new Level();
        level.ElevatorActions.Add(new RavenmoorAction { StartTimer = 5f, FloorNumberTargets = new List<int> { 1, 2 } });

        RavenmoorAction running = level.CopyElevatorActions().Single();
        // Elevator events need a deeper copy than client actions, whose entries are shared with
        // the level. Here both the timer and the target list are changed, so copying the entry but
        // reusing its FloorNumberTargets would still fail: the level's own list would read 1, 2,
        // 3.
        running.StartTimer = 40f;
        running.FloorNumberTargets.Add(3);

        Assert.Equal(5f, level.ElevatorActions[0].StartTimer);
        Assert.Equal(new[] { 1, 2 }, level.ElevatorActions[0].FloorNumberTargets);
    }

    [Fact]
    public void ClearAllData_zeroes_a_count_for_every_visitor_kind_and_empties_the_lists()
    {
        var data = new VisitorsLevelData
        {
            ClientCount = 9, DepartedClients = 4, DepartedWorkers = 2, ForgottenClients = 1, FailedDeliveriedAnyVisitorsCount = 3,
        };
        data.ClientActions.Add(new ClientAction());
        data.ExistingClientsList.Add(new Liftkeeper.Engine.GameObject("guest"));
        // One kind gets a nonzero count beforehand, so the test can tell a reset to 0 from a count
        // that was merely never touched.
        data.SuccesfullDeliveriedVisitorsCount[Enums.EvelatorVisitorType.Plumber] = 5;

        data.ClearAllData();

        Assert.Empty(data.ClientActions);
        Assert.Empty(data.ExistingClientsList);
        // Clearing must leave a key for each enum member instead of an empty dictionary, so code
        // that looks up a visitor kind afterwards finds 0 and not a missing key.
        Assert.Equal(Enum.GetValues<Enums.EvelatorVisitorType>().ToHashSet(), data.SuccesfullDeliveriedVisitorsCount.Keys.ToHashSet());
        Assert.All(data.SuccesfullDeliveriedVisitorsCount.Values, count => Assert.Equal(0, count));
        Assert.Equal((0, 0, 0, 0, 0),
            (data.ClientCount, data.DepartedClients, data.DepartedWorkers, data.ForgottenClients, data.FailedDeliveriedAnyVisitorsCount));
    }

    [Fact]
    public void ResetLevelProgress_leaves_an_ended_idle_level()
    {
        var progress = new LevelProgress { LevelMoney = 40, IsLevelPlay = true, IsLevelPaused = true };
        progress.RavenmoorActions.Add(new RavenmoorAction());

        progress.ResetLevelProgress();

        // The reset state is ended, not playing and not paused, so IsLevelEnd turns true while the
        // other two flags turn false.
        Assert.Equal((0, false, true, false), (progress.LevelMoney, progress.IsLevelPlay, progress.IsLevelEnd, progress.IsLevelPaused));
        Assert.Empty(progress.RavenmoorActions);
    }

    [Theory]
    [InlineData(typeof(Enums.HotelClass), 14, "Metropolitan", 13)]
    [InlineData(typeof(Enums.ElevatorStatus), 7, "Crashed", 6)]
    [InlineData(typeof(Enums.FloorActionStatus), 15, "FarmerBees", 14)]
    [InlineData(typeof(Enums.ElevatorActionType), 6, "Gaze", 5)]
    [InlineData(typeof(Enums.CameraStatus), 5, "None", 4)]
    [InlineData(typeof(Enums.ElevatorClientStatus), 14, "Action", 13)]
    [InlineData(typeof(Enums.EvelatorVisitorType), 33, "ProhibitedItemClient", 32)]
    public void Enumerations_run_from_0_without_gaps(Type enumType, int count, string lastName, int lastValue)
    {
        int[] values = Enum.GetValues(enumType).Cast<int>().ToArray();
        // Enum.GetValues returns the values in ascending order and repeats a value shared by two
        // names. Equality with 0 to count - 1 therefore rules out gaps and duplicates: seven
        // ElevatorStatus members must give exactly 0 to 6.
        Assert.Equal(Enumerable.Range(0, count), values);
        // Pinning the last name to its number catches a member appended after it or inserted
        // before it, even if someone updates only the count.
        Assert.Equal(lastValue, (int)Enum.Parse(enumType, lastName));
        Assert.Equal(typeof(int), Enum.GetUnderlyingType(enumType));
    }
}
