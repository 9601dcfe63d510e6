namespace Liftkeeper.Game.Contracts;

/// <summary>Answers whether a floor is free of floor events (the floor-event manager).</summary>
public interface IFloorStatusSource
{
    bool IsFloorStatusNormal(int floorNumber);
}
