/*
 * Keeps just the part that suits the storey and destroys the others, instead of hiding them.
 * Changing floorNumber after AddedElements has run therefore cannot bring the other variant back.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The metropolitan street wall: a lobby front at street level, glass storeys above.</summary>
public sealed class StreetWallMetropoliten : StreetWallControl
{
    public GameObject? firstFloor;

    public GameObject? nextFloor;

    public GameObject? specialFloor;

    public bool IsFirstFloor => floorNumber == 0;

    public bool IsSpecialFloor => false;

    public override void AddedElements()
    {
        if (IsFirstFloor)
        {
            firstFloor?.SetActive(true);
            DestroyPart(ref nextFloor);
        }
        else
        {
            DestroyPart(ref firstFloor);
            nextFloor?.SetActive(true);
        }

        DestroyPart(ref specialFloor);
    }

    /// <summary>
    /// Takes the field by reference so it can be cleared, which lets a second call pass over a part
    /// already destroyed.
    /// </summary>
    private static void DestroyPart(ref GameObject? part)
    {
        if (part is not null)
            EngineObject.Destroy(part);
        part = null;
    }
}
