namespace Liftkeeper.Game;

/// <summary>The beginner's offer: while it runs it also stands at the head of the shop.</summary>
public sealed class SpecialOfferBeginner : SpecialOffer
{
    public SpecialOfferBeginner()
        : base(SpecialOfferType.Type.Beginner)
    {
    }

    public BuySpecialOfferPanel? BuySpecialOfferPanel { get; set; }

    public override void ActivateObjects()
    {
        BuySpecialOfferPanel?.GameObject.SetActive(true);
        base.ActivateObjects();
    }

    public override void DeactivateObjects()
    {
        BuySpecialOfferPanel?.GameObject.SetActive(false);
        base.DeactivateObjects();
    }
}
