/*
 * Covers VibrationManager: its stored on and off setting, its counts of requested feedback, and
 * its single surviving instance. The setting is written or checked through SaveAndLoadSystem,
 * which shares the engine's store with the manager. Since a manager reads the setting when it is
 * created, a test that needs a certain state stores it before calling CreateManager.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.SystemControl;

/// <summary>The vibration switch turns vibration off and on again, and only feedback asked for while on is counted.</summary>
public sealed class VibrationManagerTests : GameTest
{
    private readonly SaveAndLoadSystem save = new();

    /// <summary>
    /// Starts from an empty store, where the setting reads as on, so the first switch must turn it
    /// off and store 0, and the second must bring back 1.
    /// </summary>
    [Fact]
    public void The_switch_turns_vibration_off_and_on_and_stores_each_state()
    {
        VibrationManager manager = CreateManager();
        Assert.True(manager.vibrationActivate);

        manager.VibrationActivator();
        Assert.False(manager.vibrationActivate);
        Assert.Equal(0, save.LoadVibrationStatus());

        manager.VibrationActivator();
        Assert.True(manager.vibrationActivate);
        Assert.Equal(1, save.LoadVibrationStatus());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_new_game_starts_with_the_stored_setting(int stored, bool expectedOn)
    {
        save.SaveVibrationStatus(stored > 0);
        Engine.Step(); // the store commits at the end of the frame
        // Picked up before the new engine is created, so that the restarted game reads the same
        // store the setting was committed to.
        IKeyValueStore store = Engine.Store;

        using var restarted = new GameEngine(new EngineOptions { Store = store });
        VibrationManager manager = CreateManager();

        Assert.Equal(expectedOn, manager.vibrationActivate);
    }

    /// <summary>
    /// Two requests are made while on and two while off. The click is asked for in both states and
    /// still counts 1, the scare is asked for only while off and counts 0, and the total stays at
    /// 2.
    /// </summary>
    [Fact]
    public void Feedback_is_counted_only_while_vibration_is_on()
    {
        VibrationManager manager = CreateManager();
        manager.VibrationButtonClick();
        manager.VibrationWinOrLose();

        manager.VibrationActivator();
        manager.VibrationButtonClick();
        manager.VibrationClientsScary();

        Assert.Equal(1, manager.RequestCount(VibrationKind.ButtonClick));
        Assert.Equal(1, manager.RequestCount(VibrationKind.WinOrLose));
        Assert.Equal(0, manager.RequestCount(VibrationKind.ClientsScary));
        Assert.Equal(2, manager.TotalRequestCount);
    }

    /// <summary>
    /// Movement vibrates only if the stored setting and isVibrationActiveOnMove are both on. The
    /// stop request follows the same condition: it is counted once in the first row and not at all
    /// in the other two.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_moving_elevator_vibrates_only_when_both_switches_allow(bool vibrationOn, bool onMove, bool vibrates)
    {
        save.SaveVibrationStatus(vibrationOn);
        VibrationManager manager = CreateManager();
        manager.isVibrationActiveOnMove = onMove;

        manager.VibrationElevatorMove(0.4f);
        Assert.Equal(vibrates, manager.IsElevatorMoveVibrating);

        manager.StopVibrationElevatorMove();
        Assert.False(manager.IsElevatorMoveVibrating);
        Assert.Equal(vibrates ? 1 : 0, manager.RequestCount(VibrationKind.StopElevatorMove));
    }

    [Fact]
    public void The_first_manager_survives_scene_loads_and_a_second_removes_itself_quietly()
    {
        VibrationManager first = CreateManager();
        VibrationManager second = CreateManager();
        // Gives the second manager a frame in which to be removed. Unlike a duplicate time scale
        // manager, it must log no error.
        Engine.Step();

        Assert.Same(first, VibrationManager.instance);
        Assert.Same(Engine.Scenes.PersistentScene, first.GameObject.Scene);
        Assert.False(second.IsAlive);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The manager is ready as soon as the component is added, since callers read its state without
    /// stepping a frame.
    /// </summary>
    private static VibrationManager CreateManager() => new GameObject("VibrationManager").AddComponent<VibrationManager>();
}
