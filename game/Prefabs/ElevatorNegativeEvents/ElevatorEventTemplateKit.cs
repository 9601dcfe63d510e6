using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game.Prefabs.ElevatorNegativeEvents;

/// <summary>
/// The parts the elevator events' templates are made of. They draw on the front layer: over the floors, the car and
/// its riders (the car's own front parts sort below 10 there), under the bubbles (200 and more).
/// </summary>
internal static class ElevatorEventTemplateKit
{
    public const string Layer = BuildingArt.FrontLayer;

    public static GameObject Child(GameObject parent, string name, float x, float y) => EventTemplateParts.Child(parent, name, x, y);

    /// <summary>An audio source on <paramref name="owner"/> that plays through the game's sound group.</summary>
    public static AudioSource Source(GameObject owner)
    {
        AudioSource source = owner.AddComponent<AudioSource>();
        source.OutputAudioMixerGroup = AudioManager.Instance?.SoundGroup;
        return source;
    }

    /// <summary>A sprite of <paramref name="sketch"/> at its natural size (or <paramref name="size"/>) on <paramref name="owner"/>.</summary>
    public static SpriteRenderer Sprite(GameObject owner, Sketch sketch, Vector2 pivot, int order, Vector2? size = null)
        => EventTemplateParts.Sprite(owner, sketch, pivot, Layer, order, size);

    /// <summary>A figure on a new child of <paramref name="parent"/>, built at once, playing <paramref name="animation"/> (none: its setup pose).</summary>
    public static SkeletonAnimation Figure(GameObject parent, string name, SkeletonData data, string? animation, int order)
        => EventTemplateParts.Figure(Child(parent, name, 0f, 0f), data, animation, true, Layer, order);
}
