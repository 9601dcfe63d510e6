/*
 * Restarts a level while a special guest is in the middle of its part and checks that no trace of
 * the part survives. Arrange plays a level for the chosen Part, stops at the critical moment and
 * returns the guest. The test keeps that reference across the restart, lets one second pass, and
 * then inspects the same object according to its class. Partners such as the slug's host and the
 * old man are checked as well, since they hold state of their own about the pairing.
 */
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.UI.Bubbles;
using Liftkeeper.Game.Visitors;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Tests.Visitors.SpecialGuests;

/// <summary>A restart in the middle of a special guest's part: the pooled guest comes back into the new attempt as new.</summary>
public sealed class SpecialGuestRestartTests : SpecialGuestLevelTest
{
    /// <summary>
    /// A value added here is run by the theory automatically, but without a case of its own in
    /// Arrange it falls into the default and plays the sleeper's level.
    /// </summary>
    public enum Part
    {
        SlugRiding,
        PandaJumping,
        ShortCircuit,
        DemonForm,
        Asleep,
    }

    public static TheoryData<Part> Parts() => new(Enum.GetValues<Part>());

    [Theory]
    [MemberData(nameof(Parts))]
    public void A_restart_mid_part_leaves_nothing_of_it_behind(Part part)
    {
        Client guest = Arrange(part);

        Game.RestartCurrentLevel();
        // The guests are scripted for second 0, so one second is enough for them to be back in
        // play.
        Engine.Advance(1f);

        // Tested on the reference from before the restart: it passes only if that very object is
        // used again.
        Assert.True(guest.ClientParameters.IsActivateAndEnable, "The pooled guest did not come back into the new attempt.");
        Assert.NotEqual(Status.Action, StatusOf(guest));
        switch (guest)
        {
            case BrainSlug slug:
                Assert.False(slug.IsBrainSlugOnHead);
                Assert.Null(slug.InfectedClient);
                // The link has two ends. A host that kept its SlimeCell would still be marked as
                // ridden even though the slug has let go.
                Assert.All(InPlay<StandartClient>(), h => Assert.Null(h.SlimeCell));
                break;
            case ChinaPanda panda:
                Assert.False(panda.HasClaimedOldMan);
                Assert.False(((ChinaPandaAnimationControl)panda.ClientAnimator!).IsWithPanda);
                // The old man carries his own mark of the pairing, which must be cleared along
                // with the panda's claim.
                Assert.All(InPlay<ChinaOldMan>(), m => Assert.False(m.HasPanda));
                break;
            case CyberpunkRobot robot:
                // Back at the start of its wait, its patience must be running and the short
                // circuit gone.
                Assert.True(robot.IsWaitingTimerWorking);
                Assert.False(robot.IsShortCircuited);
                break;
            case Demoniac demoniac:
                Assert.False(demoniac.InDemonForm);
                // The demon form affects more than the look, so the ability to leave the car and
                // the guest's type are checked too.
                Assert.True(demoniac.CanGoOutFromElevator);
                Assert.False(demoniac.DemonAnimator!.IsShown);
                Assert.Equal(Kind.Demonic, demoniac.ClientParameters.ClientType);
                break;
            case Sleeper sleeper:
                // Only sleep is ruled out, not one exact waking status, and the bubble's icon has
                // to agree.
                Assert.NotEqual(Sleeper.SleeperStatus.Sleep, sleeper.CurrentSleeperStatus);
                Assert.False(((ClientInfoControlStandartSleeper)sleeper.ClientInfoPanel!).IsSleepIconActive);
                break;
        }

        // Looks for any logged error containing this word, whichever guest or component reported
        // it.
        Assert.DoesNotContain(Errors, e => e.Contains("repeatedly", StringComparison.Ordinal));
    }

    // Plays the part's level until the guest is in the middle of its part; the restarted attempt starts it away from the car.
    private Client Arrange(Part part)
    {
        switch (part)
        {
            case Part.SlugRiding:
                PlayLevel(Enums.HotelClass.Space, 5, (Kind.Standart, 0, 4, 0f), (Kind.SpaceSlime, 1, 3, 0f));
                BrainSlug slug = Reached<BrainSlug>(Status.InWaitPlace);
                // The plain guest must be aboard before the car leaves, or the slug would find no
                // head on floor 1.
                Reached<StandartClient>(Status.InElevator);
                DriveTo(Car, 1);
                Until(() => slug.IsBrainSlugOnHead, 5f, "The slug did not get on a head.");
                return slug;
            case Part.PandaJumping:
                PlayLevel(Enums.HotelClass.China, 5, (Kind.ChinaGrandfather, 1, 0, 0f), (Kind.ChinaPanda, 1, 3, 0f));
                ChinaPanda panda = Reached<ChinaPanda>(Status.InWaitPlace);
                DriveTo(Car, 1);
                // Stops at Action, after the panda has set off and before it is InElevator, so the
                // restart cuts the jump itself.
                Until(() => StatusOf(panda) == Status.Action, 6f, "The panda did not set off.");
                return panda;
            case Part.ShortCircuit:
                PlayLevel(Enums.HotelClass.Cyberpunk, 5, (Kind.CyberpunkRobot, 1, 2, 0f));
                CyberpunkRobot robot = Reached<CyberpunkRobot>(Status.InWaitPlace);
                // No driving is needed: the short circuit comes while the robot waits on its
                // floor.
                Until(() => robot.IsShortCircuited, 8f, "It did not short-circuit.");
                return robot;
            case Part.DemonForm:
                PlayLevel(Enums.HotelClass.Horror, 5, (Kind.Demonic, 1, 3, 0f));
                Demoniac demoniac = Reached<Demoniac>(Status.InWaitPlace);
                DriveTo(Car, 1);
                Until(() => demoniac.InDemonForm, 6f, "It did not turn into a demon.");
                return demoniac;
            default:
                PlayLevel(Enums.HotelClass.Rich, 5, (Kind.Sleeper, 1, 3, 0f));
                Sleeper sleeper = Reached<Sleeper>(Status.InWaitPlace);
                DriveTo(Car, 1);
                // It is picked up on floor 1 and falls asleep inside the car, so the restart finds
                // it asleep and aboard.
                Until(() => sleeper.CurrentSleeperStatus == Sleeper.SleeperStatus.Sleep, 6f, "It did not fall asleep.");
                return sleeper;
        }
    }
}
