using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The farm's street wall: a barn door at street level, lofts above.</summary>
public sealed class StreetWallFarmer : StreetWallControl
{
    public GameObject? firstFloorElements;

    public GameObject? nextFloorElements;

    public bool isFirstFloor;

    public override void SetHotelNumber(int floorNumber)
    {
        base.SetHotelNumber(floorNumber);
        isFirstFloor = floorNumber == 0;
    }

    public override void AddedElements()
    {
        SetActive(firstFloorElements, isFirstFloor);
        SetActive(nextFloorElements, !isFirstFloor);
    }
}
