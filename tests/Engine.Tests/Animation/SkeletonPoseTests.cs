/*
 * Checks how a skeleton figure is posed, skinned, reset and drawn, using the two-bone arm from
 * TestFigures and the engine that the EngineTest base supplies. Tests that need a figure in the
 * scene call Spawn, set an animation or skin, then move the engine on with Advance or Step before
 * reading bones, slots or draw commands. The skin tests work on a bare Skeleton without running
 * any frames. Expected positions follow from the arm's rest pose, where the hand lies at (1, 1)
 * relative to its object.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.Tests.Core;
using Liftkeeper.Tests.Shared;

namespace Liftkeeper.Engine.Tests.Animation;

public class SkeletonPoseTests : EngineTest
{
    private readonly SkeletonData figure = TestFigures.Arm();

    /// <summary>
    /// The data and skin name are set before Initialize, which builds the skeleton and animation
    /// state from them. A null skin leaves the figure in its default look, and a null position puts
    /// it at the origin.
    /// </summary>
    private SkeletonAnimation Spawn(string? skin = null, Vector3? position = null)
    {
        var go = new GameObject("figure");
        go.Transform.Position = position ?? Vector3.Zero;
        var renderer = go.AddComponent<SkeletonAnimation>();
        renderer.SkeletonData = figure;
        renderer.InitialSkinName = skin;
        renderer.Initialize(overwrite: true);
        return renderer;
    }

    /// <summary>
    /// Flipping cannot be seen while the arm points straight up, because the hand's X is 0 either
    /// way. The second animation brings it back to the side, where X is 1 unflipped and -1
    /// mirrored. Y stays 2 in both cases, as only X is scaled.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 2f)]
    [InlineData(-1f, -1f, 2f)]
    public void Bones_follow_the_keyed_rotation_and_flip_mirrors_them(float scaleX, float expectedX, float expectedY)
    {
        SkeletonAnimation figureRenderer = Spawn(position: new Vector3(0f, 0f, 0f));
        figureRenderer.Skeleton.ScaleX = scaleX;
        figureRenderer.AnimationState.SetAnimation(0, "swing", false);

        // Runs past the one-second clip, so the test also relies on a non-looping animation
        // holding its last key.
        Engine.Advance(1.2f);

        // The shoulder has turned 90°, so the hand one unit out along x now sits one unit above the shoulder.
        Vector3 hand = figureRenderer.GetBoneWorldPosition("hand");
        Assert.Equal(0f, hand.X, 3);
        Assert.Equal(expectedY, hand.Y, 3);
        // "wave" has keys for the hand only, so the shoulder must fall back to its rest angle of
        // 0° within one frame. The hand's own rotation does not move its origin, which returns to
        // one unit beside the shoulder.
        figureRenderer.AnimationState.SetAnimation(0, "wave", false);
        Engine.Step();
        Assert.Equal(expectedX, figureRenderer.GetBoneWorldPosition("hand").X, 3);
    }

    [Fact]
    public void Bone_world_positions_follow_the_object()
    {
        SkeletonAnimation figureRenderer = Spawn(position: new Vector3(3f, -2f, 0f));
        Engine.Step();

        // The rest pose puts the hand at (0, 1) + (1, 0) = (1, 1), and the object's position (3,
        // -2) is added to that.
        Assert.Equal(new Vector3(4f, -1f, 0f), figureRenderer.GetBoneWorldPosition("hand"));
    }

    [Fact]
    public void Slot_colour_and_visibility_follow_their_keys()
    {
        SkeletonAnimation figureRenderer = Spawn();
        figureRenderer.AnimationState.SetAnimation(0, "flash", false);
        Slot sleeve = figureRenderer.Skeleton.FindSlot("sleeve")!;
        Slot glove = figureRenderer.Skeleton.FindSlot("glove")!;

        // The sleeve fades from white to black over one second, so blue is about 0.75 after a
        // quarter. The range leaves room for time moving in whole frames.
        Engine.Advance(0.25f);
        Assert.True(glove.Visible);
        Assert.InRange(sleeve.Color.B, 0.7f, 0.8f);

        // Brings the total to 0.75 s, past the key at 0.5 s that hides the glove.
        Engine.Advance(0.5f);
        Assert.False(glove.Visible);
    }

    [Fact]
    public void A_skin_changes_slot_colours_and_attachments()
    {
        // No renderer or frame is involved: SetSkin changes the slots at once. The glove slot
        // keeps its name while its attachment goes from "glove" to "fist" to none.
        var skeleton = new Skeleton(figure);
        Slot sleeve = skeleton.FindSlot("sleeve")!, glove = skeleton.FindSlot("glove")!;
        Assert.Equal(Color.Blue, sleeve.Color);
        Assert.Equal("glove", skeleton.GetAttachment(glove)!.Name);

        skeleton.SetSkin("red");
        Assert.Equal(Color.Red, sleeve.Color);
        Assert.Equal("fist", skeleton.GetAttachment(glove)!.Name);

        skeleton.SetSkin("bare");
        Assert.Null(skeleton.GetAttachment(glove));
    }

    /// <summary>
    /// An unknown name must throw rather than quietly leave the old look in place.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("purple")]
    public void Setting_an_empty_or_unknown_skin_is_an_error(string name)
        => Assert.Throws<ArgumentException>(() => new Skeleton(figure).SetSkin(name));

    [Fact]
    public void Reinitialising_applies_the_initial_skin_and_drops_state_and_handlers()
    {
        SkeletonAnimation figureRenderer = Spawn();
        AnimationState before = figureRenderer.AnimationState;
        int completions = 0;
        // The handler sits on the old state object. "wave" loops every 0.5 s, so if that state
        // were still played, the one-second advance further down would raise the count above 0.
        before.Complete += _ => completions++;
        before.SetAnimation(0, "wave", true);

        figureRenderer.InitialSkinName = "red";
        figureRenderer.Initialize(overwrite: true);
        Engine.Advance(1f);

        // No StartingAnimation was set, so after the reset nothing is playing, although "wave" was
        // looping before.
        Assert.Null(figureRenderer.AnimationName);
        Assert.Equal(0, completions);
        Assert.Equal(Color.Red, figureRenderer.Skeleton.FindSlot("sleeve")!.Color);
    }

    [Fact]
    public void Reinitialising_a_skinned_mirrored_figure_without_a_skin_gives_a_fresh_default_figure()
    {
        SkeletonAnimation figureRenderer = Spawn(skin: "red");
        figureRenderer.Skeleton.ScaleX = -1f;
        // At triple speed, half a second of engine time carries "swing" past its end, leaving the
        // shoulder at 90° before the reset. That makes the check for a rotation of 0 meaningful.
        figureRenderer.AnimationState.TimeScale = 3f;
        figureRenderer.AnimationState.SetAnimation(0, "swing", false);
        Engine.Advance(0.5f);

        figureRenderer.InitialSkinName = null;
        figureRenderer.StartingAnimation = "wave";
        figureRenderer.Initialize(overwrite: true);

        // No frame runs between Initialize and these checks, so Initialize itself must restore
        // scale, speed, colours and bone angles, and start "wave" at time 0.
        Assert.Equal(1f, figureRenderer.Skeleton.ScaleX);
        Assert.Equal(1f, figureRenderer.AnimationState.TimeScale);
        Assert.Equal(Color.Blue, figureRenderer.Skeleton.FindSlot("sleeve")!.Color);
        Assert.Equal("wave", figureRenderer.AnimationName);
        Assert.Equal(0f, figureRenderer.AnimationState.GetCurrent(0)!.TrackTime);
        Assert.Equal(0f, figureRenderer.Skeleton.FindBone("shoulder")!.Rotation, 3);
    }

    [Fact]
    public void Re_skinning_a_warmed_figure_allocates_nothing()
    {
        SkeletonAnimation figureRenderer = Spawn();
        figureRenderer.StartingAnimation = "idle";
        int spawn = 0;

        long bytes = Allocations.Of(() =>
        {
            // The counter lives outside the delegate, so successive runs alternate between "red"
            // and "bare". Each run therefore really changes the skin, instead of applying the same
            // one again.
            figureRenderer.InitialSkinName = spawn++ % 2 == 0 ? "red" : "bare";
            figureRenderer.Initialize(overwrite: true);
            figureRenderer.AnimationState.SetAnimation(0, "swing", false);
            figureRenderer.AnimationState.AddAnimation(0, "wave", true, 0f);
            Engine.Step();
        });

        Assert.Equal(0, bytes);
    }

    [Fact]
    public void The_figure_draws_its_slots_and_only_visible_ones()
    {
        var camera = new GameObject("camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        Assert.NotNull(camera);
        SkeletonAnimation figureRenderer = Spawn(skin: "bare");
        // The cast throws unless the engine under test draws to a recording backend.
        var draw = (RecordingDrawBackend)Engine.Draw;

        Engine.Step();
        // The "bare" skin empties the glove slot, so the sleeve's box is the one rectangle and no
        // circle may appear.
        Assert.Single(draw.LastFrame, c => c.Kind == DrawCommandKind.Rect);
        Assert.DoesNotContain(draw.LastFrame, c => c.Kind == DrawCommandKind.Circle);

        // The skin is changed directly on the skeleton, without Initialize. The next frame must
        // pick it up and draw the "fist" circle.
        figureRenderer.Skeleton.SetSkin("red");
        Engine.Step();
        Assert.Contains(draw.LastFrame, c => c.Kind == DrawCommandKind.Circle);
    }

    [Fact]
    public void The_interface_variant_fits_the_figure_into_the_given_rectangle()
    {
        var graphic = new GameObject("ui figure").AddComponent<SkeletonGraphic>();
        graphic.SkeletonData = FigureLibrary.Bellboy();
        graphic.StartingAnimation = "idle";
        graphic.Initialize(overwrite: true);
        // This test records into its own backend and painter, so the frame is opened and closed by
        // hand around Draw.
        var backend = new RecordingDrawBackend();
        var painter = new ShapePainter();

        backend.BeginFrame(Color.Black);
        painter.Begin(backend, Matrix3x2.Identity);
        graphic.Draw(painter, new Rect(100f, 100f, 200f, 300f));
        backend.EndFrame();

        // Without this check, an empty frame would pass the loop below without testing anything.
        Assert.NotEmpty(backend.LastFrame);
        foreach (DrawCommand c in backend.LastFrame)
        {
            // The rectangle starts at (100, 100) and is 200 by 300, giving X from 100 to 300 and Y
            // from 100 to 400. Just the centres are checked, so a shape's edge may still stick
            // out.
            Assert.InRange(c.Bounds.Center.X, 100f, 300f);
            Assert.InRange(c.Bounds.Center.Y, 100f, 400f);
        }
    }
}
