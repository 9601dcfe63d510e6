/*
 * Runs each window animator on a panel under a canvas at the screen centre and compares panel
 * positions and scales before, during and after a move. Create builds the animator for a kind name
 * and gives it a short duration. The tests then call OpenPanel or ClosePanel, step enough frames
 * for the move to end, and read the panel's transform. Completion callbacks are counted to show
 * which moves reached their end.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.UI;

/// <summary>Where each animator kind puts a window when open and when closed, in screen pixels.</summary>
public sealed class TweenPanelAnimatorTests : GameTest
{
    private const int W = Screen.Width;
    private const int H = Screen.Height;

    /// <summary>
    /// Each row holds the kind, the open point and the closed point. All four open at the screen
    /// centre; the right-to-left kind, for instance, closes one full screen width to the right, at
    /// W + W / 2.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> Positions => new()
    {
        { nameof(TweenDownToUpPanelAnimation), new Vector3(W / 2, H / 2, 0), new Vector3(W / 2, -(H / 2), 0) },
        { nameof(TweenRightToLeft), new Vector3(W / 2, H / 2, 0), new Vector3(W + W / 2, H / 2, 0) },
        { nameof(TweenScaleFromCenterPanel), new Vector3(W / 2, H / 2, 0), new Vector3(W / 2, H / 4, 0) },
        { nameof(TweenPausePanels), new Vector3(W / 2, H / 2, 0), new Vector3(W / 2, H + H / 2, 0) },
    };

    [Theory]
    [MemberData(nameof(Positions))]
    public void Each_kind_opens_at_its_point_and_closes_to_its_own(string kind, Vector3 open, Vector3 closed)
    {
        TweenPanelAnimator animator = Create(kind);
        Transform panel = animator.Panel!;
        int done = 0;

        animator.OpenPanel(() => done++);
        // Checked before any frame is stepped: opening puts the panel at its closed point at once,
        // so the move starts from there.
        Assert.Equal(closed, panel.Position);
        Engine.Step(20);
        Assert.Equal(open, panel.Position);

        animator.ClosePanel(() => done++);
        Engine.Step(20);
        Assert.Equal(closed, panel.Position);
        // Two means that the opening and the closing each reported their end once.
        Assert.Equal(2, done);
    }

    [Fact]
    public void A_close_during_the_opening_goes_on_from_where_the_panel_stands()
    {
        TweenPanelAnimator animator = Create(nameof(TweenRightToLeft));
        Transform panel = animator.Panel!;
        int opened = 0;
        animator.OpenPanel(() => opened++);
        Engine.Step(5);
        // Taken while the opening still runs, so it lies between the open and the closed point.
        Vector3 partWay = panel.Position;

        animator.ClosePanel(null);
        Engine.Step();

        // The open point W / 2 is left of partWay, so a close that first jumped to the open point
        // would fall below this range.
        Assert.InRange(panel.Position.X, partWay.X, W + W / 2);
        Engine.Step(20);
        // An opening cut short by a close must not report itself as done, even after the close has
        // ended.
        Assert.Equal(0, opened);
        Assert.Equal(animator.ClosePosition, panel.Position);
    }

    [Fact]
    public void The_pause_kind_slides_its_second_panel_in_from_the_left_and_out_again()
    {
        var animator = (TweenPausePanels)Create(nameof(TweenPausePanels));
        Transform second = new GameObject("Second").Transform;
        animator.SecondPanel = second;

        animator.OpenPanel(null);
        // The second panel too is placed at its start within the call itself, half a screen left
        // of the edge.
        Assert.Equal(new Vector3(-(W / 2), H / 2, 0), second.Position);
        Engine.Step(20);
        Assert.Equal(new Vector3(W / 2, H / 2, 0), second.Position);

        animator.ClosePanel(null);
        Engine.Step(20);
        Assert.Equal(new Vector3(-(W / 2), H / 2, 0), second.Position);
    }

    [Fact]
    public void The_set_point_kind_grows_in_and_shrinks_out_at_its_point()
    {
        var animator = (TweenScaleFromSetPosition)Create(nameof(TweenScaleFromSetPosition));
        var point = new Vector3(300, 700, 0);
        // The same point serves for open and closed, so only the scale, between 0.7 and 1, tells
        // the two states apart.
        animator.SetOpenAndClosePosition(point);

        animator.OpenPanel(null);
        Assert.Equal(0.7f, animator.Panel!.LocalScale.X, 3);
        Engine.Step(20);
        Assert.Equal(point, animator.Panel.Position);
        Assert.Equal(1f, animator.Panel.LocalScale.X, 3);

        animator.ClosePanel(null);
        Engine.Step(20);
        Assert.Equal(point, animator.Panel.Position);
        Assert.Equal(0.7f, animator.Panel.LocalScale.X, 3);
    }

    [Fact]
    public void The_centre_kind_grows_on_unscaled_time_while_its_move_waits_for_the_game_clock()
    {
        TweenPanelAnimator animator = Create(nameof(TweenScaleFromCenterPanel));
        int opened = 0;
        // Set before opening, so the whole move runs with the game clock stopped.
        Time.TimeScale = 0f;

        animator.OpenPanel(() => opened++);
        Engine.Step(20);

        Assert.Equal(1f, animator.Panel!.LocalScale.X, 3);
        // The scale has reached its end but the callback has not come, so the callback depends on
        // the move that follows the stopped clock.
        Assert.Equal(0, opened);
    }

    /// <summary>
    /// Takes the type's name as the theory data gives it. A new kind needs its own arm, because a
    /// name without one gets the pause animator.
    /// </summary>
    private static TweenPanelAnimator Create(string kind)
    {
        var go = new GameObject(kind);
        TweenPanelAnimator animator = kind switch
        {
            nameof(TweenDownToUpPanelAnimation) => go.AddComponent<TweenDownToUpPanelAnimation>(),
            nameof(TweenRightToLeft) => go.AddComponent<TweenRightToLeft>(),
            nameof(TweenScaleFromCenterPanel) => go.AddComponent<TweenScaleFromCenterPanel>(),
            nameof(TweenScaleFromSetPosition) => go.AddComponent<TweenScaleFromSetPosition>(),
            _ => go.AddComponent<TweenPausePanels>(),
        };
        // The window's canvas centre, which the centre kind returns its panel to.
        var canvas = new GameObject("Canvas");
        canvas.Transform.Position = new Vector3(W / 2, H / 2, 0);
        animator.Panel = new GameObject("Panel", canvas.Transform).Transform;
        animator.Duration = 0.2f;
        return animator;
    }
}
