using Liftkeeper.Game;
using Liftkeeper.Game.Building;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.FloorNegativeEvents;
using Liftkeeper.Game.SceneGenerator;

namespace Liftkeeper.App.Scenes;

/// <summary>
/// The hotel gallery's building as the floor events see it: the built floors and car, the camera's right edge.
/// Nobody answers the supervillain's calls: the gallery has no guests and no superhero.
/// </summary>
internal sealed class GalleryFloorEventHotel : IFloorEventHotel
{
    private readonly HotelGenerator generator;

    public GalleryFloorEventHotel(HotelGenerator generator) => this.generator = generator;

    public IReadOnlyList<FloorControl> Floors => generator.hotelFloors?.floors ?? (IReadOnlyList<FloorControl>)Array.Empty<FloorControl>();

    public IVisitorElevator? Elevator => generator.Elevator;

    public float ScreenRightEdgeX => ScreenEdge.RightX();

    public void CallSuperhero()
    {
    }

    public void SetWorkersGoOutElevator(Enums.EvelatorVisitorType workerType)
    {
    }
}
