/*
 * Plays the two kinds of skin preview on a skeleton that has only named skins and timed
 * animations. Preview builds the figure and its controller, a test triggers taps or lets time
 * pass, and the animation state and skin are read back. The waits are chosen against the lengths
 * set in Figure, so changing a length there means revisiting them.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.Menu;

/// <summary>The skin previews of the menu on a small figure with the animations and skins they play.</summary>
public sealed class SkinPreviewTests : GameTest
{
    /// <summary>
    /// The skins are empty because only their names are compared. Idle lasts 1 second and the other
    /// animations half a second.
    /// </summary>
    private static SkeletonData Figure() => new SkeletonBuilder("preview")
        .Bone("root")
        .Skin("floor_boy_vip_angel", _ => { })
        .Skin("floor_boy_vip_devil", _ => { })
        .Animation("idle", 1f)
        .Animation("happy", 0.5f)
        .Animation("scare", 0.5f)
        .Animation("tap_button_angel", 0.5f)
        .Animation("tap_button_devil", 0.5f)
        .Build();

    private static T Preview<T>(string? skin = null) where T : SkinUiAnimatorController, new()
    {
        var go = new GameObject("Preview");
        // Kept inactive while it is put together, so that the components wake with skeleton, skin
        // and starting animation already set.
        go.SetActive(false);
        SkeletonGraphic figure = go.AddComponent<SkeletonGraphic>();
        figure.SkeletonData = Figure();
        figure.InitialSkinName = skin;
        figure.StartingAnimation = "idle";
        T preview = go.AddComponent<T>();
        preview.SkeletonAnimatorUi = figure;
        go.SetActive(true);
        return preview;
    }

    [Fact]
    public void Taps_play_happy_then_scare_in_turn_and_each_ends_back_in_idle()
    {
        SkinUiAnimatorController preview = Preview<SkinUiAnimatorController>();
        AnimationState state = preview.SkeletonAnimatorUi!.AnimationState!;
        var played = new List<string?>();

        // The third tap shows that the order wraps round to happy; 0.7 seconds outlast the 0.5 of
        // either animation.
        for (int i = 0; i < 3; i++)
        {
            preview.ActivateNextAnimation();
            played.Add(state.GetCurrentName());
            Engine.Advance(0.7f);
            Assert.Equal("idle", state.GetCurrentName());
        }

        Assert.Equal(new[] { "happy", "scare", "happy" }, played);
    }

    [Fact]
    public void The_vip_preview_ignores_taps_and_turns_angel_and_devil_in_turn_every_three_seconds()
    {
        SkinVipUiAnimatorController preview = Preview<SkinVipUiAnimatorController>("floor_boy_vip_angel");
        SkeletonGraphic figure = preview.SkeletonAnimatorUi!;
        preview.ActivateNextAnimation();
        Assert.Equal("idle", figure.AnimationState!.GetCurrentName());

        // The first turn starts at 3 seconds and ends at 3.5, so 3.1 falls inside it and 3.7 after
        // it.
        Engine.Advance(3.1f);
        Assert.Equal("tap_button_angel", figure.AnimationState!.GetCurrentName());
        Engine.Advance(0.6f);
        Assert.Equal("floor_boy_vip_devil", figure.Skeleton.Skin!.Name);
        Assert.Equal("idle", figure.AnimationState!.GetCurrentName());
        Assert.False(preview.IsAngel);

        // This is 6.8 seconds in. The devil's animation is still playing, so the wait of 3 seconds
        // counts from the return to idle at about 3.5, not from the start of the previous turn.
        Engine.Advance(3.1f);
        Assert.Equal("tap_button_devil", figure.AnimationState!.GetCurrentName());
        Engine.Advance(0.6f);
        Assert.Equal("floor_boy_vip_angel", figure.Skeleton.Skin!.Name);
        Assert.True(preview.IsAngel);
    }
}
