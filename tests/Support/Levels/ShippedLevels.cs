using Liftkeeper.Game.Visitors;
using Newtonsoft.Json.Linq;

namespace Liftkeeper.Game.Tests.Support;

/// <summary>The shipped level list as the game numbers it: every hotel's files in play order, numbered from 1.</summary>
public static class ShippedLevels
{
    public sealed record Entry(int Number, Enums.HotelClass Hotel, string File)
    {
        public override string ToString() => $"{Number} ({File})";
    }

    /// <summary>Every level the list names, read straight from levels.json so that test data needs no running game.</summary>
    public static IReadOnlyList<Entry> All()
    {
        JObject list = JObject.Parse(File.ReadAllText(Path.Combine(RepositoryFolders.Assets, "levels", "levels.json")));
        var entries = new List<Entry>();
        foreach (JToken hotel in list["hotels"]!)
        {
            Enums.HotelClass theme = Enum.Parse<Enums.HotelClass>((string)hotel["hotelClass"]!);
            foreach (JToken file in hotel["levels"]!)
                entries.Add(new Entry(entries.Count + 1, theme, (string)file!));
        }

        return entries;
    }

    /// <summary>The first level of every hotel, in play order.</summary>
    public static IReadOnlyList<Entry> FirstOfEachHotel() => All().GroupBy(e => e.Hotel).Select(g => g.First()).ToList();

    /// <summary>The last level of every hotel, in play order.</summary>
    public static IReadOnlyList<Entry> LastOfEachHotel() => All().GroupBy(e => e.Hotel).Select(g => g.Last()).ToList();

    /// <summary>The busiest of the levels: the most visitors, floor events and elevator events in its scripts (the later of equals).</summary>
    public static Entry Busiest(IEnumerable<Entry> levels)
        => levels.OrderBy(e => (ScriptEntries(e), e.Number)).Last();

    private static int ScriptEntries(Entry entry)
    {
        JObject level = JObject.Parse(File.ReadAllText(Path.Combine(RepositoryFolders.Assets, "levels", entry.File)));
        return new[] { "clientAction", "hotelFloorAction", "elevatorAction" }.Sum(list => (level[list] as JArray)?.Count ?? 0);
    }

    /// <summary>
    /// Why a level cannot be won yet, or null: its floor events need a worker whose kind the game still builds as the
    /// plain worker, who rides along but clears nothing. The workers asked are those its script sends to the events'
    /// floors, or, when it sends none, its hotel's own (the superhero comes by himself). Call with the level prepared in the game scene.
    /// </summary>
    public static string? WaitsFor(Level level)
    {
        if (level.HotelFloorActions.Count == 0)
            return null;
        // A fixer is sent to his event's floor; other workers of the script (the old man, the guard) wait elsewhere.
        var eventFloors = level.HotelFloorActions.Select(a => a.FloorNumber).ToHashSet();
        var workers = level.ClientActions.Where(a => !VisitorCatalogue.Of(a.Client).IsGuest).GroupBy(a => a.Client)
            .Where(g => g.All(a => eventFloors.Contains(a.FloorNeededNumber))).Select(g => g.Key).ToList();
        if (workers.Count == 0)
            workers = VisitorCatalogue.All.Where(e => !e.IsGuest && e.Hotels.Contains(level.BuildingClass)).Select(e => e.Kind).ToList();
        List<Enums.EvelatorVisitorType> plain = PlainWorkers(workers);
        return plain.Count == 0
            ? null
            : $"{level.Name}: its {string.Join(", ", level.HotelFloorActions.Select(a => a.FloorStatusAction).Distinct())} "
              + $"needs {string.Join(", ", plain)}, still built as the plain worker who clears nothing";
    }

    /// <summary>
    /// Why a level does not play as designed yet, or null: its script sends a worker whose kind the game still builds
    /// as the plain worker, who does not do his job and may never leave. Call with the level prepared in the game scene.
    /// </summary>
    public static string? PlaysWithStandIns(Level level)
    {
        List<Enums.EvelatorVisitorType> plain = PlainWorkers(level.ClientActions.Select(a => a.Client).Where(k => !VisitorCatalogue.Of(k).IsGuest).Distinct());
        return WaitsFor(level) ?? (plain.Count == 0 ? null : $"{level.Name}: its {string.Join(", ", plain)} still built as the plain worker");
    }

    // Looked up in the pools the prepared level made for its hotel's kinds; a kind without a pool is not judged.
    private static List<Enums.EvelatorVisitorType> PlainWorkers(IEnumerable<Enums.EvelatorVisitorType> kinds)
    {
        var plain = new List<Enums.EvelatorVisitorType>();
        if (GameControl.Current?.ClientControl is not { } spawner)
            return plain;
        foreach (Enums.EvelatorVisitorType kind in kinds)
        {
            if (spawner.WorkersDictionary.TryGetValue(kind, out Module.General.Pool<Visitor>? pool) && pool.Count > 0 && pool[0].GetType() == typeof(Worker))
                plain.Add(kind);
        }

        return plain;
    }
}
