using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.FloorNegativeEvents;

namespace Liftkeeper.Game.Prefabs.FloorNegativeEvents;

/// <summary>
/// The parts every floor-event template is made of. A visual's root sits at its floor's origin; its parts are
/// placed in the standard hall (x 0.4 to 3.2, the slab at 0.05) and drawn on the default layer, over the floor and
/// under the guests (whose orders start at 20).
/// </summary>
internal static class FloorEventTemplateKit
{
    public const string Layer = BuildingArt.CarLayer;

    /// <summary>The visual's sound control with its own source (it plays on the sound group), holding the kind's clips.</summary>
    public static void AddSounds(GameObject root, FloorEventVisual visual, Enums.FloorActionStatus status)
    {
        AudioSource source = root.AddComponent<AudioSource>();
        source.Volume = 0.8f;
        NegativeFloorEffectSoundControl sounds = root.AddComponent<NegativeFloorEffectSoundControl>();
        sounds.AudioSource = source;
        FloorEventSounds.For(status).ApplyTo(sounds);
        visual.NegativeEffectSounds = sounds;
    }

    public static GameObject Child(GameObject parent, string name, float x, float y) => EventTemplateParts.Child(parent, name, x, y);

    /// <summary>A sprite of <paramref name="sketch"/> at its natural size on a new child.</summary>
    public static SpriteRenderer Sprite(GameObject parent, string name, Sketch sketch, float x, float y, Vector2 pivot, int order, Vector2? size = null)
        => EventTemplateParts.Sprite(Child(parent, name, x, y), sketch, pivot, Layer, order, size);

    /// <summary>A figure on <paramref name="owner"/>, built at once and playing <paramref name="animation"/>.</summary>
    public static SkeletonAnimation Figure(GameObject owner, SkeletonData data, string? animation, int order, bool loop = true)
        => EventTemplateParts.Figure(owner, data, animation, loop, Layer, order);

    /// <summary>A looping keyed motion on <paramref name="owner"/> (flicker, sway, drift).</summary>
    public static Animator Loop(GameObject owner, string state, float length, Action<AnimatorClip> keys)
    {
        Animator animator = owner.AddComponent<Animator>();
        var clip = new AnimatorClip(state, length, loop: true);
        keys(clip);
        animator.AddState(state, clip);
        return animator;
    }
}
