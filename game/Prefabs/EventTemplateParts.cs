using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game.Prefabs;

/// <summary>The parts the event templates (floor and elevator events) are built of: children, drawn sketches and figures.</summary>
internal static class EventTemplateParts
{
    public static GameObject Child(GameObject parent, string name, float x, float y)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(x, y, 0f);
        return go;
    }

    /// <summary>A sprite of <paramref name="sketch"/> at its natural size (or <paramref name="size"/>) on <paramref name="owner"/>.</summary>
    public static SpriteRenderer Sprite(GameObject owner, Sketch sketch, Vector2 pivot, string layer, int order, Vector2? size = null)
    {
        SpriteRenderer renderer = owner.AddComponent<SpriteRenderer>();
        renderer.Sprite = sketch.Sprite;
        renderer.Size = size ?? new Vector2(sketch.Width, sketch.Height);
        renderer.Pivot = pivot;
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>A figure on <paramref name="owner"/>, built at once and playing <paramref name="animation"/> (none: its setup pose).</summary>
    public static SkeletonAnimation Figure(GameObject owner, SkeletonData data, string? animation, bool loop, string layer, int order)
    {
        SkeletonAnimation figure = owner.AddComponent<SkeletonAnimation>();
        figure.SkeletonData = data;
        figure.StartingAnimation = animation;
        figure.StartingLoop = loop;
        figure.SortingLayerName = layer;
        figure.SortingOrder = order;
        figure.Initialize();
        return figure;
    }
}
