using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;

namespace Liftkeeper.Game.Visitors;

/// <summary>Which visitor kinds are guests (they count towards a level's total) and which are workers.</summary>
public static class VisitorKinds
{
    /// <summary>The kinds that count as guests.</summary>
    public static Kind[] Guests { get; } =
    {
        Kind.Standart, Kind.Demonic, Kind.SpaceSlime, Kind.Smoker, Kind.Boxer, Kind.FarmerChicks,
        Kind.FlyingSupervillianTrigger, Kind.CyberpunkRobot, Kind.LaboratoryTeleporter, Kind.Sleeper,
        Kind.TutorialStandartClient, Kind.ChinaPanda, Kind.VipClient, Kind.MagicWizard, Kind.ProhibitedItemClient,
    };

    public static bool IsGuest(Kind kind) => Array.IndexOf(Guests, kind) >= 0;
}
