/*
 * Picks a rider the brain slug can take. FindClientWithoutSlime answers whether one exists and
 * adds the blocked-car check, which GetClientWithoutSlime itself does not make.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.Elevator;

/// <summary>The station's car: the brain slug looks for a host among its riders.</summary>
public sealed class SpaceElevator : ElevatorControl
{
    public override bool FindClientWithoutSlime() => !isElevatorBlocked && GetClientWithoutSlime() is not null;

    public override IGuest? GetClientWithoutSlime()
    {
        using ScratchList<IVisitor> riders = Riders();
        foreach (IVisitor rider in riders.Items)
        {
            if (rider is IGuest { CanCarryBrainSlug: true } guest && IsStandartClientWithoutSlime(guest))
                return guest;
        }

        return null;
    }

    /// <summary>
    /// A guest bound for the current floor is refused: with the car at floor 3, a rider to 3 fails
    /// and one to 5 may pass.
    /// </summary>
    public bool IsStandartClientWithoutSlime(IGuest client)
        => client.SlimeCell is null
            && client.ClientStatus is Enums.ElevatorClientStatus.GoInElevator or Enums.ElevatorClientStatus.InElevator
            && client.TargetFloor != currentFloor;
}
