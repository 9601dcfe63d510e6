using Liftkeeper.Engine;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.Prefabs.Visitors;
using Liftkeeper.Game.UI.Bubbles;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game;

/// <summary>The visitors' part of the game scene: the guest spawner with its plain guests, and the bubbles' palette.</summary>
public sealed class GameSceneVisitors
{
    private GameSceneVisitors(ClientControl spawner, Pallete palette)
    {
        Spawner = spawner;
        Palette = palette;
    }

    public ClientControl Spawner { get; }

    public Pallete Palette { get; }

    /// <summary>
    /// Plain guests made with the scene. The busiest first-hotel level has about eight guests in the hotel at once;
    /// two more leave room for those still walking out.
    /// </summary>
    public const int StandartGuestCount = 10;

    /// <summary>Makes the spawner and hands it to the level root; called while the scene is built, before any awake.</summary>
    public static GameSceneVisitors Build(GameControl game)
    {
        VisitorTemplates.RegisterAll();
        var spawnerObject = new GameObject("ClientControl");
        ClientControl spawner = spawnerObject.AddComponent<ClientControl>();
        spawner.HotelVisitors = VisitorCatalogue.HotelVisitors();
        for (int i = 0; i < StandartGuestCount; i++)
            spawner.StandartClientsList.Add(VisitorTemplates.Build(new GameObject("Guest" + i, spawner.Transform), Enums.EvelatorVisitorType.Standart));
        spawner.Hotel = new LevelVisitorHotel(game);

        Pallete palette = new GameObject("Pallete").AddComponent<Pallete>();

        game.ClientControl = spawner;
        game.VisitorCounters = spawner.VisitorsData;
        ElevatorSeams.VisitorCaller = spawner;
        spawnerObject.AddComponent<ElevatorSeamsRelease>().Caller = spawner;
        return new GameSceneVisitors(spawner, palette);
    }
}
