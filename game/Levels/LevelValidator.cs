using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>The rules a level must keep to be played. It reads the values as authored, before any setter clamps them.</summary>
public static class LevelValidator
{
    public const int MinWorkingFloors = 2;

    /// <summary>The floor panel beside the shaft fits this many floor icons between the bar at the top and the buttons.</summary>
    public const int MaxWorkingFloors = 12;

    /// <summary>The hotel builder builds at most one closed floor above the working ones.</summary>
    public const int MaxClosedFloors = 1;

    public const int MaxGuests = 200;

    /// <summary>Floor events, and elevator events, each.</summary>
    public const int MaxEvents = 100;

    public const int MaxQuests = 10;

    /// <summary>The largest count a quest may ask for.</summary>
    public const int MaxQuestCount = 10_000;

    /// <summary>An hour: no script entry starts later, and no time limit is longer.</summary>
    public const float MaxLevelSeconds = 3600f;

    /// <summary>Adds a problem for every rule the level breaks; answers whether it keeps them all.</summary>
    public static bool Validate(string file, Level level, List<LevelProblem> problems)
    {
        int countBefore = problems.Count;
        void Refuse(LevelRule rule, string detail) => problems.Add(new LevelProblem(file, rule, detail));

        // "[null]" in a script reads as a null entry; nothing after it could look at such an entry.
        if (HasNullEntry("clientAction", level.ClientActions, Refuse)
            | HasNullEntry("hotelFloorAction", level.HotelFloorActions, Refuse)
            | HasNullEntry("elevatorAction", level.ElevatorActions, Refuse))
            return false;

        int working = level.ClosedFloorsNumber;
        if (working < MinWorkingFloors)
            Refuse(LevelRule.TooFewWorkingFloors, $"badFloorsNum is {working}, at least {MinWorkingFloors} needed");
        if (working > MaxWorkingFloors)
            Refuse(LevelRule.TooManyFloors, $"badFloorsNum is {working}, at most {MaxWorkingFloors}");
        if (level.FloorsCount < working)
            Refuse(LevelRule.FewerBuiltThanWorkingFloors, $"floorsCount is {level.FloorsCount}, badFloorsNum is {working}");
        else if (working >= MinWorkingFloors && level.FloorsCount > working + MaxClosedFloors)
            Refuse(LevelRule.TooManyFloors, $"floorsCount is {level.FloorsCount}, at most badFloorsNum + {MaxClosedFloors} ({working + MaxClosedFloors})");

        // Counts before anything walks the lists: a refused level is not looked at entry by entry.
        if (TooMany("clientAction", level.ClientActions.Count, MaxGuests, Refuse)
            | TooMany("hotelFloorAction", level.HotelFloorActions.Count, MaxEvents, Refuse)
            | TooMany("elevatorAction", level.ElevatorActions.Count, MaxEvents, Refuse)
            | TooMany("mainQuests", level.MainQuests.Count, MaxQuests, Refuse)
            | TooMany("subQuests", level.SubQuests.Count, MaxQuests, Refuse))
            return false;

        void CheckSecond(string where, float second)
        {
            if (!float.IsFinite(second))
                Refuse(LevelRule.NotAFiniteNumber, $"{where} is {second}");
            else if (second > MaxLevelSeconds)
                Refuse(LevelRule.TimeTooLate, $"{where} is {second}, at most {MaxLevelSeconds}");
        }

        void CheckFloor(string where, int floor)
        {
            if (floor < 0 || floor >= working)
                Refuse(LevelRule.NotAWorkingFloor, $"{where} is {floor}; working floors are 0 to {working - 1}");
        }

        for (int i = 0; i < level.ClientActions.Count; i++)
        {
            ClientAction action = level.ClientActions[i];
            CheckFloor($"clientAction[{i}].floorStarterNumber", action.FloorStarterNumber);
            CheckFloor($"clientAction[{i}].floorNeededNumber", action.FloorNeededNumber);
            if (action.FloorStarterNumber == action.FloorNeededNumber)
                Refuse(LevelRule.StartFloorIsWantedFloor, $"clientAction[{i}] starts and wants floor {action.FloorStarterNumber}");
            CheckSecond($"clientAction[{i}].startTimer", action.StartTimer);
        }

        for (int i = 0; i < level.HotelFloorActions.Count; i++)
        {
            HotelFloorAction action = level.HotelFloorActions[i];
            CheckFloor($"hotelFloorAction[{i}].floorNumber", action.FloorNumber);
            CheckSecond($"hotelFloorAction[{i}].startTimer", action.StartTimer);
            // Normal is no event and MetropolitanTrain has none in the game: an entry of either could never start.
            if (!FloorNegativeEvents.FloorEventCatalogue.HasEvent(action.FloorStatusAction))
                Refuse(LevelRule.UnknownKind, $"hotelFloorAction[{i}].floorStatus {action.FloorStatusAction} is no floor event the game has");
        }

        for (int i = 0; i < level.ElevatorActions.Count; i++)
        {
            RavenmoorAction action = level.ElevatorActions[i];
            CheckFloor($"elevatorAction[{i}].floorNumber", action.FloorNumber);
            CheckSecond($"elevatorAction[{i}].startTimer", action.StartTimer);
            if (TooMany($"elevatorAction[{i}].floorNumberTargets", action.FloorNumberTargets.Count, MaxWorkingFloors, Refuse))
                continue;
            for (int t = 0; t < action.FloorNumberTargets.Count; t++)
                CheckFloor($"elevatorAction[{i}].floorNumberTargets[{t}]", action.FloorNumberTargets[t]);
            CheckElevatorEventFloors(i, action, level.FloorsCount, Refuse);
        }

        if (level.MainQuests.Count == 0)
            Refuse(LevelRule.NoMainQuest, "mainQuests is empty");
        for (int i = 0; i < level.MainQuests.Count; i++)
        {
            (string field, int value) = MainQuestValue(level.MainQuests[i]);
            if (value <= 0)
                Refuse(LevelRule.QuestValueNotPositive, $"mainQuests[{i}].{field} is {value}");
            else if (value > MaxQuestCount)
                Refuse(LevelRule.CountTooLarge, $"mainQuests[{i}].{field} is {value}, at most {MaxQuestCount}");
        }

        for (int i = 0; i < level.SubQuests.Count; i++)
        {
            if (level.SubQuests[i] is not TimeIsOverSubQuest timeLimit)
                continue;
            // NaN compares false with everything, so it is looked for first.
            if (float.IsFinite(timeLimit.FailTime) && timeLimit.FailTime <= 0f)
                Refuse(LevelRule.QuestValueNotPositive, $"subQuests[{i}].failTime is {timeLimit.FailTime}");
            else
                CheckSecond($"subQuests[{i}].failTime", timeLimit.FailTime);
        }

        return problems.Count == countBefore;
    }

    // The code lock reads two targets and hangs its mask one floor up; the wizard reads one target.
    private static void CheckElevatorEventFloors(int i, RavenmoorAction action, int builtFloors, Action<LevelRule, string> refuse)
    {
        int needed = action.ElevatorTypeAction switch
        {
            Enums.ElevatorActionType.AztecLock => 2,
            Enums.ElevatorActionType.MagicFirefly => 1,
            _ => 0,
        };
        if (action.FloorNumberTargets.Count < needed)
            refuse(LevelRule.TooFewTargetFloors, $"elevatorAction[{i}] ({action.ElevatorTypeAction}) has {action.FloorNumberTargets.Count} floorNumberTargets, {needed} needed");
        if (action.ElevatorTypeAction == Enums.ElevatorActionType.AztecLock && action.FloorNumber + 1 >= builtFloors)
            refuse(LevelRule.FloorNotBuilt, $"elevatorAction[{i}] hangs its mask at floor {action.FloorNumber + 1}; floors built are 0 to {builtFloors - 1}");
    }

    private static bool TooMany(string listName, int count, int max, Action<LevelRule, string> refuse)
    {
        if (count <= max)
            return false;
        refuse(LevelRule.CountTooLarge, $"{listName} has {count} entries, at most {max}");
        return true;
    }

    private static bool HasNullEntry<T>(string listName, List<T> entries, Action<LevelRule, string> refuse) where T : class
    {
        int index = entries.IndexOf(null!);
        if (index < 0)
            return false;
        refuse(LevelRule.MalformedJson, $"{listName}[{index}] is null");
        return true;
    }

    private static (string Field, int Value) MainQuestValue(MainQuest quest) => quest switch
    {
        AngryClientsMainQuest q => ("failedClientsCount", q.FailedClientsCount),
        GettingLikesMainQuest q => ("neededGettingLikesCount", q.NeededGettingLikesCount),
        GettingTipsMainQuest q => ("neededGettingTipsCount", q.NeededGettingTipsCount),
        SuccesfullClientsMainQuest q => ("neededSuccesfulClientCount", q.NeededSuccesfulClientCount),
        _ => ("kind", 1),
    };
}
