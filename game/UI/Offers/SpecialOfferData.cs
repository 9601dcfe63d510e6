namespace Liftkeeper.Game;

/// <summary>One offer kind's tuning: the level it may start from, how long it runs, what it sells and the saving it shows.</summary>
public sealed class SpecialOfferData
{
    public SpecialOfferType.Type type;

    /// <summary>The lowest level number at which a trigger may start it.</summary>
    public int minimalNeededLevel = 1;

    /// <summary>Hours it stays on once started.</summary>
    public int lifeTimeHours = 24;

    /// <summary>The shop product it sells (<see cref="ShopSettings.products"/>).</summary>
    public string productId = "";

    /// <summary>The saving its window shows, in percent.</summary>
    public int percentCounter;
}
