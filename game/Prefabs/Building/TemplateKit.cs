using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game.Prefabs.Building;

/// <summary>Small helpers the building templates share: child objects, drawn parts and texts.</summary>
internal static class TemplateKit
{
    public static GameObject Child(GameObject parent, string name, Vector3 localPosition)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = localPosition;
        return go;
    }

    public static Transform Point(GameObject parent, string name, float x, float y) => Child(parent, name, new Vector3(x, y, 0f)).Transform;

    /// <summary>A drawn part on a child of its own, placed where the standard layout puts it.</summary>
    public static SpriteRenderer Part(GameObject owner, Enums.HotelClass theme, BuildingPart part, string? name = null)
        => BuildingArt.AddTo(owner, theme, part, name);

    /// <summary>A child object whose own renderer shows the part at its standard place.</summary>
    public static GameObject OwnPart(GameObject owner, Enums.HotelClass theme, BuildingPart part, string name)
        => Part(owner, theme, part, name).GameObject;

    /// <summary>A drawn part at a local position of the caller's choosing.</summary>
    public static SpriteRenderer PartAt(GameObject owner, Enums.HotelClass theme, BuildingPart part, Vector3 localPosition, string? name = null)
    {
        SpriteRenderer renderer = Part(owner, theme, part, name);
        renderer.Transform.LocalPosition = localPosition;
        return renderer;
    }

    public static TextRenderer Text(GameObject parent, string name, Vector3 localPosition, float size, Color color, string layer, int order)
    {
        GameObject go = Child(parent, name, localPosition);
        var text = go.AddComponent<TextRenderer>();
        text.FontSize = size;
        text.Color = color;
        text.Style = FontStyle.Bold;
        text.SortingLayerName = layer;
        text.SortingOrder = order;
        return text;
    }
}
