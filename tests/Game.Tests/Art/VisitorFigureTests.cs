/*
 * Checks that visitor figures carry what the game looks up by name: animations with their lengths,
 * bones and skins. The kinds come from the enum and are built through VisitorCatalogue, while the
 * companion figures come from VisitorFigures. One test plays the animations in the running engine
 * and reads the log, since a figure can hold the right names and still fail when played. The rest
 * compare data without advancing any frames.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.Tests.Art;

public sealed class VisitorFigureTests : GameTest
{
    public static TheoryData<Enums.EvelatorVisitorType> Kinds()
    {
        var data = new TheoryData<Enums.EvelatorVisitorType>();
        foreach (Enums.EvelatorVisitorType kind in Enum.GetValues<Enums.EvelatorVisitorType>())
            data.Add(kind);
        return data;
    }

    /// <summary>
    /// Passes names rather than built figures, so each case shows up readably in the test results
    /// and the figure is built inside the test.
    /// </summary>
    public static IEnumerable<object[]> ExtraFigures()
    {
        yield return new object[] { "Demon" };
        yield return new object[] { "TeleporterCopy" };
        yield return new object[] { "OldManWithPanda" };
        yield return new object[] { "Firefly" };
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_has_every_animation_with_its_length_and_the_looked_up_bones(Enums.EvelatorVisitorType kind)
    {
        SkeletonData figure = VisitorCatalogue.Of(kind).CreateFigure(3, true);

        foreach ((string name, float duration) in VisitorAnimationNames.All)
        {
            AnimationData? animation = figure.FindAnimation(name);
            Assert.True(animation is not null, $"{kind} lacks '{name}'");
            // Compared to three decimals, so float rounding in the built animation does not fail
            // the test.
            Assert.Equal(duration, animation.Duration, 3);
        }

        foreach (string bone in VisitorBoneNames.LookedUp)
            Assert.True(figure.FindBone(bone) is not null, $"{kind} lacks bone '{bone}'");
        foreach (string skin in VisitorCatalogue.Of(kind).Skins.Keys)
            Assert.True(figure.FindSkin(skin) is not null, $"{kind} lacks skin '{skin}'");
    }

    /// <summary>
    /// Each animation is started under each skin, the default one included, and runs for 0.3 s
    /// before the next replaces it. Longer animations are therefore cut off, and their later parts
    /// are not covered here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Playing_every_animation_and_skin_logs_nothing_and_keeps_the_figure_near_a_floor_tall(Enums.EvelatorVisitorType kind)
    {
        var go = new GameObject("Figure");
        var figure = go.AddComponent<SkeletonAnimation>();
        figure.SkeletonData = VisitorCatalogue.Of(kind).CreateFigure(5, false);
        // Comes after SkeletonData is assigned, because the skeleton and animation state used
        // below are built from it.
        figure.Initialize(overwrite: true);

        foreach (string skin in VisitorCatalogue.Of(kind).Skins.Keys.Prepend(SkeletonData.DefaultSkinName))
        {
            figure.Skeleton.SetSkin(skin);
            foreach ((string name, _) in VisitorAnimationNames.All)
            {
                figure.AnimationState.SetAnimation(0, name, false);
                Engine.Advance(0.3f);
            }
        }

        Assert.DoesNotContain(Logged, e => e.Level is LogLevel.Warning or LogLevel.Error);
        // Back to idle before measuring, as the last animation played may have left the head far
        // from its standing height.
        figure.AnimationState.SetAnimation(0, VisitorAnimationNames.Idle, true);
        Engine.Step();
        float headTop = figure.GetBoneWorldPosition(VisitorBoneNames.HeadTop).Y;
        Assert.InRange(headTop, 0.35f, 1.8f);
    }

    /// <summary>
    /// The same seed must give an equal look, so a guest can be rebuilt from its seed. Seeds 0 to
    /// 19 must give at least four shirt colours, which leaves room for repeats.
    /// </summary>
    [Fact]
    public void Plain_guests_vary_by_seed_and_come_in_both_forms()
    {
        VisitorLook a = StandardGuestLooks.Create(1, false), b = StandardGuestLooks.Create(1, false), woman = StandardGuestLooks.Create(1, true);
        Assert.Equal(a, b);
        Assert.True(woman.Female);
        Assert.False(a.Female);
        int distinctShirts = Enumerable.Range(0, 20).Select(i => StandardGuestLooks.Create(i, false).Shirt).Distinct().Count();
        Assert.True(distinctShirts >= 4, $"only {distinctShirts} shirt colours over 20 seeds");
    }

    [Theory]
    [MemberData(nameof(ExtraFigures))]
    public void The_companion_figures_have_every_animation(string which)
    {
        // The last arm serves "Firefly", so a name added to ExtraFigures needs an arm of its own
        // above it, or it would test the firefly again.
        SkeletonData figure = which switch
        {
            "Demon" => VisitorFigures.Demon(),
            "TeleporterCopy" => VisitorFigures.TeleporterCopy(),
            "OldManWithPanda" => VisitorFigures.OldManWithPanda(),
            _ => VisitorFigures.Firefly(),
        };

        Assert.All(VisitorAnimationNames.All, a => Assert.NotNull(figure.FindAnimation(a.Name)));
    }

    /// <summary>
    /// These lengths are compared exactly, so retiming one of these animations means changing its
    /// number here too. A name that is not in the table gives 0 instead of throwing.
    /// </summary>
    [Fact]
    public void Waited_on_lengths_are_the_ones_the_game_waits()
    {
        Assert.Equal(0.8f, VisitorAnimationNames.Duration(VisitorAnimationNames.TakeDamage));
        Assert.Equal(1.7f, VisitorAnimationNames.Duration(VisitorAnimationNames.PortalIn));
        Assert.Equal(1.7f, VisitorAnimationNames.Duration(VisitorAnimationNames.PortalOut));
        Assert.Equal(1.1f, VisitorAnimationNames.Duration(VisitorAnimationNames.PandaJumpOnOldMan));
        Assert.Equal(0.25f, VisitorAnimationNames.Duration(VisitorAnimationNames.SuperheroSit));
        Assert.Equal(0.25f, VisitorAnimationNames.Duration(VisitorAnimationNames.SuperheroStandUp));
        Assert.Equal(2.8f, VisitorAnimationNames.Duration(VisitorAnimationNames.ChicksJumpInElevator));
        Assert.Equal(2f, VisitorAnimationNames.Duration(VisitorAnimationNames.DemonIn));
        Assert.Equal(0f, VisitorAnimationNames.Duration("no_such_animation"));
    }
}
