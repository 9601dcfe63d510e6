/*
 * Checks the boy's skin catalogue and his animated figure on two bare game objects, without
 * loading a level. The constructor links the FloorBoyAnimationController to the
 * FloorboySkinManager and steps one frame; the tests then ask the catalogue for skins or put one
 * on the figure and play moods. Ownership of skins is kept in the saved game, which the tests
 * write through SaveAndLoadSystem and the catalogue reads. The special skin stands apart from the
 * numbered list and has two forms, with an animation that leads from one to the other.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.FloorBoy;
using N = Liftkeeper.Game.Art.FloorBoyAnimationNames;

namespace Liftkeeper.Game.Tests.FloorBoy;

/// <summary>The boy's skins as the wardrobe sells them, his skin catalogue, and his figure's moods and form change.</summary>
public sealed class FloorBoyFigureTests : GameTest
{
    private readonly FloorboySkinManager skins;
    private readonly FloorBoyAnimationController boy;

    public FloorBoyFigureTests()
    {
        skins = new GameObject("Skins").AddComponent<FloorboySkinManager>();
        boy = new GameObject("Boy").AddComponent<FloorBoyAnimationController>();
        // The catalogue is assigned before the first frame is stepped, so the controller already
        // has it when that frame runs.
        boy.FloorboySkinManager = skins;
        Engine.Step();
    }

    [Fact]
    public void Every_hotel_has_its_own_skin_of_a_look_of_its_own_whose_templates_carry_every_mood()
    {
        IReadOnlyList<Skin> all = skins.AllSkins;
        // The comparison includes the order: skins stand in the order of the HotelClass values,
        // and each Index equals its position in the list, so the two can be used for one another.
        Assert.Equal(Enum.GetValues<Enums.HotelClass>(), all.Select(s => s.HotelClass));
        Assert.Equal(Enumerable.Range(0, all.Count), all.Select(s => s.Index));
        Assert.Equal(all.Count, all.Select(s => s.Look).Distinct().Count());
        Assert.Equal(all.Count, all.Select(s => s.SkinName).Distinct().Count());
        // The special skin is not part of AllSkins and has to be added by hand to be held to the
        // same moods.
        foreach (Skin skin in all.Append(skins.VipSkin!))
        {
            SkeletonAnimation figure = skin.PrefabGameplay.Instantiate().GetComponent<SkeletonAnimation>()!;
            Assert.NotNull(skin.PrefabInterface.Instantiate().GetComponent<SkeletonGraphic>());
            foreach (string mood in new[] { N.Idle, N.Sad, N.Happy, N.Scare, N.TapButton })
                Assert.True(figure.SkeletonData!.FindAnimation(mood) is not null, skin.SkinName + " lacks " + mood);
        }

        SkeletonData vip = skins.VipSkin!.PrefabGameplay.Instantiate().GetComponent<SkeletonAnimation>()!.SkeletonData!;
        // Each form needs its own skin and its own tap animation, both found under a name joined
        // from the base name and the form.
        foreach (string form in new[] { N.AngelForm, N.DevilForm })
        {
            Assert.NotNull(vip.FindSkin(N.Joined(N.VipInitSkinName, form)));
            Assert.NotNull(vip.FindAnimation(N.Joined(N.TapButton, form)));
        }
    }

    /// <summary>
    /// Numbers 0 and 13 are the ends of the ordinary range and 14 lies just past it. The special
    /// skin is found by its own constant, although it is not in the list.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(13, 13)]
    [InlineData(SaveAndLoadSystem.VIP_SKIN_INDEX, SaveAndLoadSystem.VIP_SKIN_INDEX)]
    [InlineData(14, null)]
    [InlineData(-1, null)]
    public void A_skin_is_found_by_its_number_the_special_one_too(int index, int? found)
    {
        Skin? skin = skins.GetSkinByIndex(index, out bool result);
        Assert.Equal(found, skin?.Index);
        Assert.Equal(found is not null, result);
    }

    /// <summary>
    /// With everything owned the draw fails and gives -1. With only skin 7 left unowned the random
    /// draw has a single possible result, so it can be checked exactly.
    /// </summary>
    [Theory]
    [InlineData(0, false, -1)]
    [InlineData(1, true, 7)]
    public void A_random_skin_is_one_not_owned_and_never_the_special_one(int leftUnowned, bool drawn, int expected)
    {
        var save = new SaveAndLoadSystem();
        foreach (Skin skin in skins.AllSkins)
        {
            if (leftUnowned == 0 || skin.Index != 7)
                save.SaveBuyedFloorBoySkin(skin.Index);
        }

        Assert.Equal(drawn, skins.GetRandomAvailableSkin(out int index));
        Assert.Equal(expected, index);
        Assert.Equal(drawn, skins.IsAnySkinAvailable());
    }

    [Fact]
    public void A_new_saved_game_owns_and_wears_the_starter_skin_once_the_wardrobe_checks()
    {
        var save = new SaveAndLoadSystem();
        Assert.False(FloorboySkinManager.IsSkinClaimed(0));

        skins.CheckFirstSkin();

        Assert.True(FloorboySkinManager.IsSkinClaimed(0));
        // Available means still to be had: owning the starter skin makes it claimed and takes it
        // out of the available ones.
        Assert.False(FloorboySkinManager.IsSkinAvailable(0));
        Assert.Equal(0, save.LoadUsedFloorboySkin());
    }

    [Fact]
    public void One_shots_fall_back_to_the_idle_and_the_sad_loop_stays()
    {
        Assert.True(boy.SetInitialSkin(0));
        foreach (Action play in new Action[] { () => boy.SetAnimationTap(true), boy.SetAnimationHappy, boy.SetAnimationScare })
        {
            play();
            Assert.NotEqual(N.Idle, boy.CurrentAnimationName);
            // The 1.1 seconds outlast each of the three one-shots, while the sad mood below is
            // still playing after 3 seconds because it loops.
            Engine.Advance(1.1f);
            Assert.Equal(N.Idle, boy.CurrentAnimationName);
        }

        boy.SetAnimationSad();
        Engine.Advance(3f);
        Assert.Equal(N.Sad, boy.CurrentAnimationName);
    }

    [Fact]
    public void The_special_skin_taps_when_the_car_keeps_its_way_and_changes_form_when_it_turns()
    {
        Assert.True(boy.SetInitialVipSkin());
        Assert.Equal(N.AngelForm, boy.CurrentForm);

        // The argument tells whether the car keeps its way: true gives the plain tap, false starts
        // the change of form.
        boy.SetAnimationTap(true);
        Assert.Equal(N.TapButton, boy.CurrentAnimationName);
        Engine.Advance(0.6f);

        boy.SetAnimationTap(false);
        Assert.Equal(N.Joined(N.TapButton, N.AngelForm), boy.CurrentAnimationName);
        // A second turn call and a happy mood arrive during the change, and neither may replace
        // it, or the figure would be left between two forms.
        boy.SetAnimationTap(false);
        boy.SetAnimationHappy();
        Assert.Equal(N.Joined(N.TapButton, N.AngelForm), boy.CurrentAnimationName);

        Engine.Advance(N.FormChangeSeconds + 0.1f);
        Assert.False(boy.IsVipInChangeProcess);
        Assert.Equal((N.DevilForm, N.Idle), (boy.CurrentForm, boy.CurrentAnimationName));
    }

    [Fact]
    public void A_turn_back_during_the_change_plays_it_backwards_to_its_start_and_the_form_stays()
    {
        Assert.True(boy.SetInitialVipSkin());
        boy.SetAnimationTap(false);
        // The turn back has to come while the change is still running; 0.4 seconds is inside it.
        Engine.Advance(0.4f);

        boy.SetAnimationTap(true);
        Assert.True(boy.IsAnimationBackwards);
        Assert.True(Engine.StepUntil(() => !boy.IsVipInChangeProcess, 60));

        Assert.Equal((N.AngelForm, N.Idle), (boy.CurrentForm, boy.CurrentAnimationName));
        Assert.False(boy.IsAnimationBackwards);
        // The time scale must be back at 1 after the backward play, or the animations that follow
        // would run wrongly.
        Assert.Equal(1f, boy.FloorBoyAnimation!.AnimationState.TimeScale);
    }

    [Fact]
    public void A_skin_number_no_skin_has_leaves_the_figure_he_wears_and_says_so()
    {
        Assert.True(boy.SetInitialSkin(3));
        SkeletonAnimation worn = boy.FloorBoyAnimation!;

        // No skin has number 57, so the call returns false, and the same figure object stays on
        // because the lookup fails before anything is swapped.
        Assert.False(boy.SetInitialSkin(57));

        Assert.Same(worn, boy.FloorBoyAnimation);
        Assert.Contains("Can't get floorboy's Skin by index!", Errors);
    }
}
