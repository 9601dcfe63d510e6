/*
 * Assembles the magic hotel's firefly as a registered prefab, which ElevatorEventsTemplate passes
 * to the wizard's activator. Build borrows the visitor firefly figure, gives it to the appear
 * animation, and gives that animation, the two end scales and the sounds to the spawner on the
 * root.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.ElevatorNegativeEvents;
using Kit = Liftkeeper.Game.Prefabs.ElevatorNegativeEvents.ElevatorEventTemplateKit;

namespace Liftkeeper.Game.Prefabs.ElevatorNegativeEvents;

/// <summary>The firefly that brings the wizard: it comes in large from afar and shrinks to the wizard's firefly size.</summary>
internal static class MagicFireflyTemplate
{
    public const string Path = "Prefabs/ElevatorNegativeEvents/MagicFirefly";
    private const float ArrivalScale = 2.4f;

    public static Prefab Prefab { get; } = PrefabRegistry.Register(Path, Build);

    private static void Build(GameObject root)
    {
        MagicWizardSpawnerController spawner = root.AddComponent<MagicWizardSpawnerController>();
        SkeletonAnimation figure = VisitorFigures.AddFirefly(root.Transform);
        // Set after AddFirefly, so this order replaces whatever the shared helper gave the figure.
        figure.SortingOrder = Animation.MagicWizardAnimationControl.STARTER_BUG_SORTING_ORDER;
        MagicWizardAppearAnimation appear = root.AddComponent<MagicWizardAppearAnimation>();
        appear.ClientAnimation = figure;
        appear.FlyingWizardTransform = figure.Transform;
        appear.FlyAnimationName = VisitorAnimationNames.BugFly;
        spawner.Animation = appear;
        // Only x and y change between the two scales, from 2.4 down to FireflyScale; z stays 1 in
        // both.
        spawner.StartLocalScale = new Vector3(ArrivalScale, ArrivalScale, 1f);
        spawner.EndLocalScale = new Vector3(VisitorFigures.FireflyScale, VisitorFigures.FireflyScale, 1f);
        Kit.Source(root);
        MagicWizardSpawnerSoundControl sounds = root.AddComponent<MagicWizardSpawnerSoundControl>();
        sounds.FireflyAppear = ElevatorEventSounds.BugAppear;
        spawner.Sounds = sounds;
    }
}
