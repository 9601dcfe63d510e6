/*
 * Starts a shipped level in the real game scene, moves the car through its height range and checks
 * that what the player must see stays visible. StartLevel picks and starts the level, Covered and
 * GuestBox measure the display and a guest once, and Check projects each world rectangle to the
 * screen for each car height. Problems are gathered as text and asserted at the end, so one run
 * reports several of them.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Building;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.Tests.LevelFlow;
using Liftkeeper.Game.UI.Bubbles;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.Tests.Camera;

/// <summary>
/// The first and the busiest shipped level framed for play: at every height the car can take, every working floor's
/// waiting places, a guest waiting in each (figure and bubble) and the floor's door lie on the screen, clear of the
/// in-level bar, the floor column and the car's buttons.
/// </summary>
public sealed class PlayFieldFramingTests : LevelFlowTest
{
    /// <summary>
    /// The fourth place widens the car and changes the framing, so the busiest level is tried with
    /// and without it.
    /// </summary>
    public static TheoryData<string, bool> Levels => new()
    {
        { "first", false },
        { "busiest", false },
        { "busiest", true },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_working_floor_stays_in_the_free_screen_at_every_car_height(string level, bool fourthPlace)
    {
        GameControl game = StartLevel(level);
        CameraControl camera = game.MainCamera!;
        ElevatorControl car = game.ElevatorControl!;
        List<FloorControl> working = game.BuildingFloors.Where(f => !f.IsFloorBlocked).ToList();
        if (fourthPlace)
        {
            // The level was started with the normal car, so the framing is set again for four
            // places. The floor count goes first, as the height limits depend on it.
            camera.SetStarterParameters(working.Count);
            camera.SetStartGameplayParameters(car.ElevatorCenterPoint, true);
        }

        (string Name, Rect Rect)[] covered = Covered(game);
        (float halfWidth, float top) = GuestBox(game.ClientControl!.StandartClientsList[0]);
        // A set, because neighbouring car heights can give the same camera height once rounded to
        // one decimal, and the same message would then repeat.
        var misses = new SortedSet<string>();
        // The sweep begins half a unit below the first working floor and ends at the last one.
        // Closed floors were filtered out above.
        float lowest = working[0].Transform.Position.Y - 0.5f, highest = working[^1].Transform.Position.Y;
        // Adding 0.1 repeatedly gathers rounding error; the 0.001 keeps the topmost height from
        // being skipped.
        for (float y = lowest; y <= highest + 0.001f; y += 0.1f)
        {
            car.Transform.Position = new Vector3(car.Transform.Position.X, y, 0f);
            // The car must be moved before this, since the camera follows it. A step of zero
            // seconds updates the view without letting time pass.
            camera.Step(0f);
            foreach (FloorControl floor in working)
            {
                for (int i = 0; i < floor.FloorCells.Count; i++)
                {
                    // The cell's position is where the guest's feet are, so the box reaches
                    // upwards from it and equally far to both sides.
                    Vector3 p = floor.FloorCells[i].Transform.Position;
                    Check($"floor {floor.FloorNumber} guest in cell {i}",
                        new Rect(p.X - halfWidth, p.Y, 2f * halfWidth, top), camera, covered, misses);
                }

                Check($"floor {floor.FloorNumber} door", floor.Transform.Find("Door")!.GetComponent<SpriteRenderer>()!.Bounds, camera, covered, misses);
            }
        }

        // The message is cut to 12 entries because one badly placed item can fail at many heights.
        Assert.True(misses.Count == 0, string.Join("\n", misses.Take(12)));
    }

    private GameControl StartLevel(string level)
    {
        int number = 1;
        if (level == "busiest")
        {
            // The level list is available only from a loaded scene, so the scene is loaded once
            // just to find the level with the largest ClosedFloorsNumber.
            GameControl first = LoadGameScene();
            number = first.LevelsController!.AllLevels.MaxBy(l => l.ClosedFloorsNumber)!.LevelNumber;
        }

        // The scene takes its level from the save, so the number is stored before the load that
        // matters.
        new SaveAndLoadSystem().SaveLevel(number);
        GameControl game = LoadGameScene();
        Assert.Equal(number, game.LevelsController!.CurrentLevelNumber);
        Engine.Advance(0.3f);
        StartAndTap(game);
        Engine.Step();
        return game;
    }

    // What the in-level display lays over the play field.
    private static (string, Rect)[] Covered(GameControl game)
    {
        // These rectangles are in screen coordinates and do not depend on the camera, so one
        // measurement serves the whole sweep.
        var buttons = game.ElevatorControlButtons!;
        return new[]
        {
            ("the top bar", ScreenRect(GameObject.Find("Top Bar")!.GetComponent<RectTransform>()!)),
            ("the floor column", ScreenRect(GameObject.Find("Floor Info")!.GetComponent<RectTransform>()!)),
            ("the Up button", ScreenRect(buttons.controlButtonUp!.RectTransform)),
            ("the Down button", ScreenRect(buttons.controlButtonDown!.RectTransform)),
        };
    }

    /// <summary>A waiting guest around its feet: the figure's bounds, up to the top of its bubble.</summary>
    private static (float HalfWidth, float Top) GuestBox(Visitor guest)
    {
        Rect figure = guest.Animator!.VisitorAnimation!.SkeletonData!.Bounds;
        SpriteRenderer ring = ((ClientInfoControlClient)guest.ClientInfoPanel!).ClientInfoRadial!;
        float bubbleTop = ring.Transform.LocalPosition.Y + ring.Size.Y * 0.5f;
        // The width is the larger of the figure's two sides and half the ring, used on both sides.
        // With a figure from -0.4 to 0.3 and a ring 1 wide, the half width is max(0.4, 0.3, 0.5) =
        // 0.5.
        return (MathF.Max(MathF.Max(-figure.XMin, figure.XMax), ring.Size.X * 0.5f), MathF.Max(figure.YMax, bubbleTop));
    }

    private static void Check(string what, Rect world, CameraControl camera, (string Name, Rect Rect)[] covered, SortedSet<string> misses)
    {
        Engine.Camera view = camera.mainCamera!;
        // Two opposite corners are enough, as the orthographic view keeps the rectangle's sides
        // parallel to the screen.
        Vector3 a = view.WorldToScreenPoint(new Vector3(world.XMin, world.YMin, 0f));
        Vector3 b = view.WorldToScreenPoint(new Vector3(world.XMax, world.YMax, 0f));
        var screen = Rect.FromMinMax(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
        // Strict comparisons let a rectangle touch the screen's edge without counting as a miss.
        if (screen.XMin < 0f || screen.YMin < 0f || screen.XMax > Screen.Width || screen.YMax > Screen.Height)
            misses.Add($"{what} leaves the screen at camera y {camera.Transform.Position.Y:0.0}: {screen}");
        foreach ((string name, Rect rect) in covered)
        {
            if (screen.Overlaps(rect))
                misses.Add($"{what} is under {name} at camera y {camera.Transform.Position.Y:0.0}");
        }
    }

    private static Rect ScreenRect(RectTransform rect)
    {
        Vector3[] c = rect.GetWorldCorners();
        // Taking the smallest and largest coordinates makes the result independent of the order in
        // which the corners come.
        return Rect.FromMinMax(new Vector2(c.Min(p => p.X), c.Min(p => p.Y)), new Vector2(c.Max(p => p.X), c.Max(p => p.Y)));
    }
}
