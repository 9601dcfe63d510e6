/*
 * Exercises SystemControlButtonsManager, a stack of target and action pairs of which the back key
 * runs the topmost action. Running an action does not remove its entry: the owner has to pop
 * itself, which FakeWindow does inside Close. Most tests open windows through Open, simulate the
 * key with PressBack and then compare the order of names in ran with the entries left on the
 * stack.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.SystemControl;

/// <summary>The back key runs the close action of the window on top, and closed windows leave nothing behind.</summary>
public sealed class BackKeyStackTests : GameTest
{
    /// <summary>
    /// Created and initialised in the constructor, so every test starts with an empty stack that is
    /// also the registered Instance.
    /// </summary>
    private readonly SystemControlButtonsManager stack;
    private readonly List<string> ran = new();

    public BackKeyStackTests()
    {
        stack = new GameObject("GameControl").AddComponent<SystemControlButtonsManager>();
        stack.Init();
    }

    [Fact]
    public void The_back_key_with_an_empty_stack_does_nothing()
    {
        PressBack();

        Assert.Equal(0, stack.Count);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Each press closes one window. After the first, the lower window must be the top entry again,
    /// or the second press would have nothing to run.
    /// </summary>
    [Fact]
    public void The_back_key_closes_the_top_window_first_then_the_one_below()
    {
        FakeWindow below = Open("below");
        Open("top");

        PressBack();
        Assert.Equal(new[] { "top" }, ran);
        Assert.Same(below, stack.Top!.Value.Target);

        PressBack();
        Assert.Equal(new[] { "top", "below" }, ran);
        Assert.Equal(0, stack.Count);
    }

    /// <summary>
    /// The lower window pops its entry from beneath the other one. The first press then closes
    /// "top" and the second finds an empty stack; a stale entry would add "below" to the list a
    /// second time.
    /// </summary>
    [Fact]
    public void A_window_closed_by_its_own_button_under_another_is_never_closed_again_by_the_back_key()
    {
        FakeWindow below = Open("below");
        Open("top");

        below.Close();
        PressBack();
        PressBack();

        Assert.Equal(new[] { "below", "top" }, ran);
        Assert.Equal(0, stack.Count);
    }

    [Fact]
    public void The_action_runs_once_when_the_key_is_released_not_while_it_is_held()
    {
        // A plain object never pops itself, unlike FakeWindow, which makes it visible that the
        // stack leaves the entry in place after running its action.
        var window = new object();
        stack.PushTarget(window, () => ran.Add("close"));

        Engine.Input.SetKey(Key.Escape, true);
        Engine.Step(3);
        Assert.Empty(ran);

        Engine.Input.SetKey(Key.Escape, false);
        Engine.Step(3);
        Assert.Equal(new[] { "close" }, ran);
        Assert.Equal(1, stack.Count); // the entry stays until its owner pops it
    }

    /// <summary>
    /// A null action blocks the key instead of letting it fall through to the window below, which
    /// gets its turn only after the panel on top is popped.
    /// </summary>
    [Fact]
    public void An_entry_without_action_makes_the_back_key_do_nothing_while_it_is_on_top()
    {
        Open("below");
        var giftPanel = new object();
        stack.PushTarget(giftPanel, null);

        PressBack();
        Assert.Empty(ran);

        stack.PopTarget(giftPanel);
        PressBack();
        Assert.Equal(new[] { "below" }, ran);
    }

    /// <summary>
    /// One owner may hold several entries. Popping it removes "second" and leaves "first", and
    /// popping an object that was never pushed changes nothing.
    /// </summary>
    [Fact]
    public void Popping_a_target_pops_only_its_topmost_entry_and_ignores_strangers()
    {
        var owner = new object();
        stack.PushTarget(owner, () => ran.Add("first"));
        stack.PushTarget(owner, () => ran.Add("second"));

        stack.PopTarget(new object());
        Assert.Equal(2, stack.Count);

        stack.PopTarget(owner);
        PressBack();
        Assert.Equal(new[] { "first" }, ran);
    }

    [Fact]
    public void Clearing_the_map_forgets_every_entry()
    {
        Open("a");
        Open("b");

        stack.ClearMap();
        PressBack();

        Assert.Equal(0, stack.Count);
        Assert.Empty(ran);
    }

    /// <summary>
    /// Init registers a manager only when no live one is registered, so the second manager must
    /// call it again after the first is destroyed. Creating a new engine clears the registration
    /// even though the second manager was not destroyed.
    /// </summary>
    [Fact]
    public void The_first_live_manager_stays_registered_and_a_new_game_registers_afresh()
    {
        var second = new GameObject("Another").AddComponent<SystemControlButtonsManager>();
        second.Init();
        Assert.Same(stack, SystemControlButtonsManager.Instance);

        EngineObject.DestroyImmediate(stack.GameObject);
        second.Init();
        Assert.Same(second, SystemControlButtonsManager.Instance);

        using var restarted = new GameEngine(new EngineOptions());
        Assert.Null(SystemControlButtonsManager.Instance);
    }

    private FakeWindow Open(string name)
    {
        var window = new FakeWindow(name, stack, ran);
        window.Open();
        return window;
    }

    /// <summary>
    /// Needs two frames, one with the key down and one with it up, because the action runs on
    /// release.
    /// </summary>
    private void PressBack()
    {
        Engine.Input.SetKey(Key.Escape, true);
        Engine.Step();
        Engine.Input.SetKey(Key.Escape, false);
        Engine.Step();
    }

    /// <summary>A window that registers its close with the stack when it opens, as the interface's windows do.</summary>
    private sealed class FakeWindow(string name, SystemControlButtonsManager stack, List<string> closed)
    {
        /// <summary>
        /// Pushes the window itself as the target, the same reference that Close later pops; a
        /// different object would leave the entry behind.
        /// </summary>
        public void Open() => stack.PushTarget(this, Close);

        /// <summary>
        /// Reached either directly, like a window's own button, or through the back key, and both
        /// ways must leave the stack without this window.
        /// </summary>
        public void Close()
        {
            closed.Add(name);
            stack.PopTarget(this);
        }
    }
}
