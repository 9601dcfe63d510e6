using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>The rules a level must keep to be played. It reads the values as authored, before any setter clamps them.</summary>
public static class LevelValidator
{
    public const int MinWorkingFloors = 2;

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
        if (level.FloorsCount < working)
            Refuse(LevelRule.FewerBuiltThanWorkingFloors, $"floorsCount is {level.FloorsCount}, badFloorsNum is {working}");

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
        }

        for (int i = 0; i < level.HotelFloorActions.Count; i++)
        {
            HotelFloorAction action = level.HotelFloorActions[i];
            CheckFloor($"hotelFloorAction[{i}].floorNumber", action.FloorNumber);
            // Normal is no event and MetropolitanTrain has none in the game: an entry of either could never start.
            if (!FloorNegativeEvents.FloorEventCatalogue.HasEvent(action.FloorStatusAction))
                Refuse(LevelRule.UnknownKind, $"hotelFloorAction[{i}].floorStatus {action.FloorStatusAction} is no floor event the game has");
        }

        for (int i = 0; i < level.ElevatorActions.Count; i++)
        {
            RavenmoorAction action = level.ElevatorActions[i];
            CheckFloor($"elevatorAction[{i}].floorNumber", action.FloorNumber);
            for (int t = 0; t < action.FloorNumberTargets.Count; t++)
                CheckFloor($"elevatorAction[{i}].floorNumberTargets[{t}]", action.FloorNumberTargets[t]);
        }

        if (level.MainQuests.Count == 0)
            Refuse(LevelRule.NoMainQuest, "mainQuests is empty");
        for (int i = 0; i < level.MainQuests.Count; i++)
        {
            (string field, float value) = MainQuestValue(level.MainQuests[i]);
            if (value <= 0f)
                Refuse(LevelRule.QuestValueNotPositive, $"mainQuests[{i}].{field} is {value}");
        }

        for (int i = 0; i < level.SubQuests.Count; i++)
        {
            if (level.SubQuests[i] is TimeIsOverSubQuest { FailTime: <= 0f } timeLimit)
                Refuse(LevelRule.QuestValueNotPositive, $"subQuests[{i}].failTime is {timeLimit.FailTime}");
        }

        return problems.Count == countBefore;
    }

    private static bool HasNullEntry<T>(string listName, List<T> entries, Action<LevelRule, string> refuse) where T : class
    {
        int index = entries.IndexOf(null!);
        if (index < 0)
            return false;
        refuse(LevelRule.MalformedJson, $"{listName}[{index}] is null");
        return true;
    }

    private static (string Field, float Value) MainQuestValue(MainQuest quest) => quest switch
    {
        AngryClientsMainQuest q => ("failedClientsCount", q.FailedClientsCount),
        GettingLikesMainQuest q => ("neededGettingLikesCount", q.NeededGettingLikesCount),
        GettingTipsMainQuest q => ("neededGettingTipsCount", q.NeededGettingTipsCount),
        SuccesfullClientsMainQuest q => ("neededSuccesfulClientCount", q.NeededSuccesfulClientCount),
        _ => ("kind", 1f),
    };
}
