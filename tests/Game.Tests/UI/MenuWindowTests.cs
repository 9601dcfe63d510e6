/*
 * Follows menu windows through opening and closing, with real taps and back key presses as well as
 * direct calls. A move takes time: the tests step one or a few frames to look at the state during
 * it, then MoveFrames more to reach its end. RecordingWindow notes when the completion steps run,
 * which separates a request to open or close from its completion. The backdrop, the swipe lock and
 * the back key list are shared between windows, so several tests stack windows to see which one
 * reacts.
 */
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game.Tests.UI;

/// <summary>A window's opening and closing steps, its locks, and how the backdrop and the back key close windows.</summary>
public sealed class MenuWindowTests : WindowTest
{
    [Fact]
    public void Opening_locks_swipe_and_buttons_until_the_move_ends_and_closing_hides_it_at_its_end()
    {
        RecordingWindow window = Window<RecordingWindow>("Options");
        Button close = window.AllButtons[0];

        window.OpenPanel();
        Engine.Step();
        Assert.True(Shown(window));
        Assert.True(Backdrop.GameObject.ActiveSelf);
        // During the move the window is visible but not yet opened, and both swipe and its buttons
        // are locked.
        Assert.False(Swipe.IsActive);
        Assert.False(close.Interactable);
        Assert.False(window.IsOpened);
        Assert.Empty(window.Steps);

        Engine.Step(MoveFrames);
        Assert.Equal(new[] { "Opened" }, window.Steps);
        Assert.True(window.IsOpened);
        Assert.True(close.Interactable);
        // The end of the move frees the buttons only. Swipe stays locked for as long as the window
        // is open.
        Assert.False(Swipe.IsActive);

        window.ClosePanel();
        Engine.Step();
        // Closing is not the mirror of opening: IsOpened drops as soon as the move starts, the
        // buttons stay enabled, and the window is hidden only at the end.
        Assert.False(window.IsOpened);
        Assert.True(close.Interactable);
        Assert.True(Shown(window));

        Engine.Step(MoveFrames);
        Assert.Equal(new[] { "Opened", "Closed" }, window.Steps);
        Assert.False(Shown(window));
        Assert.False(Backdrop.GameObject.ActiveSelf);
        Assert.True(Swipe.IsActive);
    }

    [Fact]
    public void A_close_during_the_opening_move_is_ignored_and_the_window_still_opens()
    {
        RecordingWindow window = Window<RecordingWindow>("Options");

        window.OpenPanel();
        Engine.Step(3);
        // Three frames in, the opening move is still running. The request is dropped and not kept
        // for later, so no "Closed" step follows.
        window.ClosePanel();
        Engine.Step(MoveFrames);

        Assert.Equal(new[] { "Opened" }, window.Steps);
        Assert.True(window.IsOpened);
        Assert.True(Shown(window));
    }

    [Fact]
    public void The_window_buttons_do_nothing_while_it_opens_and_close_it_once_it_is_open()
    {
        RecordingWindow window = Window<RecordingWindow>("Options");
        window.OpenPanel();
        Engine.Step();

        // The button is not interactable during the move, so this tap is lost. The same tap after
        // the move closes the window.
        TapButton(window.AllButtons[0]);
        Engine.Step(MoveFrames);
        Assert.True(window.IsOpened);

        TapButton(window.AllButtons[0]);
        Engine.Step(MoveFrames);
        Assert.False(Shown(window));
    }

    [Fact]
    public void A_backdrop_tap_closes_only_the_window_opened_last_and_only_once()
    {
        RecordingWindow lower = Opened<RecordingWindow>("Lower", 60);
        RecordingWindow upper = Opened<RecordingWindow>("Upper", 61);

        Tap(BackdropPoint);
        Engine.Step(MoveFrames);

        Assert.False(upper.IsOpened);
        Assert.Contains("Closed", upper.Steps);
        Assert.True(lower.IsOpened);
        // With this flag down, the tap that closed the upper window cannot go on to close the
        // lower one.
        Assert.False(Backdrop.CanClose);
        // Any closing hides the shared backdrop, even with a window still on it.
        Assert.False(Backdrop.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_window_that_is_no_backdrop_closer_stays_open_when_the_backdrop_is_tapped()
    {
        RecordingWindow window = Window<RecordingWindow>("Pause");
        // Set before opening, so that the window is never registered with the backdrop as one it
        // may close.
        window.IsBlackFadeCloser = false;
        window.OpenPanel();
        Engine.Step(MoveFrames);

        // The same point closes a window in the test above, so it is the flag that makes the
        // difference here.
        Tap(BackdropPoint);
        Engine.Step(MoveFrames);

        Assert.True(window.IsOpened);
        Assert.DoesNotContain("Closed", window.Steps);
    }

    [Fact]
    public void The_back_key_closes_the_top_window_first_and_a_window_closed_by_hand_leaves_no_entry()
    {
        BackKeyWindow lower = Opened<BackKeyWindow>("Lower", 60);
        BackKeyWindow middle = Opened<BackKeyWindow>("Middle", 61);
        BackKeyWindow upper = Opened<BackKeyWindow>("Upper", 62);
        Assert.Equal(3, BackKeys.Count);

        PressBack();
        Engine.Step(MoveFrames);
        Assert.False(upper.IsOpened);
        Assert.True(middle.IsOpened);

        // This window is the oldest entry, below the top, so closing it by hand must take out its
        // own entry and not simply the last one.
        lower.ClosePanel();
        Engine.Step(MoveFrames);
        Assert.Same(middle, BackKeys.Top!.Value.Target);

        PressBack();
        Engine.Step(MoveFrames);
        Assert.False(middle.IsOpened);
        // Three entries, less one for the first back press, one for the window closed by hand and
        // one for the second press. A stale entry for the lower window would leave 1.
        Assert.Equal(0, BackKeys.Count);
        Assert.False(Shown(lower));
    }

    [Fact]
    public void Opening_an_open_window_again_replays_the_move_from_the_closed_position()
    {
        RecordingWindow window = Opened<RecordingWindow>("Options");
        // The cast fails the test if the window uses another animator, since the positions and
        // scale below belong to this one.
        var animator = (TweenScaleFromCenterPanel)window.PanelAnimator!;
        Transform panel = animator.Panel!;

        window.OpenPanel();

        // No frame is stepped after OpenPanel, so the jump to the closed position must happen
        // within the call.
        Assert.Equal(animator.ClosePosition, panel.Position);
        Assert.Equal(animator.StarterScale, panel.LocalScale.X, 3);
        Engine.Step(MoveFrames);
        Assert.Equal(animator.OpenPosition, panel.Position);
        // The second opening completes like the first, with no "Closed" step between them.
        Assert.Equal(new[] { "Opened", "Opened" }, window.Steps);
    }

    private void TapButton(Button button)
    {
        // Corners 0 and 2 are diagonal, so their average is the centre: (100, 200) and (300, 260)
        // give (200, 230). Tapping there, and not invoking the button, lets its lock take effect.
        var corners = button.RectTransform.GetWorldCorners();
        Tap(new System.Numerics.Vector2((corners[0].X + corners[2].X) / 2f, (corners[0].Y + corners[2].Y) / 2f));
    }

    /// <summary>A window recording its completion steps, as a subclass adds its own around the base ones.</summary>
    public sealed class RecordingWindow : MenuWindow
    {
        public List<string> Steps { get; } = new();

        public override void Opened()
        {
            // The base step runs first, so a recorded entry means that the base work has already
            // finished.
            base.Opened();
            Steps.Add("Opened");
        }

        public override void Closed()
        {
            // Same order as in Opened: the entry appears only after the base has finished closing.
            base.Closed();
            Steps.Add("Closed");
        }
    }
}
