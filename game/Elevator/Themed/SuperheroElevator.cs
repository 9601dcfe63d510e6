/*
 * Makes the susceptible guests in the car dizzy and stuns them for dizzyEffectTime.
 * SetClientsStatusDizzy walks the riders and lets ClientCanDizzy decide by visitor kind.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.Elevator;

/// <summary>The superhero hotel's car: the flying villain's blow leaves its guests dizzy.</summary>
public sealed class SuperheroElevator : ElevatorControl
{
    public IElevatorEventVisual? elevatorFlyingSuperVillian;

    public float dizzyEffectTime = 2.5f;

    public override void SetClientsStatusDizzy()
    {
        using ScratchList<IVisitor> riders = Riders();
        foreach (IVisitor rider in riders.Items)
        {
            // Both tests count: a rider must be a guest, as only guests have these calls, and of a
            // listed kind.
            if (rider is IGuest guest && ClientCanDizzy(rider.ClientType))
            {
                guest.SetDizzy();
                guest.SetStatusStun(dizzyEffectTime);
            }
        }
    }

    /// <summary>
    /// Kinds not listed here are unaffected, so a new kind must be added to feel the blow.
    /// </summary>
    public static bool ClientCanDizzy(Enums.EvelatorVisitorType clientType)
        => clientType is Enums.EvelatorVisitorType.Standart or Enums.EvelatorVisitorType.FlyingSupervillianTrigger or Enums.EvelatorVisitorType.VipClient;
}
