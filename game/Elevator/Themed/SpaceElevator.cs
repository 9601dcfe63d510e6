using Liftkeeper.Engine;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.Elevator;

/// <summary>The station's car: the brain slug looks for a host among its riders.</summary>
public sealed class SpaceElevator : ElevatorControl
{
    public override bool FindClientWithoutSlime() => !isElevatorBlocked && GetClientWithoutSlime() is not null;

    public override Client? GetClientWithoutSlime()
    {
        using ScratchList<Visitor> riders = Riders();
        foreach (Visitor rider in riders.Items)
        {
            if (rider is Client client and (StandartClient or VipClient) && IsStandartClientWithoutSlime(client))
                return client;
        }

        return null;
    }

    public bool IsStandartClientWithoutSlime(Client client)
    {
        ClientParameters record = client.ClientParameters;
        return client.SlimeCell is null
            && record.ClientStatus is Enums.ElevatorClientStatus.GoInElevator or Enums.ElevatorClientStatus.InElevator
            && record.TargetFloor != currentFloor;
    }
}
