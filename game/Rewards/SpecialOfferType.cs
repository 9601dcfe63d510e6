namespace Liftkeeper.Game;

/// <summary>Holder of the special-offer kinds.</summary>
public static class SpecialOfferType
{
    public enum Type
    {
        Lose = 0,
        Beginner = 1,
        NoAds = 2,
        Best = 3,
    }
}
