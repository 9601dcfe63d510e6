using Module.General;
using Module.General.Utils;
using Status = Liftkeeper.Game.Enums.FloorActionStatus;
using Hotel = Liftkeeper.Game.Enums.HotelClass;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// Every floor-event kind, one per status that has an event, with the hotel whose pools prepare it. Normal and
/// MetropolitanTrain have none (levels naming them are refused at load). The scene's manager is filled from here.
/// </summary>
public static class FloorEventCatalogue
{
    public static IReadOnlyList<FloorEventKind> All { get; } = new FloorEventKind[]
    {
        new(Status.PoorWaterplumb, Hotel.Poor, nameof(Waterplumb), static () => new Waterplumb()),
        new(Status.RichFire, Hotel.Rich, nameof(Fire), static () => new Fire()),
        new(Status.CriminalThief, Hotel.Criminal, nameof(Thief), static () => new Thief()),
        new(Status.Ghost, Hotel.Horror, nameof(Ghost), static () => new Ghost()),
        new(Status.SportFallenBeam, Hotel.Sport, nameof(FallenBeam), static () => new FallenBeam()),
        new(Status.SpaceDepressurization, Hotel.Space, nameof(Depressurization), static () => new Depressurization()),
        new(Status.AdventureAztecDoor, Hotel.Adventure, nameof(AztecDoor), static () => new AztecDoor()),
        new(Status.SuperheroSupervillian, Hotel.Superheroes, nameof(Supervillian), static () => new Supervillian()),
        new(Status.CyberpunkCyberRobot, Hotel.Cyberpunk, nameof(CyberRobot), static () => new CyberRobot()),
        new(Status.LaboratoryTentacles, Hotel.Laboratory, nameof(LaboratoryTentacle), static () => new LaboratoryTentacle()),
        new(Status.ChinaDragon, Hotel.China, nameof(ChinaDragon), static () => new ChinaDragon()),
        new(Status.MagicAngryBooks, Hotel.Magic, nameof(MagicBook), static () => new MagicBook()),
        new(Status.FarmerBees, Hotel.Farmer, nameof(FarmerBees), static () => new FarmerBees()),
    };

    /// <summary>The kind of a status, or null for a status without an event.</summary>
    public static FloorEventKind? Of(Status status)
    {
        foreach (FloorEventKind kind in All)
        {
            if (kind.Status == status)
                return kind;
        }

        return null;
    }

    /// <summary>True for the statuses a level may script (every status but Normal and MetropolitanTrain).</summary>
    public static bool HasEvent(Status status) => Of(status) is not null;

    /// <summary>The event kind of a hotel, or null for a hotel without floor events.</summary>
    public static FloorEventKind? OfHotel(Hotel hotel)
    {
        foreach (FloorEventKind kind in All)
        {
            if (kind.Hotel == hotel)
                return kind;
        }

        return null;
    }

    /// <summary>The event kinds each hotel prepares, in loading order; a hotel without events has an empty list.</summary>
    public static SerializablePair<Hotel, Status[]>[] HotelStatuses()
        => Enum.GetValues<Hotel>()
            .Select(static hotel => new SerializablePair<Hotel, Status[]>(hotel, All.Where(k => k.Hotel == hotel).Select(static k => k.Status).ToArray()))
            .ToArray();

    /// <summary>The manager's table of event kinds by status.</summary>
    public static SerializableDictionary<Status, NegativeEvent> Events()
    {
        var events = new SerializableDictionary<Status, NegativeEvent>();
        foreach (FloorEventKind kind in All)
            events[kind.Status] = kind.ToNegativeEvent();
        return events;
    }
}
