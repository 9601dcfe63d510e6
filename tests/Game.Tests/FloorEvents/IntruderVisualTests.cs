/*
 * Follows each intruder's figure through its whole visit: placed at or beyond the right edge,
 * brought to its spot or beat, then sent off by DeactivateEvent. Positions are compared with the
 * rig's RightEdge and with the X of floor cells, mostly within small ranges because movement
 * advances frame by frame. The supervillain's tests also read the recording hotel, which counts
 * hero calls and lists the workers sent out. The ghost differs: it fades in and hovers, so its
 * scale and height are checked instead.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.FloorNegativeEvents;
using Status = Liftkeeper.Game.Enums.FloorActionStatus;

namespace Liftkeeper.Game.Tests.FloorEvents;

/// <summary>The intruders come onto their floor from beyond the screen's right edge and leave it again.</summary>
public sealed class IntruderVisualTests : GameTest
{
    private const int Floor = 1;

    /// <summary>
    /// Cells are read from floor 0 although the events run on floor 1, so the checks rely on cells
    /// lying at the same X on both floors.
    /// </summary>
    private static float CellX(FloorEventRig rig, int cell) => rig.Floors[0].FloorCells[cell].Transform.Position.X;

    [Fact]
    public void The_thief_walks_in_from_the_right_edge_paces_between_the_first_and_last_cell_and_runs_off_when_caught()
    {
        var rig = new FloorEventRig(Engine, Enums.HotelClass.Criminal);
        var visual = (ThiefEventVisual)rig.Start(Status.CriminalThief, Floor);
        Transform thief = visual.ThiefFigure!.Transform;
        Assert.Equal(FloorEventRig.RightEdge + ThiefEventVisual.ACTIVATE_THIEF_OFFSET, thief.Position.X);
        Assert.Equal(rig.Floors[Floor].Transform.Position.Y, thief.Position.Y);
        Assert.Equal(ThiefAnimatorControl.WalkAnimation, visual.Animator!.CurrentAnimation);

        var xs = new List<float>();
        // Sampling each frame for 14 s (60 frames a second) is long enough for him to walk in and
        // reach both ends of his beat.
        for (int i = 0; i < 60 * 14; i++)
        {
            Engine.Step();
            xs.Add(thief.Position.X);
        }

        // He turns once he is within a tenth of a unit of the cell he heads for.
        Assert.InRange(xs.Min(), CellX(rig, 0), CellX(rig, 0) + ThiefEventVisual.CHANGE_MOVE_VECTOR_DISTANCE);
        // The first 6 s are left out because he enters from beyond the right edge, and those
        // positions would otherwise be the maximum.
        Assert.InRange(xs.Skip(60 * 6).Max(), CellX(rig, 3) - ThiefEventVisual.CHANGE_MOVE_VECTOR_DISTANCE, CellX(rig, 3));

        Assert.True(rig.Manager.DeactivateEvent(Status.CriminalThief, Floor));
        // The run starts within the DeactivateEvent call itself, as no frame has passed yet.
        Assert.Equal(ThiefAnimatorControl.RunAnimation, visual.Animator.CurrentAnimation);
        Assert.True(visual.Animator.Figure!.Transform.LocalScale.X < 0f, "he runs off facing right");
        float from = thief.Position.X;
        Engine.Advance(ThiefEventVisual.TIME_MAX - 0.2f);
        Assert.True(visual.ThiefFigure.ActiveSelf);
        // He covers 17 to 19 units in the time just before TIME_MAX, which shows a steady run to
        // the right and not a jump.
        Assert.InRange(thief.Position.X, from + 17f, from + 19f);
        // This goes from 0.2 s before TIME_MAX to 0.2 s after it, the window in which he has to
        // vanish and become free.
        Engine.Advance(0.4f);
        Assert.False(visual.ThiefFigure.ActiveSelf);
        Assert.False(visual.IsActive);
    }

    [Fact]
    public void A_thief_caught_while_walking_in_runs_off_from_where_he_is()
    {
        var rig = new FloorEventRig(Engine, Enums.HotelClass.Criminal);
        var visual = (ThiefEventVisual)rig.Start(Status.CriminalThief, Floor);
        Engine.Advance(0.5f);
        float caughtAt = visual.ThiefFigure!.Transform.Position.X;

        rig.Manager.DeactivateEvent(Status.CriminalThief, Floor);
        Engine.Step();

        // A run that began from a cell or from the screen edge would show up as a jump; one frame
        // may move him by 0.05 at most.
        Assert.InRange(visual.ThiefFigure.Transform.Position.X, caughtAt, caughtAt + 0.05f);
    }

    [Fact]
    public void The_supervillain_walks_in_fires_asks_the_heroes_out_once_and_calls_a_hero_five_seconds_after_he_came()
    {
        var rig = new FloorEventRig(Engine, Enums.HotelClass.Superheroes);
        var visual = (SupervillianEventVisual)rig.Start(Status.SuperheroSupervillian, Floor);
        Transform villain = visual.SupervillianMesh!.Transform;
        Assert.Equal(FloorEventRig.RightEdge + SupervillianEventVisual.POSITION_OFFSET, villain.Position.X, 3);

        // StepUntil returns false if the state isn't reached within 240 frames, so a villain who
        // never arrives fails here instead of hanging the test.
        Assert.True(Engine.StepUntil(() => visual.Action == SupervillianEventVisual.SupervillianActions.IdleOnFloor, 60 * 4));
        Assert.InRange(villain.Position.X, CellX(rig, 1) + SupervillianEventVisual.POSITION_OFFSET - 0.05f, CellX(rig, 1) + SupervillianEventVisual.POSITION_OFFSET);
        Assert.Equal(ThiefAnimatorControl.IdleFireAnimation, visual.Animator!.CurrentAnimation);
        Engine.Advance(1f);
        // Comparing the whole list also proves that the request was made just once, although he
        // has been idle for a second.
        Assert.Equal(new[] { Enums.EvelatorVisitorType.SuperHero }, rig.Hotel.WorkersSentOut);
        Assert.Equal(0, rig.Hotel.SuperheroCalls);

        // He has been on the floor for a while already, so the wait only has to cover what is left
        // of the five seconds; the six seconds after it would expose a repeated call.
        Assert.True(Engine.StepUntil(() => rig.Hotel.SuperheroCalls == 1, 60 * 4));
        Engine.Advance(6f);
        Assert.Equal(1, rig.Hotel.SuperheroCalls);
    }

    [Fact]
    public void A_supervillain_beaten_before_his_five_seconds_still_calls_his_hero_and_is_gone_ten_seconds_after()
    {
        var rig = new FloorEventRig(Engine, Enums.HotelClass.Superheroes);
        var visual = (SupervillianEventVisual)rig.Start(Status.SuperheroSupervillian, Floor);
        Engine.Advance(1f);

        rig.Manager.DeactivateEvent(Status.SuperheroSupervillian, Floor);
        Assert.Equal(SupervillianEventVisual.SupervillianActions.RunOut, visual.Action);
        Assert.Equal(ThiefAnimatorControl.RunAnimation, visual.Animator!.CurrentAnimation);

        // The count runs from his arrival, not his defeat: 1 + 3.9 = 4.9 s is too early, and 0.2 s
        // more makes 5.1 s.
        Engine.Advance(3.9f);
        Assert.Equal(0, rig.Hotel.SuperheroCalls);
        Engine.Advance(0.2f);
        Assert.Equal(1, rig.Hotel.SuperheroCalls);
        // He was beaten before he stood on the floor, so the heroes in the car were never asked
        // out.
        Assert.Empty(rig.Hotel.WorkersSentOut);
        // 4.1 s have passed since his defeat, so this ends at TIMER_MAX + 0.1 s.
        Engine.Advance(SupervillianEventVisual.TIMER_MAX - 4f);
        Assert.False(visual.SupervillianMesh!.Enabled);
        Assert.False(visual.IsActive);
    }

    [Fact]
    public void The_robot_stomps_in_to_the_second_cell_and_when_shot_plays_its_death_once()
    {
        var rig = new FloorEventRig(Engine, Enums.HotelClass.Cyberpunk);
        var visual = (CyberRobotEventVisual)rig.Start(Status.CyberpunkCyberRobot, Floor);
        Transform robot = visual.CyberRobotMesh!.Transform;
        Assert.Equal(FloorEventRig.RightEdge + CyberRobotEventVisual.AWAKE_POSITION_OFFSET, robot.Position.X, 3);

        // The action None marks the end of his walk; he gets up to 8 s for it.
        Assert.True(Engine.StepUntil(() => visual.Action == CyberRobotEventVisual.CyberRobotActions.None, 60 * 8));
        Assert.InRange(robot.Position.X, CellX(rig, 1) + CyberRobotEventVisual.STOP_POSITION_OFFSET - 0.02f, CellX(rig, 1) + CyberRobotEventVisual.STOP_POSITION_OFFSET);
        Engine.Advance(1f);
        // After stopping he may still shift towards the cell, but not past it.
        Assert.InRange(robot.Position.X, CellX(rig, 1), CellX(rig, 1) + CyberRobotEventVisual.STOP_POSITION_OFFSET);

        rig.Manager.DeactivateEvent(Status.CyberpunkCyberRobot, Floor);
        Engine.Advance(0.5f);
        TrackEntry death = visual.Animator!.Figure!.AnimationState.GetCurrent(0)!;
        visual.Animator.SetRobotBlow();
        // The same TrackEntry object shows that the second blow did not restart the death
        // animation; a restart would put a new entry on track 0.
        Assert.Same(death, visual.Animator.Figure.AnimationState.GetCurrent(0));
        Assert.Equal(CyberRobotAnimationControl.DeathAnimationName, death.Name);
        Assert.False(death.Loop);
    }

    [Fact]
    public void The_books_come_in_one_unit_apart_hover_over_the_hall_and_fly_away_over_everything()
    {
        var rig = new FloorEventRig(Engine, Enums.HotelClass.Magic);
        var visual = (MagicBookEventVisual)rig.Start(Status.MagicAngryBooks, Floor);
        MagicBookEventVisual.BookVisualController[] books = visual.Books;
        Assert.Equal(3, books.Length);
        // Book 0 starts at the edge, book 1 one unit beyond it and book 2 two units beyond.
        for (int i = 0; i < books.Length; i++)
            Assert.Equal(FloorEventRig.RightEdge + i, books[i].BookTransform!.Position.X, 3);

        Engine.Advance(12f);
        Assert.All(books, book => Assert.InRange(book.BookTransform!.Position.X, CellX(rig, 0) - 0.2f, CellX(rig, 3) + 0.2f));
        // Each book has its own height band, measured relative to its parent, so the bounds come
        // from the book and not from the floor.
        Assert.All(books, book => Assert.InRange(book.BookTransform!.LocalPosition.Y, book.LowLocalPositionY - 0.05f, book.HighLocalPositionY + 0.05f));

        rig.Manager.DeactivateEvent(Status.MagicAngryBooks, Floor);
        // Order and animation switch inside DeactivateEvent, before any frame is drawn, so no
        // frame shows a leaving book at its old depth.
        Assert.All(books, book => Assert.Equal(book.ExitSortingOrder, book.Animator!.Mesh!.SortingOrder));
        Assert.All(books, book => Assert.Equal(MagicBookAnimatorControl.OutAnimation, book.Animator!.CurrentAnimation));
        Engine.Advance(MagicBookEventVisual.DISABLE_TIME + 0.1f);
        Assert.All(books, book => Assert.False(book.Animator!.Mesh!.Enabled));
    }

    [Fact]
    public void The_ghost_fades_in_to_its_size_and_hovers_in_a_band_a_fifth_of_a_unit_high_from_where_it_came()
    {
        var rig = new FloorEventRig(Engine, Enums.HotelClass.Horror);
        var visual = (GhostEventVisual)rig.Start(Status.Ghost, Floor);
        Transform ghost = visual.GhostFigure!;
        float floorY = rig.Floors[Floor].Transform.Position.Y;

        Engine.Advance(0.5f);
        Assert.InRange(ghost.LocalScale.X, 0.08f, 0.12f);
        Engine.Advance(0.6f);
        // START_SCALE is the size the fade-in ends at: about 0.1 after half a second, the full
        // value after 1.1 s.
        Assert.Equal(GhostEventVisual.START_SCALE, ghost.LocalScale.X, 3);

        var ys = new List<float>();
        // Two seconds of frames must hold both the lowest and the highest point of the hover. The
        // two-sided ranges below fail when the ghost stops short of an end as well as when it
        // passes one.
        for (int i = 0; i < 120; i++)
        {
            Engine.Step();
            ys.Add(ghost.Position.Y);
        }

        Assert.Equal(floorY, visual.LowLocalPositionY, 3);
        Assert.InRange(ys.Min(), floorY - 0.02f, floorY + 0.02f);
        Assert.InRange(ys.Max(), floorY + GhostEventVisual.OFFSET_Y - 0.02f, floorY + GhostEventVisual.OFFSET_Y + 0.02f);
        Assert.Equal(GhostAnimatorControl.FlyIdleAnimation, visual.GhostAnimator!.CurrentAnimation);
    }
}
