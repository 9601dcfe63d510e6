/*
 * Builds the purchase window once, hidden, then only refills and toggles it. Create makes a
 * canvas, attaches this component, gives it its store and calls Build; Show and Hide then switch
 * the Card object on and off. The buttons hold no purchase state: they call Confirm or Cancel on
 * the store, which hides the window before it runs the caller's callback. The widgets are null
 * until Build has run, so an instance has to come from Create.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Module.Services.UI;

namespace Module.Services.Sdk;

/// <summary>
/// The local store's confirmation window, above every window of the game and below the test adverts: the product,
/// its price and a plain notice that this is a test purchase and no money is taken, with a confirm and a cancel
/// button. Kept across scene loads.
/// </summary>
public sealed class LocalStoreScreen : Behaviour
{
    public const int SortingOrder = 1900;

    public const string Notice = "This is a test purchase.\nNo money is taken.";

    private LocalStore? store;

    /// <summary>
    /// The full-screen backdrop, not the visible card panel: the panel, labels and buttons sit
    /// beneath it, so switching this one object shows or hides the whole window.
    /// </summary>
    public GameObject Card { get; private set; } = null!;

    public Text ProductTitle { get; private set; } = null!;

    public Text PriceLabel { get; private set; } = null!;

    public Text NoticeLabel { get; private set; } = null!;

    public Button ConfirmButton { get; private set; } = null!;

    public Button CancelButton { get; private set; } = null!;

    public bool IsShown => Card.ActiveSelf;

    internal static LocalStoreScreen Create(LocalStore owner)
    {
        Canvas canvas = UiObject.CreateCanvas("Local Test Store", SortingOrder);
        DontDestroyOnLoad(canvas.GameObject);
        LocalStoreScreen screen = canvas.GameObject.AddComponent<LocalStoreScreen>();
        screen.store = owner;
        screen.Build(canvas.Transform);
        return screen;
    }

    /// <summary>
    /// The texts are set before the card is switched on, so the previous product does not flash up.
    /// A dollar price of 1.99 reads "$1.99 · not charged".
    /// </summary>
    internal void Show(StoreProduct product)
    {
        ProductTitle.Content = product.Title;
        PriceLabel.Content = product.PriceText + " · not charged";
        Card.SetActive(true);
    }

    internal void Hide() => Card.SetActive(false);

    private void Build(Transform root)
    {
        Card = AdViewKit.Backdrop("Test Purchase", root).GameObject;
        Image card = AdViewKit.Panel("Test Purchase Card", Card.Transform, AdViewKit.Centre, Vector2.Zero, new Vector2(920f, 1000f), AdViewKit.PanelBody, rim: true);
        Image bar = AdViewKit.Panel("Test Purchase Title Bar", card.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(920f, 160f), AdViewKit.Gold);
        AdViewKit.Label("Test Purchase Title", bar.Transform, "TEST PURCHASE", Vector2.Zero, new Vector2(860f, 140f), AdViewKit.TitleSize, Color.White, bold: true);
        ProductTitle = AdViewKit.Label("Test Purchase Product", card.Transform, "", new Vector2(0f, 250f), new Vector2(840f, 110f), AdViewKit.TitleSize - 8f, AdViewKit.TitleText, bold: true);
        // A long title shrinks to fit its 840 × 110 box, from 64 (72 - 8) down to 36 at the
        // smallest.
        ProductTitle.ResizeTextForBestFit = true;
        ProductTitle.MinSize = 36f;
        ProductTitle.MaxSize = AdViewKit.TitleSize - 8f;
        PriceLabel = AdViewKit.Label("Test Purchase Price", card.Transform, "", new Vector2(0f, 140f), new Vector2(840f, 80f), AdViewKit.BodySize + 6f, AdViewKit.QuietText, bold: true);
        NoticeLabel = AdViewKit.Label("Test Purchase Notice", card.Transform, Notice, new Vector2(0f, 10f), new Vector2(840f, 140f), AdViewKit.SmallSize + 4f, AdViewKit.TitleText);
        ConfirmButton = AdViewKit.Button("Test Purchase Confirm", card.Transform, new Vector2(0f, -170f), new Vector2(720f, 150f), "Confirm test purchase", AdViewKit.Primary, out _, AdViewKit.BodySize + 4f);
        // The handler reads the store when pressed. Confirm clears the waiting request first, so a
        // second press finds nothing to confirm and adds no second purchase.
        ConfirmButton.OnClick.AddListener(() => store?.Confirm());
        CancelButton = AdViewKit.Button("Test Purchase Cancel", card.Transform, new Vector2(0f, -350f), new Vector2(480f, 120f), "Cancel", AdViewKit.Warning, out _, AdViewKit.BodySize);
        CancelButton.OnClick.AddListener(() => store?.Cancel());
        Card.SetActive(false);
    }
}
