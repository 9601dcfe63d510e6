/*
 * Assembles the chicken as a registered prefab, which ElevatorEventsTemplate hands to the farmer
 * hotel's activator. Build puts the event control, animator control, audio source and sound
 * control on the root and the skeleton figure on a child, then joins them by reference so that
 * ChickenControl reaches both the animation and the sounds.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.ElevatorNegativeEvents;
using Kit = Liftkeeper.Game.Prefabs.ElevatorNegativeEvents.ElevatorEventTemplateKit;

namespace Liftkeeper.Game.Prefabs.ElevatorNegativeEvents;

/// <summary>The farmer hotel's chicken, flying by default.</summary>
internal static class ChickenTemplate
{
    public const string Path = "Prefabs/ElevatorNegativeEvents/Chicken";

    /// <summary>
    /// Registration is a side effect of this static initializer, so reading Prefab triggers it,
    /// while reading the constant Path alone does not.
    /// </summary>
    public static Prefab Prefab { get; } = PrefabRegistry.Register(Path, Build);

    private static void Build(GameObject root)
    {
        ChickenControl chicken = root.AddComponent<ChickenControl>();
        chicken.ElevatorActionType = Enums.ElevatorActionType.FarmerChickenSpawn;
        SkeletonAnimation figure = Kit.Figure(root, "Figure", ChickenArt.Chicken, ChickenArt.Fly, 20);
        ChickenAnimatorControl animator = root.AddComponent<ChickenAnimatorControl>();
        animator.ChickenAnimation = figure;
        animator.FlyAnimation = ChickenArt.Fly;
        animator.SitAnimation = ChickenArt.Sit;
        chicken.ChickenAnimator = animator;
        Kit.Source(root);
        ChickenSoundControl sounds = root.AddComponent<ChickenSoundControl>();
        sounds.CluckClip = ElevatorEventSounds.Cluck;
        sounds.FlapClip = ElevatorEventSounds.Flap;
        chicken.Sounds = sounds;
    }
}
