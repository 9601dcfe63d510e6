/*
 * Checks which sounds the elevator car starts, and when its audio source plays, pauses and stops,
 * in a running level on a silent device. The constructor loads the scene, starts play and empties
 * the device's records, so a test sees only the sounds of its own ride. The tests press the up
 * button through its pointer handlers, advance the engine, and then read either the play records
 * filtered by the car's name or the live state of the car's audio source.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.Tests.LevelFlow;
using Liftkeeper.Game.UI.ElevatorControls;

namespace Liftkeeper.Game.Tests.Elevator;

/// <summary>The car's sounds in the running first level, as the silent device hears them started.</summary>
public sealed class ElevatorSoundTests : LevelFlowTest
{
    private readonly GameControl game;
    private readonly ElevatorControlButtons buttons;
    private readonly SilentAudioDevice device;

    public ElevatorSoundTests()
    {
        game = LoadGameScene();
        // The menu's build hides the car a moment after the scene loads; play shows it again.
        Engine.Advance(0.3f);
        StartAndTap(game);
        buttons = game.ElevatorControlButtons!;
        device = (SilentAudioDevice)AudioSystem.For(Engine).Device;
        Engine.Step(10);
        Assert.Equal(Enums.ElevatorStatus.OnAnyFloor, Car.elevatorStatus);
        // Drops whatever was started while the scene loaded, so the record counts below begin at
        // zero.
        device.ClearRecords();
    }

    private ElevatorControl Car => game.ElevatorControl!;

    private AudioSource Source => Car.GetComponent<ElevatorSoundControl>()!.AudioSource!;

    private PlayRecord[] CarSounds => device.Played.Where(r => r.Source == Car.Name).ToArray();

    [Theory]
    [InlineData(0.3f)]
    [InlineData(2f)]
    public void A_ride_runs_the_motor_loop_once_and_the_landing_stops_it_with_one_chime_through_the_sound_group(float held)
    {
        buttons.ButtonUpPointerDown();
        Engine.Advance(held);
        buttons.ButtonUpPointerUp();
        Assert.True(Engine.StepUntil(() => Car.elevatorStatus == Enums.ElevatorStatus.OnAnyFloor, 600), "The car did not land.");

        Assert.Equal(1, Car.CurrentFloor);
        Assert.Collection(CarSounds,
            ride => Assert.Equal((SoundLibrary.CarRide, true, "Sound"), (ride.Clip, ride.Loop, ride.Group)),
            chime => Assert.Equal((SoundLibrary.ArrivalChime, false, "Sound"), (chime.Clip, chime.Loop, chime.Group)));
        // Waits out the chime's full length plus 0.1 s, so a source still playing here cannot be
        // the chime's own tail.
        Engine.Advance(SoundLibrary.Get(SoundLibrary.ArrivalChime)!.Length + 0.1f);
        Assert.False(Source.IsPlaying, "The car still sounds after the chime.");
    }

    [Fact]
    public void The_motor_loop_is_heard_while_the_car_climbs_and_held_at_the_top_and_by_a_pause()
    {
        buttons.ButtonUpPointerDown();
        Engine.Advance(0.3f);
        Assert.True(Source.IsPlaying);
        Assert.Same(SoundLibrary.Get(SoundLibrary.CarRide), Source.Clip);

        game.OnPausedEvent();
        Assert.True(Source.IsPaused, "The level's pause does not hold the motor.");
        game.OnContinueEvent();
        Assert.True(Source.IsPlaying, "The motor does not go on after the pause.");

        // Presses again without a release in between, so reaching the top does not depend on the
        // first hold outlasting the pause.
        buttons.ButtonUpPointerDown();
        Engine.Advance(2f);
        Assert.Equal(Car.floorPoints[^1].Position.Y, Car.Transform.Position.Y);
        Assert.True(Source.IsPaused, "The motor runs on while the car stands at the top.");
        // One record for the whole climb shows that the pause and the second press resumed the
        // loop instead of starting it anew.
        Assert.Single(CarSounds);
    }
}
