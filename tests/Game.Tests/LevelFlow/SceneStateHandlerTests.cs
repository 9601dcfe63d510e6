/*
 * Checks how a SceneStateHandler turns objects on and off when the scene state changes, and how it
 * treats missing, repeated and second entries. The Handler helper builds one with the given
 * entries; MenuAndGame gives the usual pair, in which one object belongs to both states. The tests
 * call SwitchState and read the objects' own active flags, and look in Errors for the refusals.
 */
using Liftkeeper.Engine;
using State = Liftkeeper.Game.SceneStateHandler.SceneState;

namespace Liftkeeper.Game.Tests.LevelFlow;

public sealed class SceneStateHandlerTests : GameTest
{
    private readonly GameObject menuOnly;
    private readonly GameObject gameOnly;
    /// <summary>
    /// Listed under both states, so it shows whether a switch leaves on what the new state still
    /// needs.
    /// </summary>
    private readonly GameObject both;

    public SceneStateHandlerTests()
    {
        menuOnly = new GameObject("Menu only");
        gameOnly = new GameObject("Game only");
        both = new GameObject("Both");
    }

    private SceneStateHandler Handler(params SceneStateHandler.SceneStateParams[] entries)
    {
        var go = new GameObject("States");
        // The object is inactive while the component is added, so the entries are in place before
        // the handler becomes active.
        go.SetActive(false);
        SceneStateHandler handler = go.AddComponent<SceneStateHandler>();
        handler.SceneStateParamsCollection = entries;
        go.SetActive(true);
        return handler;
    }

    private SceneStateHandler MenuAndGame() => Handler(
        new SceneStateHandler.SceneStateParams(State.Menu, menuOnly, both),
        new SceneStateHandler.SceneStateParams(State.Game, gameOnly, both));

    [Fact]
    public void The_first_switch_clears_every_state_then_each_switch_changes_only_the_states_involved()
    {
        SceneStateHandler handler = MenuAndGame();
        var bystander = new GameObject("Bystander");

        handler.SwitchState(State.Game);
        // Menu was never the current state, yet its object goes off: the first switch clears the
        // listed states before it turns on Game.
        Assert.Equal((false, true, true), (menuOnly.ActiveSelf, gameOnly.ActiveSelf, both.ActiveSelf));

        handler.SwitchState(State.Menu);
        Assert.Equal((true, false, true), (menuOnly.ActiveSelf, gameOnly.ActiveSelf, both.ActiveSelf));
        Assert.Equal(State.Menu, handler.CurrentSceneState);
        // An object that no state lists is left as it was.
        Assert.True(bystander.ActiveSelf);
    }

    [Fact]
    public void A_state_without_objects_is_refused_and_nothing_changes()
    {
        SceneStateHandler handler = Handler(new SceneStateHandler.SceneStateParams(State.Menu, menuOnly));
        handler.SwitchState(State.Menu);

        // Game has no entry here, so the handler reports it and keeps Menu as the current state.
        handler.SwitchState(State.Game);

        Assert.Equal(State.Menu, handler.CurrentSceneState);
        Assert.Contains("Could't found scene state params for scene state Game!", Errors);
    }

    [Fact]
    public void A_state_listed_twice_keeps_its_first_entry()
    {
        SceneStateHandler handler = Handler(
            new SceneStateHandler.SceneStateParams(State.Game, gameOnly),
            new SceneStateHandler.SceneStateParams(State.Game, menuOnly));

        handler.SwitchState(State.Game);

        Assert.Contains("<b>Game</b> used twice or more!", Errors);
        // The second entry names the other object, so this one being on shows that the first entry
        // was used.
        Assert.True(gameOnly.ActiveSelf);
    }

    [Fact]
    public void A_second_handler_destroys_itself_while_the_first_may_be_re_enabled()
    {
        SceneStateHandler first = MenuAndGame();
        SceneStateHandler second = Handler();
        // A frame passes before the check, so that the second handler's destruction can take
        // effect.
        Engine.Step(1);

        Assert.False(second.IsAlive);
        Assert.Contains("Instance of <b>SceneStateHandler</b> already exists!", Errors);

        // Enabling the first handler again must not make it take itself for a duplicate and
        // destroy itself.
        first.GameObject.SetActive(false);
        first.GameObject.SetActive(true);
        Engine.Step(1);
        Assert.Same(first, SceneStateHandler.Instance);
    }
}
