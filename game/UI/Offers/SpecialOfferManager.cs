using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// Holds the special offers, one per kind, and their window. It re-applies every offer's stored state when it is
/// made and at each menu preparation (<see cref="GameControl.OnInitialize"/>); triggers reach it through the
/// <see cref="SpecialOfferActivator"/> on the same object. A bought offer passes at once.
/// </summary>
public sealed class SpecialOfferManager : Behaviour
{
    private static readonly EngineScoped<SpecialOfferManager> instance = new();

    private GameControl? subscribed;
    private SpecialOfferType.Type? windowAtNextMenu;

    public enum OfferState
    {
        NonActive = 0,
        Active = 1,
        Passed = 2,
    }

    /// <summary>The running game's offers, once the manager is awake.</summary>
    public static SpecialOfferManager? Instance => instance.Value;

    public SpecialOffer[] Offers { get; set; } = Array.Empty<SpecialOffer>();

    public SpecialOfferPanelControl? SpecialOfferPanel { get; set; }

    /// <summary>Offers pass when their product has been bought.</summary>
    public ShopPurchases? Purchases { get; set; }

    public void Initialize()
    {
        instance.Set(this);
        foreach (SpecialOffer offer in Offers)
            offer.Initialize();
    }

    /// <summary>
    /// A trigger for <paramref name="type"/>: the first offer of that kind that accepts at the current level runs.
    /// True when one started now, false when none accepted or the one that did was already running.
    /// </summary>
    public bool ActivateOffer(SpecialOfferType.Type type)
    {
        int level = GameControl.Current?.LevelsController?.CurrentLevelNumber ?? 0;
        foreach (SpecialOffer offer in Offers)
        {
            if (offer.Type != type)
                continue;
            bool wasRunning = offer.State == OfferState.Active;
            if (offer.ActivateOffer(level))
                return !wasRunning;
        }

        return false;
    }

    /// <summary>The window of <paramref name="type"/> opens once the menu has been prepared next, if the offer still runs then.</summary>
    public void OpenOfferWindowAtNextMenu(SpecialOfferType.Type type) => windowAtNextMenu = type;

    /// <summary>Closes the offer window and passes the first offer of <paramref name="type"/>.</summary>
    public void DeactivateOffer(SpecialOfferType.Type type)
    {
        SpecialOfferPanel?.ClosePanel();
        Array.Find(Offers, o => o.Type == type)?.DeactivateOffer();
    }

    /// <summary>The first offer of the kind numbered <paramref name="type"/>, or null with an error in the log.</summary>
    public SpecialOffer? GetSpecialOfferByIndex(int type)
    {
        SpecialOffer? offer = Array.Find(Offers, o => (int)o.Type == type);
        if (offer is null)
            Log.Error("Not found special offer!");
        return offer;
    }

    /// <summary>
    /// Shows the window of the offer of <paramref name="type"/> while it runs, as its menu button does; false, and
    /// nothing shown, when that offer is not running. The fail flow and the menu open offers through this.
    /// </summary>
    public bool OpenOfferWindow(SpecialOfferType.Type type)
    {
        SpecialOffer? offer = GetSpecialOfferByIndex((int)type);
        if (offer is not { State: OfferState.Active } || SpecialOfferPanel is null)
            return false;
        SpecialOfferPanel.SetSpecialOffer(offer);
        SpecialOfferPanel.OpenPanel();
        return true;
    }

    protected override void Awake()
    {
        Initialize();
        subscribed = GameControl.Current;
        if (subscribed is not null)
            subscribed.OnInitialize += OnMenuPrepared;
        if (Purchases is not null)
            Purchases.Purchased += PassBought;
    }

    protected override void OnDestroy()
    {
        if (subscribed is not null)
            subscribed.OnInitialize -= OnMenuPrepared;
        if (Purchases is not null)
            Purchases.Purchased -= PassBought;
        instance.Clear(this);
    }

    private void OnMenuPrepared()
    {
        Initialize();
        if (windowAtNextMenu is not { } type)
            return;
        windowAtNextMenu = null;
        OpenOfferWindow(type);
    }

    private void PassBought(ShopProduct product)
    {
        foreach (SpecialOffer offer in Offers)
        {
            if (offer.Product?.id == product.id && offer.State != OfferState.Passed)
                offer.DeactivateOffer();
        }
    }
}
