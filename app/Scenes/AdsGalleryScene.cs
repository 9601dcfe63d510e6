/*
 * Builds a column of buttons that each start one kind of test advert, and a status line that the
 * adverts' callbacks write to. Build creates the service, picks its two providers and wires the
 * buttons; after that everything runs from callbacks. The handlers share
 * DeviceServices.Reachability, which is global: each sets the connection it needs before asking
 * for an advert, since an earlier button may have left another value there.
 */
using System.Globalization;
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game;
using Module.Services.Ads;

namespace Liftkeeper.App;

/// <summary>
/// Every test advert as a player sees it: one button per kind asks the provider that serves it (so the service's
/// cooldown and gates do not stand in the way), a line tells what the last advert reported. The mediation kinds are
/// shown as if online, the cross-promotion as if offline.
/// </summary>
public sealed class AdsGalleryScene : SceneBuilder
{
    private static readonly IReachability Online = new FixedReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
    private static readonly IReachability Offline = new FixedReachability(NetworkReachability.NotReachable);

    public override string Name => "ui-ads";

    public override void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHex("#1E2A44");
        // Set before the service is created, so that whatever reads it during creation already
        // finds a connection.
        DeviceServices.Reachability = Online;
        AdsService service = DesktopAds.Create();
        // Single throws unless the service has exactly one provider of the type, so a change to
        // the provider list shows up here at once.
        AppLovinAdsProvider mediation = service.AdsProviders.OfType<AppLovinAdsProvider>().Single();
        QuillonAdsProvider crossPromotion = service.AdsProviders.OfType<QuillonAdsProvider>().Single();

        Canvas menu = UiObject.CreateCanvas("Menu");
        RectTransform titleBox = UiObject.Create("Title", menu.Transform).Rect();
        titleBox.Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, -160f), new Vector2(0f, 140f));
        InterfaceTemplates.CreateText("Title text", titleBox, "ads_gallery_title", InterfaceLook.TitleSize, Color.White).FontStyle = FontStyle.Bold;
        Text status = UiObject.CreateLabel("Status", menu.Transform, "Loading the test adverts…", new Vector2(0f, 640f), new Vector2(960f, 100f), InterfaceLook.BodySize, Color.White);
        // Captured by the rewarded button's callback, so the count lasts as long as the scene's
        // buttons and starts from 0 at each Build.
        int rewards = 0;

        // Everything loads at once here, instead of the provider's one-after-another first loads.
        mediation.OnInitializeComplete += () =>
        {
            foreach (AdType kind in new[] { AdType.Interstitial, AdType.Rewarded, AdType.AppOpen })
                mediation.LoadAd(kind);
            // Shown once the three loads have been asked for; their results are not looked at
            // here.
            status.Content = "Choose an advert";
        };

        // Only y differs in placing: steps of 200 with a height of 150 leave a gap of 50 between
        // buttons.
        void Ask(string name, float y, string term, Color colour, Action show)
            => InterfaceTemplates.CreateButton(name, menu.Transform, new Vector2(0f, y), new Vector2(640f, 150f), term, colour, show);

        Ask("Interstitial", 420f, "ads_gallery_interstitial", InterfaceLook.Secondary, () =>
        {
            DeviceServices.Reachability = Online;
            mediation.ShowInterstitial(() => status.Content = "Interstitial closed", "gallery");
        });
        Ask("Rewarded", 220f, "ads_gallery_rewarded", Color.FromHex("#E0A526"), () =>
        {
            DeviceServices.Reachability = Online;
            mediation.ShowRewarded(earned =>
            {
                // An advert closed without a reward leaves the count as it was: earned, not
                // earned, earned ends at "rewards: 2".
                if (earned)
                    rewards++;
                status.Content = (earned ? "Reward earned" : "No reward") + " · rewards: " + rewards.ToString(CultureInfo.InvariantCulture);
            }, "gallery");
        });
        Ask("App open", 20f, "ads_gallery_app_open", InterfaceLook.Primary, () =>
        {
            DeviceServices.Reachability = Online;
            mediation.ShowAppOpen(() => status.Content = "App-open advert closed", "gallery");
        });
        Ask("Banner", -180f, "ads_gallery_banner", InterfaceLook.Secondary, () =>
        {
            DeviceServices.Reachability = Online;
            // The banner goes through the service instead of a provider, because the service knows
            // whether one is showing; the same button therefore shows and hides it.
            if (service.IsBannerShown)
                service.HideBanner();
            else
                service.ShowBanner("gallery");
        });
        Ask("Offline", -380f, "ads_gallery_offline", InterfaceLook.Warning, () =>
        {
            // Must come before the advert is asked for. The connection returns in the closing
            // callback, or earlier if another button sets it.
            DeviceServices.Reachability = Offline;
            crossPromotion.ShowInterstitial(() =>
            {
                DeviceServices.Reachability = Online;
                status.Content = "Cross-promotion closed";
            }, "gallery");
        });
    }
}
