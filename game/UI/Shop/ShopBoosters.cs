using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>The boosters the shop and the offers sell: the three a reward flies to the menu.</summary>
public static class ShopBoosters
{
    public static readonly Booster.BoosterType[] Shown =
    {
        Booster.BoosterType.HappyClients, Booster.BoosterType.ExtraPatience, Booster.BoosterType.VisitorSpeed,
    };
}
