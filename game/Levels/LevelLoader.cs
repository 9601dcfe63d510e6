using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Game.Quests;
using Newtonsoft.Json;

namespace Liftkeeper.Game;

/// <summary>
/// Reads the level list and every level it names from the assets folder, and keeps only the levels that pass
/// <see cref="LevelValidator"/>. Anything refused is logged as an error naming its file and the rule it breaks, and
/// is left out; nothing a level file holds can stop the game.
/// </summary>
public static class LevelLoader
{
    public const string LevelsFolder = "levels";
    public const string ListFileName = "levels.json";

    /// <summary>Far above any level or list (a busy level is a few kilobytes); a larger file is refused unread.</summary>
    public const long MaxFileBytes = 1024 * 1024;

    private static readonly JsonSerializerSettings Settings = new()
    {
        Culture = CultureInfo.InvariantCulture,
        TypeNameHandling = TypeNameHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        // A misspelt member is an authoring mistake, not something to skip quietly.
        MissingMemberHandling = MissingMemberHandling.Error,
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        FloatParseHandling = FloatParseHandling.Double,
        // Kinds by name only, and only here: other records may store these enumerations as they like.
        Converters = { new EnumNameConverter() },
    };

    /// <summary>
    /// Starts reading the catalog on a worker thread once <paramref name="after"/> is done, so start-up need not wait
    /// for it; the next <see cref="LoadCatalog"/> under the same <see cref="AssetPaths.Root"/> takes that reading
    /// instead of its own.
    /// </summary>
    public static Task<LevelCatalog> BeginPreload(Task after)
    {
        Task<LevelCatalog> reading = after.ContinueWith(_ => ReadCatalog(), TaskScheduler.Default);
        LevelCatalogPreload.Offer(reading, AssetPaths.Root);
        return reading;
    }

    /// <summary>The catalog of the shipped levels, from levels/levels.json under <see cref="AssetPaths.Root"/>.</summary>
    public static LevelCatalog LoadCatalog()
    {
        return LevelCatalogPreload.Take(AssetPaths.Root)?.GetAwaiter().GetResult() ?? ReadCatalog();
    }

    private static LevelCatalog ReadCatalog()
    {
        var problems = new List<LevelProblem>();
        var hotels = new List<LevelsController.HotelLevels>();
        Level lastLevel;

        string listFile = LevelsFolder + "/" + ListFileName;
        LevelListFile? list = ReadList(listFile, problems);
        if (list is null)
        {
            lastLevel = FallbackLastLevel();
        }
        else
        {
            var seen = new HashSet<Enums.HotelClass>();
            foreach (LevelListHotel? hotel in list.Hotels)
            {
                if (hotel is null)
                {
                    problems.Add(new LevelProblem(listFile, LevelRule.MalformedJson, "a hotel entry is null"));
                    continue;
                }

                if (!seen.Add(hotel.HotelClass))
                {
                    problems.Add(new LevelProblem(listFile, LevelRule.DuplicateHotel, $"{hotel.HotelClass} again; its second entry is ignored"));
                    continue;
                }

                var levels = new List<Level>();
                foreach (string? file in hotel.Levels)
                {
                    if (string.IsNullOrEmpty(file))
                    {
                        problems.Add(new LevelProblem(listFile, LevelRule.MalformedJson, $"the {hotel.HotelClass} hotel lists an empty file name"));
                        continue;
                    }

                    Level? level = LoadLevelFile(file, problems);
                    if (level is null)
                        continue;
                    if (level.BuildingClass != hotel.HotelClass)
                        Log.Warning($"Level file '{file}' has stageType {level.BuildingClass} but is listed under the {hotel.HotelClass} hotel.");
                    levels.Add(level);
                }

                if (levels.Count == 0)
                    Log.Warning($"The {hotel.HotelClass} hotel has no playable level and is left out.");
                else
                    hotels.Add(new LevelsController.HotelLevels(hotel.HotelClass, levels.ToArray()));
            }

            if (list.LastLevel.Length == 0)
                problems.Add(new LevelProblem(listFile, LevelRule.MissingFile, "no \"lastLevel\" is named; an empty last level stands in"));
            lastLevel = (list.LastLevel.Length > 0 ? LoadLevelFile(list.LastLevel, problems) : null) ?? FallbackLastLevel();
        }

        foreach (LevelProblem problem in problems)
            Log.Error(problem.Message);
        return new LevelCatalog(hotels, lastLevel, problems);
    }

    /// <summary>
    /// Reads one level from its JSON text and checks it. Answers the level, or null with the reasons added to
    /// <paramref name="problems"/>; logs nothing itself.
    /// </summary>
    public static Level? ReadLevel(string file, string json, List<LevelProblem> problems)
    {
        Level? level = Deserialize<Level>(file, json, problems);
        if (level is null)
            return null;
        level.Name = Path.ChangeExtension(file, null);
        if (!LevelValidator.Validate(file, level, problems))
            return null;
        if (level.MainQuests[0] is GettingTipsMainQuest)
            Log.Warning($"Level file '{file}' has a tips main quest, which no level can meet yet: no delivery earns money.");
        return level;
    }

    /// <summary>Writes a level in the form <see cref="ReadLevel"/> reads.</summary>
    public static string WriteLevel(Level level) => JsonConvert.SerializeObject(level, Formatting.Indented, Settings);

    private static Level? LoadLevelFile(string file, List<LevelProblem> problems)
    {
        string? text = ReadAsset(file, LevelsFolder + "/" + file, problems);
        return text is null ? null : ReadLevel(file, text, problems);
    }

    private static LevelListFile? ReadList(string listFile, List<LevelProblem> problems)
    {
        string? text = ReadAsset(listFile, listFile, problems);
        return text is null ? null : Deserialize<LevelListFile>(listFile, text, problems);
    }

    /// <summary>
    /// The text of an asset, by its path under the assets folder; null, with a problem naming <paramref name="file"/>,
    /// when it is missing, unreadable or too large to be a level.
    /// </summary>
    private static string? ReadAsset(string file, string relativePath, List<LevelProblem> problems)
    {
        string? text;
        string error;
        try
        {
            var info = new FileInfo(AssetPaths.FullPath(relativePath));
            if (info.Exists && info.Length > MaxFileBytes)
            {
                problems.Add(new LevelProblem(file, LevelRule.FileTooLarge, $"it holds {info.Length} bytes, at most {MaxFileBytes}"));
                return null;
            }

            text = AssetLoader.ReadText(relativePath, out error);
        }
        catch (ArgumentException e)
        {
            text = null;
            error = e.Message;
        }

        if (text is null)
            problems.Add(new LevelProblem(file, LevelRule.MissingFile, error));
        return text;
    }

    private static T? Deserialize<T>(string file, string json, List<LevelProblem> problems) where T : class
    {
        try
        {
            T? value = JsonConvert.DeserializeObject<T>(json, Settings);
            if (value is null)
                problems.Add(new LevelProblem(file, LevelRule.MalformedJson, "the file holds no object"));
            return value;
        }
        catch (JsonException e)
        {
            UnknownKindException? unknown = FindUnknownKind(e);
            problems.Add(unknown is null
                ? new LevelProblem(file, LevelRule.MalformedJson, e.Message)
                : new LevelProblem(file, LevelRule.UnknownKind, unknown.Message));
            return null;
        }
    }

    private static UnknownKindException? FindUnknownKind(Exception exception)
    {
        for (Exception? e = exception; e is not null; e = e.InnerException)
        {
            if (e is UnknownKindException unknown)
                return unknown;
        }

        return null;
    }

    private static Level FallbackLastLevel() => new() { Name = "last level" };
}
