/*
 * Checks the menu room's two doors by where they are drawn and not only by their state. One test
 * goes from first launch through a won level back to the menu and expects closed doors at both
 * ends. The other steps through the opening frame by frame and compares the recorded draw commands
 * with the frame's rectangle. The helpers turn element corners into draw coordinates and work out
 * the clip each command was drawn under, so that both sides of a comparison use the same space.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Tests.LevelFlow;

namespace Liftkeeper.Game.Tests.UI;

/// <summary>The main menu's room: closed doors in their frame whenever the menu shows, doors that open out of sight behind its edge.</summary>
public sealed class MenuRoomTests : LevelFlowTest
{
    [Fact]
    public void The_doors_stand_closed_in_their_frame_at_first_launch_and_again_after_a_level()
    {
        // Level 4 is the first whose win returns to the menu.
        new SaveAndLoadSystem().SaveLevel(4);
        GameControl game = LoadGameScene();
        RoomControl room = game.InterfaceManager!.MainMenu!.Room!;
        AssertClosedInTheFrame(room, "at first launch");

        Click(OpenFromMenu().PlayButton!);
        Engine.Advance(3f);
        TapQuestMessage(game);
        // The doors must really have opened in between, or the closed check after the level would
        // prove nothing.
        Assert.True(room.AreDoorsOpen);
        // No level is played here, so its end is set by hand before the win is reported.
        game.LevelProgress.IsLevelEnd = true;
        game.EndGameControl!.OnGameWin(GameControl.WIN_ADDED_PIGGY_MONEY);
        Engine.Advance(2.1f);
        game.EndGameControl.WinPanelControl!.NextMove(false);
        Engine.Advance(3f);

        Assert.Equal(SceneStateHandler.SceneState.Menu, SceneStateHandler.Instance!.CurrentSceneState);
        Assert.True(room.GameObject.ActiveInHierarchy);
        AssertClosedInTheFrame(room, "after the return from a level");
        Assert.True(!Errors.Any(), string.Join("; ", Errors));
    }

    [Fact]
    public void While_the_doors_open_nothing_of_them_is_drawn_outside_the_frame()
    {
        GameControl game = LoadGameScene();
        RoomControl room = game.InterfaceManager!.MainMenu!.Room!;
        var recorder = (RecordingDrawBackend)Engine.Draw;
        Click(OpenFromMenu().PlayButton!);

        // Counts matching draw commands, so both doors in one frame add two. It guards against a
        // test that passes because no command ever matched a door.
        int framesWithDoors = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            Engine.Step(1);
            // Measured again each frame, after the step, so that it belongs to the same frame as
            // the recorded commands.
            Rect frameRect = DrawRect(room.Room!);
            foreach (RectTransform door in new[] { room.DoorLeft!, room.DoorRight! })
            {
                Rect doorRect = DrawRect(door);
                // A door's commands are picked out by their bounds, which must equal the door's
                // own rectangle.
                foreach ((DrawCommand command, Rect? clip) in WithClips(recorder.LastFrame).Where(c => SameRect(c.Command.Bounds, doorRect)))
                {
                    framesWithDoors++;
                    Assert.True(clip is not null, $"Frame {frame}: a door is drawn unclipped.");
                    Rect visible = command.Bounds.Intersect(clip!.Value);
                    // An empty intersection means the door is wholly hidden, which is fine. With a
                    // frame and clip from x 100 to 300, a door at 0 to 100 leaves a width of 0 and
                    // passes, while a clip starting at 50 would leave 50 to 100 visible and fail.
                    Assert.True(visible.Width <= 0f || visible.Height <= 0f || Inside(visible, frameRect),
                        $"Frame {frame}: a door shows at {visible}, outside the frame {frameRect}.");
                }
            }
        }

        Assert.True(framesWithDoors > 0, "The doors were never drawn.");
        // A left door 200 wide must have moved beyond -199, its whole width less one unit of
        // tolerance.
        Assert.True(room.DoorLeft!.AnchoredPosition.X < -room.DoorLeft.Rect.Width + 1f, "After a second the left door is out of sight.");
    }

    private static void AssertClosedInTheFrame(RoomControl room, string when)
    {
        Assert.False(room.AreDoorsOpen, $"The doors are open {when}.");
        // The closed doors are held against their direct parent, a different rectangle from the
        // room's frame used in the other test.
        Rect inside = DrawRect((RectTransform)room.DoorLeft!.Parent!);
        foreach (RectTransform door in new[] { room.DoorLeft!, room.DoorRight! })
            Assert.True(Inside(DrawRect(door), inside), $"{door.Name} at {DrawRect(door)} is not within its frame {inside} {when}.");
        Rect left = DrawRect(room.DoorLeft), right = DrawRect(room.DoorRight!);
        // Being inside the frame is not enough: the inner edges must also touch to within a pixel,
        // with neither gap nor overlap.
        Assert.True(MathF.Abs(left.XMax - right.X) < 1f, $"The closed doors do not meet {when}: {left} and {right}.");
    }

    // An element's rectangle in draw space: screen pixels, origin top left.
    private static Rect DrawRect(RectTransform rt)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rt.GetWorldCorners(corners);
        // Corners 0 and 2 are diagonal opposites. Taking the minimum and maximum keeps the size
        // positive even if the element is mirrored.
        float minX = MathF.Min(corners[0].X, corners[2].X), maxX = MathF.Max(corners[0].X, corners[2].X);
        float minY = MathF.Min(corners[0].Y, corners[2].Y), maxY = MathF.Max(corners[0].Y, corners[2].Y);
        // World y grows upwards and draw y downwards, so the top edge becomes the origin. On a
        // screen 1000 high, an element from y 700 to 900 starts at draw y 100 with height 200.
        return new Rect(minX, Screen.Height - maxY, maxX - minX, maxY - minY);
    }

    // Each command with the clip in force when it was drawn (the intersection of the open clips), null when none.
    private static IEnumerable<(DrawCommand Command, Rect? Clip)> WithClips(IReadOnlyList<DrawCommand> commands)
    {
        // Each entry is already cut down by those below it, so the top one alone is the clip in
        // force. An inner clip of 50 to 150 inside 0 to 100 is pushed as 50 to 100, and popping it
        // brings back 0 to 100.
        var clips = new Stack<Rect>();
        foreach (DrawCommand command in commands)
        {
            if (command.Kind == DrawCommandKind.PushClip)
                clips.Push(clips.Count == 0 ? command.Bounds : clips.Peek().Intersect(command.Bounds));
            else if (command.Kind == DrawCommandKind.PopClip)
                clips.Pop();
            else
                yield return (command, clips.Count == 0 ? null : clips.Peek());
        }
    }

    /// <summary>
    /// Half a pixel of tolerance on each value absorbs rounding between layout and drawing.
    /// </summary>
    private static bool SameRect(Rect a, Rect b)
        => MathF.Abs(a.X - b.X) < 0.5f && MathF.Abs(a.Y - b.Y) < 0.5f && MathF.Abs(a.Width - b.Width) < 0.5f && MathF.Abs(a.Height - b.Height) < 0.5f;

    private static bool Inside(Rect inner, Rect outer)
        => inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;
}
