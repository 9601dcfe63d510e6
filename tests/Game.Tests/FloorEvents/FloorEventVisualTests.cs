/*
 * Starts floor events on a rig, lets the engine's clock run, ends them and checks two separate
 * things: whether the visual still counts as busy (IsActive) and whether anything of it can be
 * seen (ShownParts). The theory puts twelve statuses through one timeline that differs only in the
 * leaving time. The facts take the cases that timeline can't express: a door that stays busy while
 * invisible, a fire relit during its smoke, a beam that is free while still moving, and the
 * floor's own objects that step aside for an event.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.FloorNegativeEvents;
using Status = Liftkeeper.Game.Enums.FloorActionStatus;

namespace Liftkeeper.Game.Tests.FloorEvents;

/// <summary>Every visual shows on its floor from its activation and stays busy until its leaving has finished.</summary>
public sealed class FloorEventVisualTests : GameTest
{
    private const int Floor = 2;

    /// <summary>
    /// AdventureAztecDoor has no row because no leaving time frees it; it has a test of its own
    /// below. A new status needs the time after which IsActive turns false, which may be earlier
    /// than the moment its last part disappears.
    /// </summary>
    public static TheoryData<Status, float> LeavingSeconds => new()
    {
        // status, seconds from the event's end until its visual is free (0: free at once)
        { Status.PoorWaterplumb, 1f },
        { Status.RichFire, FireEventVisual.SMOKE_EFFECT },
        { Status.SpaceDepressurization, 2f },
        { Status.LaboratoryTentacles, LaboratoryTentacleEventVisual.DEACTIVATE_TIME },
        { Status.SportFallenBeam, 0f },
        { Status.ChinaDragon, ChinaDragonAnimationControl.LONG_ANIMATION_LENGHT + ChinaDragonAnimationControl.STANDART_ANIMATION_LENGHT },
        { Status.FarmerBees, 1f },
        { Status.Ghost, GhostEventVisual.DISABLE_TIME },
        { Status.CriminalThief, ThiefEventVisual.TIME_MAX },
        { Status.SuperheroSupervillian, SupervillianEventVisual.TIMER_MAX },
        { Status.CyberpunkCyberRobot, CyberRobotEventVisual.BLOW_ANIMATION_TIME },
        { Status.MagicAngryBooks, MagicBookEventVisual.DISABLE_TIME },
    };

    [Theory]
    [MemberData(nameof(LeavingSeconds))]
    public void A_visual_shows_on_its_floor_and_is_free_only_when_its_leaving_is_over(Status status, float leaving)
    {
        // The hotel comes from the catalogue entry of the status, so a row needs no hotel class of
        // its own.
        var rig = new FloorEventRig(Engine, FloorEventCatalogue.Of(status)!.Hotel);
        FloorEventVisual visual = rig.Start(status, Floor);
        Engine.Advance(3f);

        Assert.Equal(rig.Floors[Floor].Transform.Position.Y, visual.Transform.Position.Y);
        Assert.NotEmpty(ShownParts(visual));
        Assert.True(visual.IsActive);

        Assert.True(rig.Manager.DeactivateEvent(status, Floor));
        // A visual that is free at once has no busy time to probe, and leaving - 0.1f would be
        // negative for it.
        if (leaving > 0f)
        {
            Engine.Advance(leaving - 0.1f);
            Assert.True(visual.IsActive, "free before its leaving was over");
        }

        // Together with the step above this ends 0.15 s past the leaving time, so the change to
        // free is pinned to a window from 0.1 s before to 0.15 s after it.
        Engine.Advance(0.25f);
        Assert.False(visual.IsActive);
        // Parts may outlast the busy time when leaving is short: with 0 they get 0.25 + 2 = 2.25 s
        // in all, with 1 they get 2.15 s. From 2 s upwards nothing is added, so they must be gone
        // already.
        Engine.Advance(MathF.Max(0f, 2f - leaving));
        Assert.Empty(ShownParts(visual));
    }

    [Fact]
    public void The_temple_door_stays_busy_after_its_event_until_the_pools_are_reset_and_a_second_door_takes_another_visual()
    {
        var rig = new FloorEventRig(Engine, Enums.HotelClass.Adventure);
        FloorEventVisual door = rig.Start(Status.AdventureAztecDoor, 1);
        Engine.Advance(3f);
        Assert.True(rig.Manager.DeactivateEvent(Status.AdventureAztecDoor, 1));
        Engine.Advance(12f);
        // Busy and visible part ways here: twelve seconds on nothing is drawn, yet the door is
        // still not free for reuse.
        Assert.True(door.IsActive);
        Assert.Empty(ShownParts(door));

        // Because the first door is still busy, the second event can't be given the same visual.
        rig.Manager.ActivateEvent(FloorEventRig.Entry(Status.AdventureAztecDoor, 2));
        Assert.NotSame(door, rig.VisualOn(2, Status.AdventureAztecDoor));

        rig.Prepare();
        Assert.False(door.IsActive);
    }

    [Fact]
    public void A_fire_lit_again_while_its_smoke_still_rises_starts_over_from_bare_flames()
    {
        var rig = new FloorEventRig(Engine, Enums.HotelClass.Rich);
        var fire = (FireEventVisual)rig.Start(Status.RichFire, Floor);
        Engine.Advance(1.5f);
        // The visual is ended and relit directly, not through the manager, so the very same object
        // has to restart in the middle of its smoke.
        fire.DeactivateVisual();
        Engine.Advance(0.5f);
        Assert.True(fire.IsSmoking);

        fire.ActivateVisual();

        Assert.False(fire.IsSmoking);
        Assert.All(fire.Smokes, smoke => Assert.False(smoke.ActiveSelf));
        // One frame lets the flames take their first size; near zero proves that growth restarted
        // instead of going on from the old scale.
        Engine.Step();
        Assert.All(fire.Fires, flame => Assert.InRange(flame.LocalScale.Y, 0f, 0.05f));
        Engine.Advance(1.5f);
        Assert.All(fire.Fires, flame => Assert.Equal(fire.MaxFlameScale, flame.LocalScale.Y, 3));
    }

    [Fact]
    public void The_fallen_beam_falls_to_its_angle_swings_and_is_free_while_still_rising_back()
    {
        var rig = new FloorEventRig(Engine, Enums.HotelClass.Sport);
        var beam = (FallenBeamEventVisual)rig.Start(Status.SportFallenBeam, Floor);

        Engine.Advance(1.9f);
        Assert.Equal(FallenBeamEventVisual.BeamStatus.Idle, beam.Status);
        Engine.Advance(3f);
        // BeamRotationAngleZUp is the lower bound of the swing and BeamRotationAngleZ the upper
        // one; half a unit of slack is left at both ends.
        Assert.InRange(beam.Angle, beam.BeamRotationAngleZUp - 0.5f, beam.BeamRotationAngleZ + 0.5f);

        Assert.True(rig.Manager.DeactivateEvent(Status.SportFallenBeam, Floor));
        // Checked before any frame runs: the beam is free at once, while its status only turns to
        // GetOut on the next step.
        Assert.False(beam.IsActive);
        Engine.Step();
        Assert.Equal(FallenBeamEventVisual.BeamStatus.GetOut, beam.Status);
        Engine.Advance(0.5f);
        Assert.Equal(FallenBeamEventVisual.BeamStatus.None, beam.Status);
        Assert.Equal(FallenBeamEventVisual.ROTATION_START_POSITION, beam.Angle);
    }

    [Fact]
    public void The_floors_own_beam_and_door_hide_while_their_event_shows_and_come_back_after_it()
    {
        // Both rigs share one engine, so a single Advance moves both hotels on.
        var sport = new FloorEventRig(Engine, Enums.HotelClass.Sport);
        var adventure = new FloorEventRig(Engine, Enums.HotelClass.Adventure);
        GameObject floorBeam = sport.Floors[Floor].GetComponent<Game.Building.SportFloorGenerator>()!.beamObject!;
        SpriteRenderer floorDoor = adventure.Floors[Floor].GetComponent<Game.Building.AdventureFloorGenerator>()!.aztecDoorVisual!;

        sport.Start(Status.SportFallenBeam, Floor);
        adventure.Start(Status.AdventureAztecDoor, Floor);
        Assert.False(floorBeam.ActiveSelf);
        // The door may be hidden through its renderer or its object, so either will do here;
        // coming back needs both to be on.
        Assert.False(floorDoor.Enabled && floorDoor.GameObject.ActiveSelf);

        sport.Manager.DeactivateEvent(Status.SportFallenBeam, Floor);
        adventure.Manager.DeactivateEvent(Status.AdventureAztecDoor, Floor);
        Engine.Advance(1f);
        Assert.True(floorBeam.ActiveSelf);
        Assert.True(floorDoor.Enabled && floorDoor.GameObject.ActiveSelf);
    }

    // What of the visual a player would see: renderers that draw, on objects that are shown.
    private static List<Renderer> ShownParts(FloorEventVisual visual)
        => visual.GetComponentsInChildren<Renderer>(includeInactive: false)
            .Where(r => r.Enabled && r.GameObject.ActiveInHierarchy && r.Transform.LossyScale.X != 0f && r.Transform.LossyScale.Y != 0f)
            .ToList();
}
