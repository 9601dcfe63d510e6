/*
 * Checks reading, validating and writing level files and building the catalog from the list of
 * hotels. Single levels go through LevelLoader.ReadLevel, which returns the level or null and adds
 * its findings to a list of problems; whole catalogs go through LoadCatalog, which reads below
 * AssetPaths.Root. Tests that need their own files write them with WriteAsset, which also points
 * that root at a temporary folder, removed in Dispose. The bad cases are made from one good level
 * by changing a piece of its text.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game.Tests.Levels;

public class LevelLoaderTests : GameTest
{
    // A level that keeps every rule; each bad case below changes one thing in it.
    private const string GoodLevel = """
        {
          "stageType": "Poor", "floorsCount": 4, "badFloorsNum": 3,
          "mainQuests": [{"kind": "SuccesfullClientsMainQuest", "neededSuccesfulClientCount": 2}],
          "clientAction": [{"client": "Standart", "floorStarterNumber": 0, "floorNeededNumber": 2, "startTimer": 1}]
        }
        """;

    /// <summary>
    /// The test framework builds a new instance for each test case, so the fresh Guid gives every
    /// case its own folder and leftovers of one cannot reach another.
    /// </summary>
    private readonly string tempRoot = Path.Combine(Path.GetTempPath(), "liftkeeper-levels-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Runs after each test case and removes the files that case wrote.
    /// </summary>
    public override void Dispose()
    {
        // Many cases never write a file, and deleting a folder that does not exist would throw.
        if (Directory.Exists(tempRoot))
            Directory.Delete(tempRoot, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Every_shipped_level_loads_without_a_problem()
    {
        LevelCatalog catalog = LevelLoader.LoadCatalog();

        Assert.Empty(catalog.Problems);
        Assert.Empty(Errors);
        // Every hotel, in the order of the themes, each a full set of levels of its own theme; every file the list
        // names loaded (no problems above).
        Assert.Equal(Enum.GetValues<Enums.HotelClass>(), catalog.Hotels.Select(h => h.HotelClass));
        Assert.All(catalog.Hotels, hotel =>
        {
            // At least 20 levels for each hotel; the upper bound is only there because InRange
            // asks for one.
            Assert.InRange(hotel.Levels.Length, 20, int.MaxValue);
            Assert.All(hotel.Levels, level => Assert.Equal(hotel.HotelClass, level.BuildingClass));
            // A level's name is its path in the list without the .json ending, so this also checks
            // that the list starts with the first level.
            Assert.Equal($"{hotel.HotelClass}/level-001", hotel.Levels[0].Name);
        });
        Assert.Equal("last-level", catalog.LastLevel.Name);
    }

    // A worker sent for a floor event waits off the event's floor and is sent to it, after it breaks out; every
    // hotel's own event, worker and elevator event appear in its levels (the superhero comes by himself).
    [Fact]
    public void Every_shipped_floor_event_has_its_worker_sent_to_its_floor()
    {
        LevelCatalog catalog = LevelLoader.LoadCatalog();

        foreach (LevelsController.HotelLevels hotel in catalog.Hotels)
        {
            foreach (Level level in hotel.Levels)
            {
                foreach (HotelFloorAction floorEvent in level.HotelFloorActions)
                {
                    // A floor event without a catalogue entry gives null here, which equals no
                    // hotel, so it fails in the same way as an event from another hotel. The
                    // message names the level to look at.
                    Assert.True(FloorNegativeEvents.FloorEventCatalogue.Of(floorEvent.FloorStatusAction)?.Hotel == hotel.HotelClass, $"{level.Name}: {floorEvent.FloorStatusAction}");
                    // This event needs no worker in the level file, so the search below would fail
                    // for it wrongly.
                    if (floorEvent.FloorStatusAction == Enums.FloorActionStatus.SuperheroSupervillian)
                        continue;
                    // A worker is told from a guest by the visitor catalogue. One that starts on
                    // the event's floor, or is sent before the event begins, does not count, even
                    // if its wanted floor fits.
                    Assert.Contains(level.ClientActions, a => !Game.Visitors.VisitorCatalogue.Of(a.Client).IsGuest && a.FloorNeededNumber == floorEvent.FloorNumber
                        && a.FloorStarterNumber != floorEvent.FloorNumber && a.StartTimer >= floorEvent.StartTimer);
                }
            }

            bool hasEvent = FloorNegativeEvents.FloorEventCatalogue.OfHotel(hotel.HotelClass) is not null;
            // Checked in both directions: a hotel with an event of its own must use it in at least
            // one level, and a hotel without one must have no floor events at all.
            Assert.Equal(hasEvent, hotel.Levels.Any(l => l.HotelFloorActions.Count > 0));
        }
    }

    [Fact]
    public void A_level_file_reads_into_every_field()
    {
        // Neighbouring numbers differ, such as 6 and 5 for the floors or 4 and 1 for the guest, so
        // two fields read into each other's place would be noticed.
        const string json = """
            {
              "stageType": "Adventure", "floorsCount": 6, "badFloorsNum": 5,
              "mainQuests": [{"kind": "AngryClientsMainQuest", "failedClientsCount": 3}],
              "subQuests": [{"kind": "TimeIsOverSubQuest", "failTime": 90.5}, {"kind": "LostClientSubQuest"}],
              "clientAction": [{"client": "AztecRiddler", "floorStarterNumber": 4, "floorNeededNumber": 1, "startTimer": 2.5}],
              "hotelFloorAction": [{"floorStatus": "AdventureAztecDoor", "floorNumber": 3, "startTimer": 7}],
              "elevatorAction": [{"elevatorType": "AztecLock", "floorNumber": 2, "startTimer": 20, "floorNumberTargets": [0, 4]}]
            }
            """;
        var problems = new List<LevelProblem>();

        Level? level = LevelLoader.ReadLevel("Adventure/level-001.json", json, problems);

        Assert.Empty(problems);
        Assert.NotNull(level);
        // The name is the given path without .json, while the closed-floor number comes from
        // badFloorsNum.
        Assert.Equal(("Adventure/level-001", Enums.HotelClass.Adventure, 6, 5), (level.Name, level.BuildingClass, level.FloorsCount, level.ClosedFloorsNumber));
        // The kind text picks the quest's class, and the value beside it fills that class's own
        // field; both are checked together.
        Assert.Equal(3, Assert.IsType<AngryClientsMainQuest>(Assert.Single(level.MainQuests)).FailedClientsCount);
        Assert.Equal(90.5f, Assert.IsType<TimeIsOverSubQuest>(level.SubQuests[0]).FailTime);
        // This quest has no value of its own, so its type is the whole result.
        Assert.IsType<LostClientSubQuest>(level.SubQuests[1]);
        ClientAction client = Assert.Single(level.ClientActions);
        Assert.Equal((Enums.EvelatorVisitorType.AztecRiddler, 4, 1, 2.5f), (client.Client, client.FloorStarterNumber, client.FloorNeededNumber, client.StartTimer));
        HotelFloorAction floorEvent = Assert.Single(level.HotelFloorActions);
        Assert.Equal((Enums.FloorActionStatus.AdventureAztecDoor, 3, 7f), (floorEvent.FloorStatusAction, floorEvent.FloorNumber, floorEvent.StartTimer));
        RavenmoorAction elevatorEvent = Assert.Single(level.ElevatorActions);
        Assert.Equal((Enums.ElevatorActionType.AztecLock, 2, 20f), (elevatorEvent.ElevatorTypeAction, elevatorEvent.FloorNumber, elevatorEvent.StartTimer));
        Assert.Equal(new[] { 0, 4 }, elevatorEvent.FloorNumberTargets);
    }

    [Fact]
    public void A_written_level_reads_back_the_same()
    {
        // One list collects the findings of both readings, so the single check for emptiness below
        // covers them both.
        var problems = new List<LevelProblem>();
        Level original = LevelLoader.ReadLevel("a.json", GoodLevel, problems)!;
        // The good level has no sub-quest, so one is added to take the writing of sub-quests into
        // the round trip as well.
        original.SubQuests.Add(new TimeIsOverSubQuest { FailTime = 30 });

        Level? again = LevelLoader.ReadLevel("a.json", LevelLoader.WriteLevel(original), problems);

        Assert.Empty(problems);
        // The levels are compared through their written text, which covers the fields that are
        // written without comparing them one by one.
        Assert.Equal(LevelLoader.WriteLevel(original), LevelLoader.WriteLevel(again!));
        // The kind has to be in the file, because a quest without it is refused on reading.
        Assert.Contains("\"kind\": \"TimeIsOverSubQuest\"", LevelLoader.WriteLevel(original));
    }

    /// <summary>
    /// Each row holds a label, the level text, the rule it breaks and a piece of the expected
    /// detail. Replace returns its text unchanged when it finds nothing, so a change to the wording
    /// or spacing of GoodLevel must be carried into the rows; otherwise a row tests the good level
    /// and fails. With badFloorsNum 3 the working floors are 0 to 2, and at most 3 + 1 = 4 may be
    /// built. The guest limit is passed by adding 200 entries to the one already there, which makes
    /// 201.
    /// </summary>
    public static TheoryData<string, string, LevelRule, string> BadLevels => new()
    {
        { "not JSON", "{ \"floorsCount\": 4,", LevelRule.MalformedJson, "" },
        { "JSON null", "null", LevelRule.MalformedJson, "holds no object" },
        { "misspelt member", GoodLevel.Replace("\"floorsCount\"", "\"floorCount\""), LevelRule.MalformedJson, "floorCount" },
        { "text for a number", GoodLevel.Replace("\"floorsCount\": 4", "\"floorsCount\": \"four\""), LevelRule.MalformedJson, "floorsCount" },
        { "null guest entry", GoodLevel.Replace("\"clientAction\": [", "\"clientAction\": [null, "), LevelRule.MalformedJson, "clientAction[0] is null" },
        { "null floor event", Add(GoodLevel, "\"hotelFloorAction\": [null]"), LevelRule.MalformedJson, "hotelFloorAction[0] is null" },
        { "unknown visitor", GoodLevel.Replace("\"Standart\"", "\"Standard\""), LevelRule.UnknownKind, "EvelatorVisitorType 'Standard'" },
        { "visitor by number", GoodLevel.Replace("\"Standart\"", "0"), LevelRule.UnknownKind, "EvelatorVisitorType" },
        { "unknown theme", GoodLevel.Replace("\"Poor\"", "\"Castle\""), LevelRule.UnknownKind, "HotelClass 'Castle'" },
        { "unknown floor event", Add(GoodLevel, "\"hotelFloorAction\": [{\"floorStatus\": \"Flood\", \"floorNumber\": 1}]"), LevelRule.UnknownKind, "FloorActionStatus 'Flood'" },
        { "floor event without an event", Add(GoodLevel, "\"hotelFloorAction\": [{\"floorStatus\": \"MetropolitanTrain\", \"floorNumber\": 1}]"), LevelRule.UnknownKind, "hotelFloorAction[0].floorStatus MetropolitanTrain" },
        { "floor event of none", Add(GoodLevel, "\"hotelFloorAction\": [{\"floorStatus\": \"Normal\", \"floorNumber\": 1}]"), LevelRule.UnknownKind, "hotelFloorAction[0].floorStatus Normal" },
        { "unknown elevator event", Add(GoodLevel, "\"elevatorAction\": [{\"elevatorType\": \"Ufo\"}]"), LevelRule.UnknownKind, "ElevatorActionType 'Ufo'" },
        { "unknown quest", GoodLevel.Replace("SuccesfullClientsMainQuest", "WinMainQuest"), LevelRule.UnknownKind, "main quest 'WinMainQuest'" },
        { "sub-quest as main quest", GoodLevel.Replace("\"kind\": \"SuccesfullClientsMainQuest\", \"neededSuccesfulClientCount\": 2", "\"kind\": \"LostClientSubQuest\""), LevelRule.UnknownKind, "main quest 'LostClientSubQuest'" },
        { "quest without kind", GoodLevel.Replace("\"kind\": \"SuccesfullClientsMainQuest\", ", ""), LevelRule.UnknownKind, "no \"kind\"" },
        { "one working floor", GoodLevel.Replace("\"badFloorsNum\": 3", "\"badFloorsNum\": 1"), LevelRule.TooFewWorkingFloors, "badFloorsNum is 1" },
        { "fewer built than working", GoodLevel.Replace("\"floorsCount\": 4", "\"floorsCount\": 2"), LevelRule.FewerBuiltThanWorkingFloors, "floorsCount is 2, badFloorsNum is 3" },
        { "guest wants a closed floor", GoodLevel.Replace("\"floorNeededNumber\": 2", "\"floorNeededNumber\": 3"), LevelRule.NotAWorkingFloor, "clientAction[0].floorNeededNumber is 3" },
        { "guest starts below floor 0", GoodLevel.Replace("\"floorStarterNumber\": 0", "\"floorStarterNumber\": -1"), LevelRule.NotAWorkingFloor, "clientAction[0].floorStarterNumber is -1" },
        { "floor event on a closed floor", Add(GoodLevel, "\"hotelFloorAction\": [{\"floorStatus\": \"PoorWaterplumb\", \"floorNumber\": 5}]"), LevelRule.NotAWorkingFloor, "hotelFloorAction[0].floorNumber is 5" },
        { "elevator event on a closed floor", Add(GoodLevel, "\"elevatorAction\": [{\"elevatorType\": \"Gaze\", \"floorNumber\": 3}]"), LevelRule.NotAWorkingFloor, "elevatorAction[0].floorNumber is 3" },
        { "elevator target on a closed floor", Add(GoodLevel, "\"elevatorAction\": [{\"elevatorType\": \"AztecLock\", \"floorNumber\": 0, \"floorNumberTargets\": [1, 9]}]"), LevelRule.NotAWorkingFloor, "elevatorAction[0].floorNumberTargets[1] is 9" },
        { "code lock with one code floor", Add(GoodLevel, "\"elevatorAction\": [{\"elevatorType\": \"AztecLock\", \"floorNumber\": 0, \"floorNumberTargets\": [2]}]"), LevelRule.TooFewTargetFloors, "elevatorAction[0] (AztecLock) has 1 floorNumberTargets, 2 needed" },
        { "firefly without a wanted floor", Add(GoodLevel, "\"elevatorAction\": [{\"elevatorType\": \"MagicFirefly\", \"floorNumber\": 1}]"), LevelRule.TooFewTargetFloors, "elevatorAction[0] (MagicFirefly) has 0 floorNumberTargets, 1 needed" },
        { "code-lock mask over the top floor", Add(GoodLevel.Replace("\"floorsCount\": 4", "\"floorsCount\": 3"), "\"elevatorAction\": [{\"elevatorType\": \"AztecLock\", \"floorNumber\": 2, \"floorNumberTargets\": [0, 1]}]"), LevelRule.FloorNotBuilt, "elevatorAction[0] hangs its mask at floor 3; floors built are 0 to 2" },
        { "start floor is wanted floor", GoodLevel.Replace("\"floorNeededNumber\": 2", "\"floorNeededNumber\": 0"), LevelRule.StartFloorIsWantedFloor, "clientAction[0] starts and wants floor 0" },
        { "default wanted floor 1 from floor 1", GoodLevel.Replace("\"floorStarterNumber\": 0, \"floorNeededNumber\": 2, ", "\"floorStarterNumber\": 1, "), LevelRule.StartFloorIsWantedFloor, "wants floor 1" },
        { "no main quest", GoodLevel.Replace("{\"kind\": \"SuccesfullClientsMainQuest\", \"neededSuccesfulClientCount\": 2}", ""), LevelRule.NoMainQuest, "mainQuests is empty" },
        { "main quest target 0", GoodLevel.Replace("\"neededSuccesfulClientCount\": 2", "\"neededSuccesfulClientCount\": 0"), LevelRule.QuestValueNotPositive, "neededSuccesfulClientCount is 0" },
        { "time limit 0", Add(GoodLevel, "\"subQuests\": [{\"kind\": \"TimeIsOverSubQuest\", \"failTime\": 0}]"), LevelRule.QuestValueNotPositive, "subQuests[0].failTime is 0" },
        { "two billion floors", GoodLevel.Replace("\"floorsCount\": 4", "\"floorsCount\": 2000000000"), LevelRule.TooManyFloors, "floorsCount is 2000000000" },
        { "floors above the closed one", GoodLevel.Replace("\"floorsCount\": 4", "\"floorsCount\": 5"), LevelRule.TooManyFloors, "floorsCount is 5, at most badFloorsNum + 1 (4)" },
        { "more working floors than shown", GoodLevel.Replace("\"floorsCount\": 4, \"badFloorsNum\": 3", "\"floorsCount\": 100001, \"badFloorsNum\": 100000"), LevelRule.TooManyFloors, "badFloorsNum is 100000, at most 12" },
        { "time limit NaN", Add(GoodLevel, "\"subQuests\": [{\"kind\": \"TimeIsOverSubQuest\", \"failTime\": NaN}]"), LevelRule.NotAFiniteNumber, "subQuests[0].failTime is NaN" },
        { "time limit infinite", Add(GoodLevel, "\"subQuests\": [{\"kind\": \"TimeIsOverSubQuest\", \"failTime\": Infinity}]"), LevelRule.NotAFiniteNumber, "subQuests[0].failTime is" },
        { "time limit beyond float", Add(GoodLevel, "\"subQuests\": [{\"kind\": \"TimeIsOverSubQuest\", \"failTime\": 1e300}]"), LevelRule.NotAFiniteNumber, "subQuests[0].failTime is" },
        { "time limit of a day", Add(GoodLevel, "\"subQuests\": [{\"kind\": \"TimeIsOverSubQuest\", \"failTime\": 86400}]"), LevelRule.TimeTooLate, "subQuests[0].failTime is 86400, at most 3600" },
        { "guest second NaN", GoodLevel.Replace("\"startTimer\": 1", "\"startTimer\": NaN"), LevelRule.NotAFiniteNumber, "clientAction[0].startTimer is NaN" },
        { "guest a day late", GoodLevel.Replace("\"startTimer\": 1", "\"startTimer\": 86400"), LevelRule.TimeTooLate, "clientAction[0].startTimer is 86400" },
        { "floor event second infinite", Add(GoodLevel, "\"hotelFloorAction\": [{\"floorStatus\": \"PoorWaterplumb\", \"floorNumber\": 1, \"startTimer\": -Infinity}]"), LevelRule.NotAFiniteNumber, "hotelFloorAction[0].startTimer is" },
        { "elevator event second NaN", Add(GoodLevel, "\"elevatorAction\": [{\"elevatorType\": \"Gaze\", \"startTimer\": NaN}]"), LevelRule.NotAFiniteNumber, "elevatorAction[0].startTimer is NaN" },
        { "too many guests", GoodLevel.Replace("\"clientAction\": [", "\"clientAction\": [" + string.Concat(Enumerable.Repeat("{\"floorNeededNumber\": 2}, ", LevelValidator.MaxGuests))), LevelRule.CountTooLarge, "clientAction has 201 entries, at most 200" },
        { "too many floor events", Add(GoodLevel, "\"hotelFloorAction\": [" + string.Join(", ", Enumerable.Repeat("{\"floorNumber\": 1}", LevelValidator.MaxEvents + 1)) + "]"), LevelRule.CountTooLarge, "hotelFloorAction has 101 entries" },
        { "too many elevator targets", Add(GoodLevel, "\"elevatorAction\": [{\"elevatorType\": \"AztecLock\", \"floorNumberTargets\": [" + string.Join(", ", Enumerable.Repeat("1", 13)) + "]}]"), LevelRule.CountTooLarge, "elevatorAction[0].floorNumberTargets has 13 entries" },
        { "quest count of two billion", GoodLevel.Replace("\"neededSuccesfulClientCount\": 2", "\"neededSuccesfulClientCount\": 2000000000"), LevelRule.CountTooLarge, "neededSuccesfulClientCount is 2000000000" },
    };

    [Theory]
    [MemberData(nameof(BadLevels))]
    public void A_bad_level_is_refused_naming_its_file_and_rule(string why, string json, LevelRule rule, string detail)
    {
        // Starts empty for each row, so what it holds afterwards comes from this reading.
        var problems = new List<LevelProblem>();

        Level? level = LevelLoader.ReadLevel("Poor/bad.json", json, problems);

        // One broken rule is enough to refuse the whole level; no partly read level comes back.
        Assert.Null(level);
        // Filtered by rule because one change can break several. With badFloorsNum 1 only floor 0
        // works, so the guest who wants floor 2 is reported as well. The rule in question must
        // still be reported exactly once.
        LevelProblem problem = Assert.Single(problems, p => p.Rule == rule);
        // The label is used only here, to tell which row failed and what its detail really said.
        Assert.True(problem.Detail.Contains(detail, StringComparison.Ordinal), $"{why}: '{problem.Detail}' should mention '{detail}'");
        // The message names the file and describes the rule before the detail, so a log line can
        // be understood without the level at hand.
        Assert.StartsWith("Level file 'Poor/bad.json' left out: " + LevelProblem.Describe(rule) + ": ", problem.Message);
    }

    [Fact]
    public void The_catalog_logs_and_leaves_out_bad_levels_and_keeps_the_rest()
    {
        // The Poor list mixes a good file given twice with a bad, a missing and a broken one. Rich
        // has nothing but the broken file, and the second Poor entry repeats a hotel.
        WriteAsset("levels/levels.json", """
            {
              "hotels": [
                {"hotelClass": "Poor", "levels": ["Poor/good.json", "Poor/one-floor.json", "Poor/missing.json", "Poor/broken.json", "Poor/good.json"]},
                {"hotelClass": "Rich", "levels": ["Poor/broken.json"]},
                {"hotelClass": "Poor", "levels": ["Poor/good.json"]}
              ],
              "lastLevel": "Poor/good.json"
            }
            """);
        WriteAsset("levels/Poor/good.json", GoodLevel);
        // A single working floor breaks two rules at once, which the expected problems below show.
        WriteAsset("levels/Poor/one-floor.json", GoodLevel.Replace("\"badFloorsNum\": 3", "\"badFloorsNum\": 1"));
        WriteAsset("levels/Poor/broken.json", "{ not json");

        LevelCatalog catalog = LevelLoader.LoadCatalog();

        // Only Poor is left: Rich lost its one level, and the repeated Poor entry is dropped and
        // not merged into the first.
        LevelsController.HotelLevels poor = Assert.Single(catalog.Hotels);
        Assert.Equal(2, poor.Levels.Length);
        // A file listed twice is good twice, but gives two separate Level objects, so a change to
        // one does not show in the other.
        Assert.NotSame(poor.Levels[0], poor.Levels[1]);
        Assert.Equal("Poor/good", catalog.LastLevel.Name);
        // The problems come in the order of the list. The broken file appears twice because both
        // hotels name it, and the repeated hotel is charged to the list file, not to a level file.
        Assert.Equal(
            new[]
            {
                ("Poor/one-floor.json", LevelRule.TooFewWorkingFloors),
                ("Poor/one-floor.json", LevelRule.NotAWorkingFloor),
                ("Poor/missing.json", LevelRule.MissingFile),
                ("Poor/broken.json", LevelRule.MalformedJson),
                ("Poor/broken.json", LevelRule.MalformedJson),
                ("levels/levels.json", LevelRule.DuplicateHotel),
            },
            catalog.Problems.Select(p => (p.File, p.Rule)));
        // Every problem is logged as one error, in the same order and with nothing added.
        Assert.Equal(catalog.Problems.Select(p => p.Message), Errors);
        // A hotel left without levels is a warning and no problem of its own, since the files
        // behind it were already reported.
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("Rich hotel has no playable level", StringComparison.Ordinal));
    }

    /// <summary>
    /// The cases are a missing list, an array where an object belongs, an unknown hotel class, and
    /// null or empty entries inside a list that is otherwise well formed.
    /// </summary>
    [Theory]
    [InlineData(null, LevelRule.MissingFile)]
    [InlineData("[1, 2]", LevelRule.MalformedJson)]
    [InlineData("{\"hotels\": [{\"hotelClass\": \"Atlantis\", \"levels\": []}]}", LevelRule.UnknownKind)]
    [InlineData("{\"hotels\": [null, {\"hotelClass\": \"Poor\", \"levels\": [null, \"\"]}], \"lastLevel\": \"\"}", LevelRule.MalformedJson)]
    public void A_bad_level_list_gives_an_empty_catalog_with_a_sentinel(string? listJson, LevelRule rule)
    {
        // Null stands for a list file that does not exist; the folder is still created, so that
        // just the file is missing.
        if (listJson is not null)
            WriteAsset("levels/levels.json", listJson);
        else
            Directory.CreateDirectory(tempRoot);
        // WriteAsset has already set the root in the other cases; the missing-file case never
        // calls it and needs this line.
        AssetPaths.Root = tempRoot;

        LevelCatalog catalog = LevelLoader.LoadCatalog();

        Assert.Empty(catalog.Hotels);
        // The last level is there even when nothing could be read, so users of the catalog always
        // get a Level object.
        Assert.NotNull(catalog.LastLevel);
        // Only the first problem is compared, because more can follow it, for example about the
        // entries further down the list.
        Assert.Equal(rule, catalog.Problems[0].Rule);
        Assert.Contains(Errors, e => e.Contains("levels/levels.json", StringComparison.Ordinal));
    }

    // The size is checked before the file is read: a file of gigabytes costs no memory.
    [Theory]
    [InlineData("levels/Poor/huge.json", "Poor/huge.json")]
    [InlineData("levels/levels.json", "levels/levels.json")]
    public void A_file_too_large_to_be_a_level_is_refused_unread(string relativePath, string namedAs)
    {
        // The list and both levels are valid at first, so the size of the file enlarged below is
        // the only thing wrong.
        WriteAsset("levels/levels.json", """{"hotels": [{"hotelClass": "Poor", "levels": ["Poor/good.json", "Poor/huge.json"]}], "lastLevel": "Poor/good.json"}""");
        WriteAsset("levels/Poor/good.json", GoodLevel);
        WriteAsset("levels/Poor/huge.json", GoodLevel);
        // Setting the length makes the file 2 GiB without the test writing that much data. The 2L
        // keeps the product in long, as 2147483648 is one more than an int can hold.
        using (FileStream file = File.OpenWrite(Path.Combine(tempRoot, relativePath)))
            file.SetLength(2L * 1024 * 1024 * 1024);

        LevelCatalog catalog = LevelLoader.LoadCatalog();

        LevelProblem problem = Assert.Single(catalog.Problems, p => p.Rule == LevelRule.FileTooLarge);
        // A level is named as the list gives it, below the levels folder, while the list itself is
        // named with that folder.
        Assert.Equal(namedAs, problem.File);
        // The limit is 1024 * 1024 = 1048576 bytes.
        Assert.Contains("2147483648 bytes, at most 1048576", problem.Detail);
        // A huge level file costs only that level and the good one stays. With a huge list no
        // hotel is known at all, so there is nothing to count.
        if (namedAs == "Poor/huge.json")
            Assert.Single(Assert.Single(catalog.Hotels).Levels);
    }

    [Fact]
    public void A_listed_path_that_leaves_the_assets_folder_is_a_missing_file()
    {
        // The path climbs out of the levels folder with its two steps up. The last level names a
        // file that was never written, so it too must be reported as missing.
        WriteAsset("levels/levels.json", """{"hotels": [{"hotelClass": "Poor", "levels": ["../../etc/passwd"]}], "lastLevel": "x.json"}""");

        LevelCatalog catalog = LevelLoader.LoadCatalog();

        Assert.Empty(catalog.Hotels);
        // The path outside is reported just like an absent file, so the result does not tell
        // whether something exists there.
        Assert.All(catalog.Problems, p => Assert.Equal(LevelRule.MissingFile, p.Rule));
    }

    // Start-up reads the catalog ahead on a worker; the game's own load takes that reading, once, and only for the
    // assets folder it was read from.
    [Fact]
    public async Task A_catalog_read_ahead_is_taken_once_and_only_under_the_folder_it_was_read_from()
    {
        // Set before reading ahead, because the reading is tied to the folder that is the root at
        // that time.
        AssetPaths.Root = RepositoryAssets();
        LevelCatalog ahead = await LevelLoader.BeginPreload(Task.CompletedTask);

        // The first load hands over the very object that was read ahead; the second finds it used
        // up and reads the files again.
        Assert.Same(ahead, LevelLoader.LoadCatalog());
        Assert.NotSame(ahead, LevelLoader.LoadCatalog());

        LevelCatalog stale = await LevelLoader.BeginPreload(Task.CompletedTask);
        // WriteAsset moves the root to the temporary folder, so the waiting catalog no longer
        // belongs to the current one.
        WriteAsset("levels/levels.json", """{"hotels": [], "lastLevel": ""}""");

        // The new folder's list has no hotels, so an empty result proves that the files there were
        // read and the waiting catalog was not used.
        Assert.Empty(LevelLoader.LoadCatalog().Hotels);
        AssetPaths.Root = RepositoryAssets();
        // Going back to the first folder does not bring the waiting catalog back: the load under
        // the other folder has already discarded it.
        Assert.NotSame(stale, LevelLoader.LoadCatalog());
    }

    /// <summary>
    /// Adds a member to the end of a level's outermost object. The object must already have a
    /// member, because a comma is put in front of the new one, and it must not yet have a member of
    /// that name.
    /// </summary>
    private static string Add(string levelJson, string member)
    {
        // The last closing brace is the outermost one. The text before it is kept and a new brace
        // is added: {"a": 1} with "b": 2 becomes {"a": 1, "b": 2 and then a brace on its own line.
        int end = levelJson.LastIndexOf('}');
        return levelJson[..end] + ", " + member + "\n}";
    }

    /// <summary>
    /// Writes a file below the temporary folder, replacing one of the same name, and makes that
    /// folder the assets root. Tests that call it therefore need not set the root themselves, but
    /// one that wants the repository's assets afterwards must set it back.
    /// </summary>
    private void WriteAsset(string relativePath, string text)
    {
        string path = Path.Combine(tempRoot, relativePath);
        // Levels lie in subfolders such as levels/Poor, which must exist before the file can be
        // written; creating a folder that is already there does nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        AssetPaths.Root = tempRoot;
    }
}
