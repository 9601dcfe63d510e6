/*
 * Drives the event figures of the Adventure, Magic, Horror and China hotels through an engine
 * whose clock the test moves, and checks their states, positions and current animations at chosen
 * moments. The rig builds the hotel, starts one event on floor 1 as a level entry would and
 * returns its visual, which the test casts to its concrete type to reach the figure. StepUntil is
 * limited by a number of steps and Advance takes seconds, so the order of these calls decides
 * which moment a check sees.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.FloorNegativeEvents;
using Status = Liftkeeper.Game.Enums.FloorActionStatus;

namespace Liftkeeper.Game.Tests.FloorEvents;

/// <summary>The event figures' animation controls keep their timings and never restart what already plays.</summary>
public sealed class FloorEventAnimatorTests : GameTest
{
    [Fact]
    public void The_temple_doors_bats_come_out_when_it_is_open_and_one_sent_out_early_is_back_at_its_start_unseen_ten_seconds_later()
    {
        var rig = new FloorEventRig(Engine, Enums.HotelClass.Adventure);
        var door = (AztecDoorEventVisual)rig.Start(Status.AdventureAztecDoor, 1);
        AztecBat bat = door.AztecBats[0];

        Assert.True(Engine.StepUntil(() => door.IsDoorOpen && bat.Status == AztecBat.BatStatus.Reveal, 60 * 3));
        Engine.Advance(0.4f);
        Vector3 sentFrom = bat.Transform.Position;
        Assert.InRange(bat.Transform.LocalScale.X, 0.05f, bat.MaxScale);

        bat.SetBatGoOut();
        Assert.Equal(150, bat.BatMeshRenderer!.SortingOrder);
        Engine.Advance(1f);
        Assert.True(Vector3.Distance(sentFrom, bat.Transform.Position) > 0.1f);
        // Together with the second above this makes 10.1 s since SetBatGoOut, just past the ten
        // seconds after which the bat has to be back at its start with scale 0.
        Engine.Advance(9.1f);

        Assert.Equal(AztecBat.BatStatus.None, bat.Status);
        Assert.Equal(new Vector3(bat.StartPosition, 0f), bat.Transform.Position);
        Assert.Equal(0f, bat.Transform.LocalScale.X);
    }

    [Fact]
    public void An_open_doors_bats_fly_two_units_left_in_a_second_and_hang_there()
    {
        var rig = new FloorEventRig(Engine, Enums.HotelClass.Adventure);
        var door = (AztecDoorEventVisual)rig.Start(Status.AdventureAztecDoor, 1);
        AztecBat bat = door.AztecBats[1];

        Assert.True(Engine.StepUntil(() => bat.Status == AztecBat.BatStatus.Fly, 60 * 5));
        // The limit is what proves the flight's length: 62 steps are one second at sixty steps a
        // second with two to spare, so a slower bat fails here.
        Assert.True(Engine.StepUntil(() => bat.Status == AztecBat.BatStatus.Idle, 62));

        Assert.Equal(bat.StartPosition.X - bat.RevealOffset, bat.Transform.Position.X, 3);
        Assert.Equal(bat.MaxScale, bat.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_book_asked_for_in_while_in_plays_does_not_start_it_again()
    {
        var rig = new FloorEventRig(Engine, Enums.HotelClass.Magic);
        var books = (MagicBookEventVisual)rig.Start(Status.MagicAngryBooks, 1);
        MagicBookAnimatorControl book = books.Books[0].Animator!;
        Engine.Advance(0.3f);
        // No time passes between this reading and the check, so an equal track time means the
        // animation ran on; a restart would have set it back to 0.
        float time = book.Figure!.AnimationState.GetCurrent(0)!.TrackTime;

        book.SetBookIn();

        Assert.Equal(time, book.Figure.AnimationState.GetCurrent(0)!.TrackTime);
        Assert.True(book.Figure.AnimationState.GetCurrent(0)!.Loop);
    }

    [Fact]
    public void A_ghost_turns_to_its_hover_after_its_flight_unless_it_was_caught_meanwhile()
    {
        var rig = new FloorEventRig(Engine, Enums.HotelClass.Horror);
        var ghost = (GhostEventVisual)rig.Start(Status.Ghost, 1);
        Assert.Equal(GhostAnimatorControl.FlyAnimation, ghost.GhostAnimator!.CurrentAnimation);
        Engine.Advance(0.5f);

        // The ghost is caught 0.5 s into its flight. The further 0.6 s give the change to the
        // hover time to come due, and it must not replace the out animation.
        rig.Manager.DeactivateEvent(Status.Ghost, 1);
        Engine.Advance(0.6f);

        Assert.Equal(GhostAnimatorControl.OutAnimation, ghost.GhostAnimator.CurrentAnimation);
        Assert.True(ghost.GhostAnimator.Figure!.Transform.LocalScale.X < 0f);
    }

    [Fact]
    public void The_dragon_waves_after_its_flight_and_sent_away_reports_itself_gone_once_after_its_dance_and_its_leaving()
    {
        var rig = new FloorEventRig(Engine, Enums.HotelClass.China);
        var dragon = (ChinaDragonEventVisual)rig.Start(Status.ChinaDragon, 1);
        ChinaDragonAnimationControl control = dragon.DragonAnimation!;
        Assert.Equal(ChinaDragonAnimationControl.ACTIVATE_ANIMATION_NAME, control.CurrentAnimation);
        Engine.Advance(1.4f);
        Assert.Equal(ChinaDragonAnimationControl.IDLE_ANIMATION_NAME, control.CurrentAnimation);

        rig.Manager.DeactivateEvent(Status.ChinaDragon, 1);
        Assert.Equal(ChinaDragonAnimationControl.FUNNY_ANIMATION_NAME, control.CurrentAnimation);
        // The extra 0.05 s carries the clock just past the animation's end. The waits follow one
        // another, dance first and leaving second, and the visual stays active until the second is
        // over.
        Engine.Advance(ChinaDragonAnimationControl.LONG_ANIMATION_LENGHT + 0.05f);
        Assert.Equal(ChinaDragonAnimationControl.DEACTIVATE_ANIMATION_NAME, control.CurrentAnimation);
        Assert.True(dragon.IsActive);
        Engine.Advance(ChinaDragonAnimationControl.STANDART_ANIMATION_LENGHT + 0.05f);
        Assert.False(dragon.IsActive);
        Assert.False(dragon.TentacleMesh!.Enabled);
    }
}
