/*
 * Switches the wall between its street-level and upper-storey parts. SetHotelNumber sets
 * isFirstFloor, which SetWindow and AddedElements read when the base Start calls them, so the
 * number has to be given before Start runs.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The China hotel's street wall: a gate at street level, windows above.</summary>
public sealed class StreetWallChina : StreetWallControl
{
    public SpriteRenderer? window;

    public GameObject? firstFloorElements;

    public GameObject? nextFloorElements;

    public bool isFirstFloor;

    public override void SetHotelNumber(int floorNumber)
    {
        base.SetHotelNumber(floorNumber);
        isFirstFloor = floorNumber == 0;
    }

    public override void SetWindow() => window?.GameObject.SetActive(!isFirstFloor);

    public override void AddedElements()
    {
        SetActive(firstFloorElements, isFirstFloor);
        SetActive(nextFloorElements, !isFirstFloor);
    }
}
