namespace Liftkeeper.Game.Art;

/// <summary>Every drawn piece of a hotel, grouped by the template that shows it.</summary>
public enum BuildingPart
{
    // Floor template.
    FloorWall,
    FloorLobbyWall,
    FloorSlab,
    FloorCeilingLamp,
    FloorDoor,
    FloorCellMark,
    FloorNumberPlate,
    FloorClosed,
    FloorDecoration,
    WatchingEyes,

    // Roof template.
    RoofTop,
    RoofWall,
    RoofFloor,

    // Foundation template.
    FoundationLeft,
    FoundationRight,
    FoundationCenter,
    Spring,

    // Street wall template.
    StreetWallGround,
    StreetWallUpper,
    Backdrop,

    // Shaft segment template.
    ShaftSegment,
    Cable,
    CableEnd,

    // Elevator template.
    CarBack,
    CarFloor,
    CarRoof,
    CarLeftWall,
    CarRightWall,
    CarDoor,
    CarPlaceMark,
    CarSegment,
    LampFree,
    LampSet,
    LampBlocked,
    Scoreboard,
    DirectionUpIdle,
    DirectionUpLit,
    DirectionDownIdle,
    DirectionDownLit,

    // Menu room.
    HotelFacade,
}
