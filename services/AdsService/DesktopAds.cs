/*
 * Assembles the ad service's object in code. Create instantiates the prefab held in Template, and
 * its Build callback adds the two providers, the window and the service. The window and the
 * cross-promotion provider refer to each other, so the provider is added first and receives the
 * finished window from BuildFakeAdWindow. SetProviders runs last, when both providers are ready to
 * hand over.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Module.Services.UI;

namespace Module.Services.Ads;

/// <summary>
/// The ad service as the desktop game ships it: the mediation provider first (served by the local ad network), then
/// the cross-promotion, which steps in only offline, with its picture window and the promoted games.
/// </summary>
public static class DesktopAds
{
    public const string TemplatePath = "Services/AdsService";

    /// <summary>Builds the service object (kept across scene loads) and answers the registered service.</summary>
    public static AdsService Create()
    {
        AdsService created = Template.Instantiate<AdsService>();
        // A service already registered in Instance wins over the object just made; the new one is
        // answered only while Instance is null.
        return AdsService.Instance ?? created;
    }

    private static Prefab Template { get; } = new(TemplatePath, Build);

    private static void Build(GameObject root)
    {
        var mediation = root.AddComponent<AppLovinAdsProvider>();
        var crossPromotion = root.AddComponent<QuillonAdsProvider>();
        crossPromotion.Ads.Add(new QuillonAdsProvider.SelfAdImageSettings
        {
            _gameFolderName = CrossPromotionPictures.SpaceStation,
            _applicationIdentifier = "liftkeeper.space-station",
            _marketGameName = "Liftkeeper: Space Station",
        });
        crossPromotion.Ads.Add(new QuillonAdsProvider.SelfAdImageSettings
        {
            _gameFolderName = CrossPromotionPictures.HauntedManor,
            _applicationIdentifier = "liftkeeper.haunted-manor",
            _marketGameName = "Liftkeeper: Haunted Manor",
        });
        crossPromotion.FakeAdWindow = BuildFakeAdWindow(root.Transform, crossPromotion);
        var service = root.AddComponent<AdsService>();
        service.SetProviders(mediation, crossPromotion);
    }

    private static FakeAdWindow BuildFakeAdWindow(Transform parent, QuillonAdsProvider provider)
    {
        // Sorting 10 below the local ad screen keeps that screen in front if both are open.
        Canvas canvas = UiObject.CreateCanvas("Cross-promotion", LocalAdScreenOrder - 10);
        canvas.Transform.SetParent(parent, false);
        FakeAdWindow window = canvas.GameObject.AddComponent<FakeAdWindow>();
        window.QlAdProvider = provider;

        Image shade = AdViewKit.Backdrop("Cross-promotion Shade", canvas.Transform);
        Image card = AdViewKit.Panel("Cross-promotion Card", shade.Transform, AdViewKit.Centre, Vector2.Zero, new Vector2(940f, 1440f), AdViewKit.PanelBody, rim: true);
        Image bar = AdViewKit.Panel("Cross-promotion Title Bar", card.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(940f, 160f), AdViewKit.Secondary);
        // Shifted 50 left and 760 wide, the title ends 330 right of the bar's centre; the timer,
        // centred at 470 - 80 = 390 and 104 wide, starts at 338, so they do not overlap.
        AdViewKit.Label("Cross-promotion Title", bar.Transform, "OFFLINE · TEST AD", new Vector2(-50f, 0f), new Vector2(760f, 140f), 60f, Color.White, bold: true);

        // Measured from the card's centre, the picture spans -320 to 520: below the title bar,
        // whose lower edge is at 720 - 160 = 560, and above the caption, whose top is at -365.
        window.AdImage = AdViewKit.Picture("Cross-promotion Picture", card.Transform, new Vector2(0f, 100f), new Vector2(700f, 840f), null);
        // The picture itself is the link, so it must catch pointer hits for its button to be
        // clicked.
        window.AdImage.RaycastTarget = true;
        window.AdImage.GameObject.AddComponent<Button>().OnClick.AddListener(window.GoToUrl);
        window.CaptionText = AdViewKit.Label("Cross-promotion Caption", card.Transform, "", new Vector2(0f, -410f), new Vector2(880f, 90f), AdViewKit.BodySize + 12f, AdViewKit.TitleText, bold: true);
        AdViewKit.Label("Cross-promotion Note", card.Transform, "Another Liftkeeper game, shown while you play offline.\nA test advert: nothing leaves this computer.",
            new Vector2(0f, -540f), new Vector2(880f, 120f), AdViewKit.SmallSize, AdViewKit.QuietText);

        Image timer = AdViewKit.Panel("Cross-promotion Timer", bar.Transform, new Vector2(1f, 0.5f), new Vector2(-80f, 0f), new Vector2(104f, 104f), AdViewKit.TitleText.WithAlpha(0.35f), 52f);
        window.TimerText = AdViewKit.Label("Cross-promotion Timer Text", timer.Transform, "", Vector2.Zero, new Vector2(104f, 104f), 56f, Color.White, bold: true);
        window.CloseAdButton = AdViewKit.Button("Cross-promotion Close", bar.Transform, Vector2.Zero, new Vector2(104f, 104f), "X", AdViewKit.Warning, out _);
        // Uses the timer panel's anchor, offset and size, so both share one spot in the bar; move
        // them together.
        window.CloseAdButton.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-80f, 0f), new Vector2(104f, 104f));
        window.CloseAdButton.OnClick.AddListener(window.HideFakeAd);
        canvas.GameObject.SetActive(false);
        return window;
    }

    private const int LocalAdScreenOrder = Sdk.LocalAdScreen.SortingOrder;
}
