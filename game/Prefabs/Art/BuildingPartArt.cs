using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>
/// A drawn building part: its sprite, its size in world units, its pivot, where it sits relative to the object that
/// owns it (the floor point, the car origin, a shaft segment's origin) in the standard layout, and its draw order.
/// </summary>
public sealed record BuildingPartArt(BuildingPart Part, ShapeSprite Sprite, Vector2 Size, Vector2 Pivot, Vector3 Position, string SortingLayer, int SortingOrder)
{
    /// <summary>Adds a child with a sprite renderer showing this part at its standard place under <paramref name="owner"/>.</summary>
    public SpriteRenderer AddTo(GameObject owner, string? name = null)
    {
        var go = new GameObject(name ?? Part.ToString(), owner.Transform);
        go.Transform.LocalPosition = Position;
        return Configure(go.AddComponent<SpriteRenderer>());
    }

    /// <summary>Makes an existing renderer show this part (size, pivot, sprite, layer and order).</summary>
    public SpriteRenderer Configure(SpriteRenderer renderer)
    {
        renderer.Sprite = Sprite;
        renderer.Size = Size;
        renderer.Pivot = Pivot;
        renderer.Color = Color.White;
        renderer.SortingLayerName = SortingLayer;
        renderer.SortingOrder = SortingOrder;
        return renderer;
    }
}
