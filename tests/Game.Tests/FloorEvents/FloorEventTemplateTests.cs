/*
 * Checks the event visuals' templates against what the game code expects of them, without starting
 * an event. One theory makes each catalogued status's visual from its template and looks at its
 * type, its free state and its sounds. The other looks up the animations by the names and waiting
 * times that the animation controls themselves declare, so a constant and a figure that drift
 * apart fail here and not as a cut or frozen movement in play.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.FloorNegativeEvents;
using Liftkeeper.Game.Prefabs.FloorNegativeEvents;
using Status = Liftkeeper.Game.Enums.FloorActionStatus;
using D = Liftkeeper.Game.FloorNegativeEvents.ChinaDragonAnimationControl;
using T = Liftkeeper.Game.FloorNegativeEvents.LaboratoryTentacleEventVisual;

namespace Liftkeeper.Game.Tests.FloorEvents;

/// <summary>Every event status has its template, and every figure holds the animations the code asks for, as long as the code waits on them.</summary>
public sealed class FloorEventTemplateTests : GameTest
{
    /// <summary>
    /// The rows come from the catalogue, so a new kind fails until it has a template.
    /// </summary>
    public static TheoryData<Status> EventStatuses()
    {
        var data = new TheoryData<Status>();
        foreach (FloorEventKind kind in FloorEventCatalogue.All)
            data.Add(kind.Status);
        return data;
    }

    /// <summary>
    /// Names and most lengths are the controls' own constants, so changing one there changes what
    /// is demanded of the figure. The robot's death length is written out as 1.6, and has to be
    /// kept in step by hand.
    /// </summary>
    public static TheoryData<Status, string, float> TimedAnimations => new()
    {
        // status, animation, the length the code waits on (0: any length, the animation loops)
        { Status.Ghost, GhostAnimatorControl.FlyAnimation, GhostAnimatorControl.CHANGE_ANIMATION_TIME },
        { Status.Ghost, GhostAnimatorControl.FlyIdleAnimation, 0f },
        { Status.Ghost, GhostAnimatorControl.OutAnimation, 0f },
        { Status.Ghost, GhostAnimatorControl.IdleAnimation, 0f },
        { Status.CriminalThief, ThiefAnimatorControl.WalkAnimation, 0f },
        { Status.CriminalThief, ThiefAnimatorControl.RunAnimation, 0f },
        { Status.CriminalThief, ThiefAnimatorControl.IdleAnimation, 0f },
        { Status.SuperheroSupervillian, ThiefAnimatorControl.IdleFireAnimation, 0f },
        { Status.SuperheroSupervillian, ThiefAnimatorControl.RunAnimation, 0f },
        { Status.CyberpunkCyberRobot, CyberRobotAnimationControl.IdleAnimationName, 0f },
        { Status.CyberpunkCyberRobot, CyberRobotAnimationControl.DeathAnimationName, 1.6f },
        { Status.MagicAngryBooks, MagicBookAnimatorControl.InAnimation, 0f },
        { Status.MagicAngryBooks, MagicBookAnimatorControl.OutAnimation, 0f },
        { Status.MagicAngryBooks, MagicBookAnimatorControl.IdleAnimation, 0f },
        { Status.ChinaDragon, D.ACTIVATE_ANIMATION_NAME, D.STANDART_ANIMATION_LENGHT },
        { Status.ChinaDragon, D.IDLE_ANIMATION_NAME, 0f },
        { Status.ChinaDragon, D.FUNNY_ANIMATION_NAME, D.LONG_ANIMATION_LENGHT },
        { Status.ChinaDragon, D.DEACTIVATE_ANIMATION_NAME, D.STANDART_ANIMATION_LENGHT },
        { Status.LaboratoryTentacles, T.ANIMATION_IN, T.ACTIVATE_TIME },
        { Status.LaboratoryTentacles, T.ANIMATION_IDLE, 0f },
        { Status.LaboratoryTentacles, T.ANIMATION_OUT, T.DEACTIVATE_TIME },
        { Status.SpaceDepressurization, DepressurizationEventVisual.DEPRESSURIZATION_ANIMATION_NAME, 0f },
    };

    [Theory]
    [MemberData(nameof(EventStatuses))]
    public void Every_event_status_has_a_template_whose_visual_starts_free_with_its_three_sounds(Status status)
    {
        // The templates must be registered before the registry can load one by its path. Both
        // theories do this themselves, so they can run alone and in any order.
        FloorEventVisualTemplates.RegisterAll();
        string name = FloorEventVisualTemplates.VisualNames()[status];

        GameObject made = PrefabRegistry.Load(FloorEventVisualTemplates.PathOf(name))!.Instantiate();
        FloorEventVisual visual = made.GetComponent<FloorEventVisual>()!;
        visual.Initialize();

        // The template's name doubles as the name of the visual's class, so renaming one without
        // the other fails here.
        Assert.Equal(name, visual.GetType().Name);
        Assert.False(visual.IsActive);
        NegativeFloorEffectSoundControl sounds = visual.NegativeEffectSounds!;
        Assert.NotNull(sounds.AppearAudioClip);
        Assert.NotNull(sounds.IdleAudioClip);
        Assert.NotNull(sounds.DisappearAudioClip);
        Assert.Same(made.GetComponent<AudioSource>(), sounds.AudioSource);
    }

    [Theory]
    [MemberData(nameof(TimedAnimations))]
    public void Every_animation_the_code_asks_a_figure_for_is_there_as_long_as_the_code_waits(Status status, string animation, float length)
    {
        FloorEventVisualTemplates.RegisterAll();
        GameObject made = PrefabRegistry.Load(FloorEventVisualTemplates.PathOf(FloorEventVisualTemplates.VisualNames()[status]))!.Instantiate();
        // Inactive children are searched too, since a template may hold figures that are hidden at
        // first. Distinct leaves one copy of the data that several figures share.
        SkeletonData[] figures = made.GetComponentsInChildren<SkeletonAnimation>(true).Select(f => f.SkeletonData!).Distinct().ToArray();

        // One figure with the animation is enough, as a template may hold figures of different
        // kinds.
        Assert.Contains(figures, f => f.FindAnimation(animation) is not null);
        // Where a length is given, each figure that has the animation must match it to three
        // decimals: a longer one would be cut off when the code moves on, and a shorter one would
        // end before it.
        if (length > 0f)
            Assert.All(figures.Where(f => f.FindAnimation(animation) is not null), f => Assert.Equal(length, f.GetAnimationDuration(animation), 3));
    }
}
