using Liftkeeper.Engine;
using Module.General;

namespace Liftkeeper.Game;

/// <summary>
/// Every level of the game. At start it numbers the authored levels 1 to N across the hotels in play order and puts
/// the sentinel N + 1 after them. It picks the level to play from the saved level number; past the last authored
/// level every number plays a randomly drawn authored level (random replay). After an update it can move the saved
/// level back to the first level of a hotel.
/// </summary>
/// <remarks>
/// In random replay the saved number moves on only through the win flow, which saves the shown number + 1. So a new
/// level is drawn only when the saved number has grown since the previous selection; after a loss the same drawn
/// level is offered again under the same number.
/// </remarks>
public sealed partial class LevelsController : Behaviour
{
    public const int FIRST_LEVEL_INDEX = 1;

    private const int VersionPartsCompared = 2;

    private Level lastLevel = new() { Name = "last level" };
    private HotelLevels[] hotelLevels = Array.Empty<HotelLevels>();
    private Level? currentLevel;
    private readonly SaveAndLoadSystem saveAndLoad = new();
    private readonly List<Level> allLevels = new();
    private readonly Dictionary<Enums.HotelClass, int> levelCounts = new();
    private int currentLevelNumber;
    private bool lastLevelComplete;
    private bool catalogGiven;

    /// <summary>Saved games from versions below this (major.minor) move back to a hotel's first level.</summary>
    public string LastVersion { get; set; } = "";

    public int CurrentLevelNumber
    {
        get => currentLevelNumber;
        set => currentLevelNumber = Math.Max(value, 1);
    }

    /// <summary>The level being prepared or played; null before the first selection.</summary>
    public Level? CurrentLevel => currentLevel;

    public Level LastLevel => lastLevel;

    /// <summary>Every level in number order, the sentinel last.</summary>
    public IReadOnlyList<Level> AllLevels => allLevels;

    public IReadOnlyDictionary<Enums.HotelClass, int> LevelCounts => levelCounts;

    /// <summary>The sentinel's number, N + 1.</summary>
    public int LastLevelNumber => lastLevel.LevelNumber;

    public Enums.HotelClass[] HotelClassOrders => Array.ConvertAll(hotelLevels, hotel => hotel.HotelClass);

    /// <summary>The saved level number as it was before <see cref="CheckGameVersion"/> could move it, for the save migration.</summary>
    public int StageBeforeVersionReset { get; private set; } = FIRST_LEVEL_INDEX;

    /// <summary>
    /// Gives the hotels and the sentinel. Without it, <see cref="InitializeLevelsList"/> loads the shipped catalog.
    /// </summary>
    public void Initialize(LevelCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        hotelLevels = catalog.Hotels.ToArray();
        lastLevel = catalog.LastLevel;
        catalogGiven = true;
    }

    /// <summary>Numbers the levels and runs the version reset; called when the level root is created.</summary>
    public void InitializeLevelsList()
    {
        if (!catalogGiven)
            Initialize(LevelLoader.LoadCatalog());

        allLevels.Clear();
        levelCounts.Clear();
        int number = FIRST_LEVEL_INDEX;
        foreach (HotelLevels hotel in hotelLevels)
        {
            foreach (Level level in hotel.Levels)
            {
                level.LevelNumber = number++;
                allLevels.Add(level);
            }

            levelCounts[hotel.HotelClass] = hotel.Levels.Length;
        }

        lastLevel.LevelNumber = number;
        allLevels.Add(lastLevel);
        if (allLevels.Count == 1)
            Log.Error("The level list holds no playable level.");

        StageBeforeVersionReset = saveAndLoad.LoadLevel();
        CheckGameVersion();
    }

    /// <summary>Selects the level to prepare from the saved level number. <paramref name="isGameEnd"/> is always false.</summary>
    public void LoadLevelAndSaveCurrentLevelIndex(out bool isGameEnd)
    {
        saveAndLoad.SaveLastLevelIndex(LastLevelNumber);
        int index = Math.Max(saveAndLoad.LoadLevel(), FIRST_LEVEL_INDEX);
        int previousNumber = currentLevelNumber;
        CurrentLevelNumber = index;

        if (index < LastLevelNumber)
        {
            currentLevel = GetLevelByLevelIndex(index);
            if (currentLevel is not null)
                saveAndLoad.SaveLevel(currentLevel.LevelNumber);
        }
        else
        {
            bool wonSincePreviousSelection = lastLevelComplete && index > previousNumber;
            currentLevel = GetRandomLevel(wonSincePreviousSelection);
        }

        lastLevelComplete = true;
        isGameEnd = false;
    }

    /// <summary>
    /// The authored level for random replay. Without a completed level it is the level drawn before (kept across
    /// restarts), drawn now if none is; after one it is a fresh draw that differs from the last whenever there are
    /// two levels or more to choose from.
    /// </summary>
    public Level? GetRandomLevel(bool isLastLevelComplete)
    {
        int authoredCount = allLevels.Count - 1;
        int drawn = saveAndLoad.LoadRandomLevelIndex();
        if (drawn < 0 || drawn > authoredCount)
        {
            Log.Warning($"The saved random level {drawn} no longer exists; drawing another.");
            drawn = 0;
        }

        if (!isLastLevelComplete)
        {
            if (drawn == 0)
            {
                drawn = Rng.Range(FIRST_LEVEL_INDEX, allLevels.Count);
                saveAndLoad.SaveRandomLevelIndex(drawn);
            }

            return GetLevelByLevelIndex(drawn);
        }

        int next = Rng.Range(FIRST_LEVEL_INDEX, allLevels.Count);
        // With a single authored level there is nothing else to draw.
        while (next == drawn && authoredCount > 1)
            next = Rng.Range(FIRST_LEVEL_INDEX, allLevels.Count);
        saveAndLoad.SaveRandomLevelIndex(next);
        return GetLevelByLevelIndex(next);
    }

    /// <summary>0 or less: the first level; otherwise the level of that number, the sentinel included.</summary>
    public Level? GetLevelByLevelIndex(int levelIndex)
    {
        if (levelIndex <= 0)
            return allLevels.Count > 0 ? allLevels[0] : null;
        foreach (Level level in allLevels)
        {
            if (level.LevelNumber == levelIndex)
                return level;
        }

        Log.ErrorFormat("Not found level with index {0}", levelIndex);
        return null;
    }

    /// <summary>
    /// A saved game from before <see cref="LastVersion"/> moves back to the first level of its hotel: the saved
    /// hotel when one was written, else the hotel of the saved level. A player past the authored levels stays.
    /// </summary>
    public void CheckGameVersion()
    {
        string? savedVersion = saveAndLoad.GetSavedVersion();
        if (savedVersion is null || VersionText.Compare(savedVersion, LastVersion, VersionPartsCompared) >= 0)
            return;
        int hotelIndex = saveAndLoad.LoadHotelTypeIndex();
        // Nothing writes the hotel, so it reads 0; taken at its word that sent every player to the second hotel.
        Enums.HotelClass? hotel = hotelIndex != 0 ? (Enums.HotelClass)hotelIndex : HotelOfAuthoredLevel(saveAndLoad.LoadLevel());
        if (hotel is { } playersHotel)
            ReturnHotelLevelToFirst(playersHotel);
    }

    private Enums.HotelClass? HotelOfAuthoredLevel(int levelNumber)
    {
        int number = Math.Max(levelNumber, FIRST_LEVEL_INDEX);
        for (int i = 0; i < allLevels.Count - 1; i++)
        {
            if (allLevels[i].LevelNumber == number)
                return allLevels[i].BuildingClass;
        }

        return null;
    }

    /// <summary>The version as major × 1000 + minor; missing or unreadable parts count 0.</summary>
    public float AppVersionToInt(string version)
        => (int)(VersionText.Part(version, 0) * 1000f) + VersionText.Part(version, 1);

    /// <summary>Saves the first authored level of that hotel class as the level to play next.</summary>
    public void ReturnHotelLevelToFirst(Enums.HotelClass buildingClass)
    {
        for (int i = 0; i < allLevels.Count - 1; i++)
        {
            if (allLevels[i].BuildingClass != buildingClass)
                continue;
            saveAndLoad.SaveLevel(allLevels[i].LevelNumber);
            Log.Info("Transform progress to first level of " + buildingClass + " hotel");
            return;
        }
    }

    /// <summary>The class of the hotel, from the second on, whose first level is this one; otherwise Poor.</summary>
    public Enums.HotelClass GetHotelClassByLevel(Level currentLevel)
    {
        for (int i = 1; i < hotelLevels.Length; i++)
        {
            Level[] levels = hotelLevels[i].Levels;
            if (levels.Length > 0 && ReferenceEquals(levels[0], currentLevel))
                return hotelLevels[i].HotelClass;
        }

        return Enums.HotelClass.Poor;
    }

    /// <summary>The level's 1-based place in the first hotel of its theme; 0 when it is not there.</summary>
    public int GetLevelIndexByHotelClass(Level level)
    {
        foreach (HotelLevels hotel in hotelLevels)
        {
            if (hotel.HotelClass != level.BuildingClass)
                continue;
            for (int i = 0; i < hotel.Levels.Length; i++)
            {
                if (hotel.Levels[i].LevelNumber == level.LevelNumber)
                    return i + 1;
            }

            return 0;
        }

        return 0;
    }

    /// <summary>The place of the first hotel of that class in play order; −1 when none.</summary>
    public int GetHotelOrderByClass(Enums.HotelClass hotelClass)
        => Array.FindIndex(hotelLevels, hotel => hotel.HotelClass == hotelClass);

    public Enums.HotelClass GetHotelClassByOrder(int index)
    {
        if (index >= 0 && index < hotelLevels.Length)
            return hotelLevels[index].HotelClass;
        Log.Error($"Not found hotel with order {index}");
        return Enums.HotelClass.Poor;
    }

    /// <summary>The number of each hotel's first level, in hotel order.</summary>
    public int[] GetListIndexesOfFirstLevels()
        => Array.ConvertAll(hotelLevels, hotel => hotel.Levels.Length > 0 ? hotel.Levels[0].LevelNumber : 0);

    public int GetHotelsCount() => hotelLevels.Length;
}
