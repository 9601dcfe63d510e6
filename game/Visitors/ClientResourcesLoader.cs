using Liftkeeper.Engine;

namespace Liftkeeper.Game.Visitors;

/// <summary>Loads the visitor templates of a hotel once and keeps them for the spawner's life.</summary>
public sealed class ClientResourcesLoader
{
    public const string Address = "Prefabs/Visitors/";

    private readonly HotelVisitors[] hotelVisitors;
    private readonly List<ClientType> clients = new();
    private Enums.HotelClass? hotelIndex;

    public ClientResourcesLoader(HotelVisitors[] hotelVisitors) => this.hotelVisitors = hotelVisitors;

    public IReadOnlyList<ClientType> Clients => clients;

    /// <summary>Loads the standard guest and the hotel's kinds; nothing when that hotel was the last loaded.</summary>
    public void LoadPeopleFromResource(Enums.HotelClass currentHotel)
    {
        if (hotelIndex == currentHotel)
            return;
        LoadClient(Enums.EvelatorVisitorType.Standart);
        foreach (HotelVisitors hotel in hotelVisitors)
        {
            if (hotel.BuildingClass != currentHotel)
                continue;
            foreach (Enums.EvelatorVisitorType type in hotel.ClientTypes)
                LoadClient(type);
            break;
        }

        hotelIndex = currentHotel;
    }

    /// <summary>Caches the kind's template (or its absence) unless already cached.</summary>
    public void LoadClient(Enums.EvelatorVisitorType type)
    {
        foreach (ClientType cached in clients)
        {
            if (cached.Type == type)
                return;
        }

        clients.Add(new ClientType(type, LoadResource(type.ToString())));
    }

    public Prefab? GetClientByType(Enums.EvelatorVisitorType type)
    {
        foreach (ClientType cached in clients)
        {
            if (cached.Type == type)
                return cached.Character;
        }

        return null;
    }

    public static Prefab? LoadResource(string clientName) => PrefabRegistry.Load(Address + clientName);

    /// <summary>One cached template: the kind and what was found for it.</summary>
    public sealed record ClientType(Enums.EvelatorVisitorType Type, Prefab? Character);
}
