using Liftkeeper.Engine;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.Elevator;

/// <summary>The superhero hotel's car: the flying villain's blow leaves its guests dizzy.</summary>
public sealed class SuperheroElevator : ElevatorControl
{
    public IElevatorEventVisual? elevatorFlyingSuperVillian;

    public float dizzyEffectTime = 2.5f;

    public override void SetClientsStatusDizzy()
    {
        using ScratchList<Visitor> riders = Riders();
        foreach (Visitor rider in riders.Items)
        {
            if (rider is Client client && ClientCanDizzy(rider.ClientParameters.ClientType))
            {
                client.SetDizzy();
                client.SetStatusStun(dizzyEffectTime);
            }
        }
    }

    public static bool ClientCanDizzy(Enums.EvelatorVisitorType clientType)
        => clientType is Enums.EvelatorVisitorType.Standart or Enums.EvelatorVisitorType.FlyingSupervillianTrigger or Enums.EvelatorVisitorType.VipClient;
}
