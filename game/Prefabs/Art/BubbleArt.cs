using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>The patience bubble's colours and a ready-made bubble: ring sprite, wanted-floor number and icon spot.</summary>
public static class BubbleArt
{
    public static readonly Color Calm = Color.FromHex("#4CB944");
    public static readonly Color Waiting = Color.FromHex("#F2A541");
    public static readonly Color Angry = Color.FromHex("#E5484D");
    public static readonly Color Number = Color.FromHex("#2B2B30");

    /// <summary>World size of the bubble's disc over a guest.</summary>
    public const float Diameter = 0.42f;

    /// <summary>
    /// The bubbles' sorting layer: the car's front parts, so a rider's bubble, which reaches up to the car's roof,
    /// still draws over it (bubbles sort at 200 and more, the car's parts below 10).
    /// </summary>
    public const string Layer = BuildingArt.FrontLayer;

    /// <summary>
    /// Height of the bubble's centre above a guest's feet: just over the head, so the bubble's top stays under the
    /// slab of the floor above (1.88 over the floor point, 1.83 over the feet).
    /// </summary>
    public const float HeightAboveFeet = 1.59f;

    /// <summary>Height of the bubble's top above a guest's feet: the top of everything a waiting guest shows.</summary>
    public const float TopAboveFeet = HeightAboveFeet + Diameter * 0.5f;

    /// <summary>Green while patient, through amber, to red as patience runs out (1 full, 0 empty).</summary>
    public static Color RingColor(float patience)
    {
        patience = Math.Clamp(patience, 0f, 1f);
        return patience >= 0.5f ? Color.Lerp(Waiting, Calm, (patience - 0.5f) * 2f) : Color.Lerp(Angry, Waiting, patience * 2f);
    }

    /// <summary>The ring colour of a patience step (0 first) out of <paramref name="steps"/>.</summary>
    public static Color StepColor(int step, int steps) => RingColor(steps <= 1 ? 1f : 1f - step / (float)(steps - 1));

    /// <summary>Adds a bubble under <paramref name="owner"/>: the ring renderer and the number text (sorted just above it).</summary>
    public static (SpriteRenderer Ring, TextRenderer Number, SpriteRenderer Icon) Build(GameObject owner, int sortingOrder)
    {
        var go = new GameObject("Bubble", owner.Transform);
        go.Transform.LocalPosition = new Vector3(0f, HeightAboveFeet, 0f);
        var ring = go.AddComponent<SpriteRenderer>();
        ring.Sprite = new PatienceRingSprite();
        ring.Size = new Vector2(Diameter, Diameter);
        ring.SortingLayerName = Layer;
        ring.SortingOrder = sortingOrder;

        var numberGo = new GameObject("Number", go.Transform);
        var number = numberGo.AddComponent<TextRenderer>();
        number.FontSize = Diameter * 0.6f;
        number.Style = FontStyle.Bold;
        number.Color = Number;
        number.SortingLayerName = Layer;
        number.SortingOrder = sortingOrder + 1;

        var iconGo = new GameObject("Icon", go.Transform);
        var icon = iconGo.AddComponent<SpriteRenderer>();
        icon.Size = new Vector2(Diameter * 0.55f, Diameter * 0.55f);
        icon.SortingLayerName = Layer;
        icon.SortingOrder = sortingOrder + 1;
        icon.Enabled = false;
        return (ring, number, icon);
    }
}
