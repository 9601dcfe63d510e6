/*
 * Registers the mask prefab under its path and builds it on request. The root holds the mask
 * component and its sounds; a "Mask" child holds the stone, the glowing eyes and their animator,
 * and a "Smoke" child holds the puff. Initialising the static Prefab property does the
 * registration, with Build as the callback.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.ElevatorNegativeEvents;
using Kit = Liftkeeper.Game.Prefabs.ElevatorNegativeEvents.ElevatorEventTemplateKit;

namespace Liftkeeper.Game.Prefabs.ElevatorNegativeEvents;

/// <summary>The code lock's stone mask: the mask with its glowing eyes ("Idle", "Active") and the puff it grows from ("Smoke").</summary>
internal static class AztecMaskTemplate
{
    public const string Path = "Prefabs/ElevatorNegativeEvents/AztecMask";
    /// <summary>
    /// The middle of three steps: smoke at 14, stone at 15, glow at 16.
    /// </summary>
    private const int Order = 15;

    public static Prefab Prefab { get; } = PrefabRegistry.Register(Path, Build);

    private static void Build(GameObject root)
    {
        ElevatorAztecBlockerMask mask = root.AddComponent<ElevatorAztecBlockerMask>();
        Kit.Source(root);
        AztecMaskSoundsControl sounds = root.AddComponent<AztecMaskSoundsControl>();
        sounds.MaskAppeared = ElevatorEventSounds.MaskAppeared;
        sounds.MaskDisappeared = ElevatorEventSounds.MaskDisappeared;
        mask.AztecMaskSound = sounds;

        GameObject face = Kit.Child(root, "Mask", 0f, 0f);
        SpriteRenderer stone = Kit.Sprite(face, AztecMaskArt.Mask(), new Vector2(0.5f, 0.5f), Order);
        // The stone is pivoted at its centre, so half its height is taken off to turn 0.94 above
        // its bottom edge into a local y. A height of 1.6 would give 0.14.
        GameObject glowObject = Kit.Child(face, "Glow", 0f, 0.94f - AztecMaskArt.MaskHeight * 0.5f);
        SpriteRenderer glow = Kit.Sprite(glowObject, AztecMaskArt.EyeGlow(), new Vector2(0.5f, 0.5f), Order + 1);
        Animator faceStates = face.AddComponent<Animator>();
        // A single key with zero width and height makes the glow vanish while its renderer stays
        // enabled.
        faceStates.AddState("Idle", new AnimatorClip("Idle", 0.1f).LocalScale(glowObject.Transform, (0f, new Vector3(0f, 0f, 1f))));
        // The pulse ends at the scale it began with, 0.8, so the loop repeats without a jump.
        faceStates.AddState("Active", new AnimatorClip("Active", 0.9f, loop: true)
            .LocalScale(glowObject.Transform, (0f, new Vector3(0.8f, 0.8f, 1f)), (0.45f, new Vector3(1.2f, 1.2f, 1f)), (0.9f, new Vector3(0.8f, 0.8f, 1f))));
        faceStates.DefaultState = "Idle";
        mask.MaskObj = faceStates;
        mask.MaskRenderers = new[] { stone, glow };

        GameObject puff = Kit.Child(root, "Smoke", 0f, 0f);
        Kit.Sprite(puff, AztecMaskArt.Smoke(), new Vector2(0.5f, 0.5f), Order - 1);
        Animator smoke = puff.AddComponent<Animator>();
        // Runs once over half a second, growing from 0.4 to 1.3 while turning 25 degrees.
        smoke.AddState("Smoke", new AnimatorClip("Smoke", 0.5f)
            .LocalScale(puff.Transform, (0f, new Vector3(0.4f, 0.4f, 1f)), (0.5f, new Vector3(1.3f, 1.3f, 1f)))
            .Rotation(puff.Transform, (0f, 0f), (0.5f, 25f)));
        mask.SmokeAnim = smoke;
        // The puff starts inactive, so it must be activated before its animation can be seen.
        puff.SetActive(false);
    }
}
