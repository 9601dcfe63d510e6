/*
 * Applies the hotel's sprites to the roof, its wall and floor, and the street walls beside it,
 * skipping renderers that are not assigned. The methods are virtual so that a themed roof can
 * change how it dresses or reacts to a wider car.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The roof over the top working floor.</summary>
public class RoofControl : Behaviour
{
    public SpriteRenderer? roof;

    public SpriteRenderer? wall;

    public SpriteRenderer? floor;

    public readonly SpriteRenderer?[] streetWalls = new SpriteRenderer?[2];

    public bool HasFourthPlace { get; protected set; }

    public virtual void UpdateRoofSprite(Sprite roofSprite)
    {
        if (roof is not null)
            roof.Sprite = roofSprite;
    }

    public virtual void UpdateWallAndFloor(Sprite wallSprite, Sprite floorSprite)
    {
        if (wall is not null)
            wall.Sprite = wallSprite;
        if (floor is not null)
            floor.Sprite = floorSprite;
    }

    public virtual void UpdateStreetWalls(Sprite streetWallSprite)
    {
        foreach (SpriteRenderer? renderer in streetWalls)
        {
            if (renderer is not null)
                renderer.Sprite = streetWallSprite;
        }
    }

    /// <summary>
    /// Only records the flag here; an override that does not call this must set HasFourthPlace
    /// itself.
    /// </summary>
    public virtual void SetFourthPlace() => HasFourthPlace = true;
}
