namespace Liftkeeper.Game.Boosters;

/// <summary>Holder of the booster kinds.</summary>
public static class Booster
{
    /// <summary>The six boosters. The number is the suffix of each booster's stock key, so it must not change.</summary>
    public enum BoosterType : byte
    {
        AddedTime = 0,
        AdditionalElevatorPlace = 1,
        HappyClients = 2,
        ElevatorSpeedUp = 3,
        ExtraPatience = 4,
        VisitorSpeed = 5,
    }
}
