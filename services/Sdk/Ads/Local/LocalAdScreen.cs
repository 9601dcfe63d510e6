/*
 * Draws test adverts for a LocalAdNetwork and reports back what happens on the card. Create builds
 * the whole object tree once, with card and banner hidden; after that ShowCard, HideCard,
 * ShowBanner and HideBanner only change and toggle those same objects. ShowCard arms a countdown
 * that Update runs down, and at zero Update unlocks the close button and, for a rewarded ad, calls
 * the network's OnRewardEarned. A click on close or skip only calls the network's OnCardClosed;
 * the card stays up until HideCard is called. Card and banner are independent, so either can show
 * without the other.
 */
using System.Globalization;
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Module.Services.Ads;
using Module.Services.UI;

namespace Module.Services.Sdk;

/// <summary>
/// The local ad network's window: a full-screen card for interstitial, rewarded and app-open test adverts, above
/// everything else the game draws, and a banner strip where the banner is anchored. The card counts down in real
/// time, so it runs while the game stands still: an interstitial's close button appears when its seconds have run;
/// a rewarded card pays its reward when its countdown ends and can be skipped, without the reward, before that.
/// Kept across scene loads.
/// </summary>
public sealed class LocalAdScreen : Behaviour
{
    public const int SortingOrder = 2000;

    private const string Body = "A test advert made by the Liftkeeper team.\nNo ad network: nothing leaves this computer.";

    /// <summary>
    /// One slot per whole second, 0 to 15, filled on first use by Cached. The two prefixes need
    /// separate arrays, since a slot is found by its number alone.
    /// </summary>
    private readonly string[] closeIn = new string[16];
    private readonly string[] rewardIn = new string[16];
    private LocalAdNetwork? network;
    private AdType kind;
    private float secondsLeft;
    /// <summary>
    /// The number now on the close label, or -1 when a new card has not written one yet.
    /// </summary>
    private int secondsShown;
    private bool countingDown;

    public GameObject Card { get; private set; } = null!;

    public Image TitleBar { get; private set; } = null!;

    public Text Title { get; private set; } = null!;

    public Text Info { get; private set; } = null!;

    /// <summary>Greyed and idle while the countdown runs; closes the ad after it.</summary>
    public Button CloseButton { get; private set; } = null!;

    public Text CloseLabel { get; private set; } = null!;

    /// <summary>Rewarded ads only: closes the ad before its reward.</summary>
    public Button SkipButton { get; private set; } = null!;

    public GameObject Banner { get; private set; } = null!;

    public Image BannerStrip { get; private set; } = null!;

    public bool IsCardShown => Card.ActiveSelf;

    public bool IsBannerShown => Banner.ActiveSelf;

    /// <summary>
    /// The network is set before Build, and Build fills the properties declared as null!, so the
    /// screen is usable only once this returns.
    /// </summary>
    internal static LocalAdScreen Create(LocalAdNetwork network)
    {
        Canvas canvas = UiObject.CreateCanvas("Local Ad Network", SortingOrder);
        DontDestroyOnLoad(canvas.GameObject);
        LocalAdScreen screen = canvas.GameObject.AddComponent<LocalAdScreen>();
        screen.network = network;
        screen.Build(canvas.Transform);
        return screen;
    }

    /// <summary>
    /// Resets what the previous card left behind, because the same objects serve each show. A
    /// negative duration counts as zero: the card then opens with "Close in 0" and unlocks at the
    /// next Update.
    /// </summary>
    internal void ShowCard(AdType adKind, string? placement, float seconds)
    {
        kind = adKind;
        (string title, Color accent) = adKind switch
        {
            AdType.Rewarded => ("REWARDED TEST AD", AdViewKit.Gold),
            AdType.AppOpen => ("WELCOME BACK · TEST AD", AdViewKit.Primary),
            _ => ("TEST AD", AdViewKit.Secondary),
        };
        Title.Content = title;
        TitleBar.Color = accent;
        // A finished rewarded card leaves this text in the primary colour, so it is set back here.
        Info.Color = AdViewKit.QuietText;
        Info.Content = KindName(adKind) + (string.IsNullOrEmpty(placement) ? "" : " · " + placement);
        SkipButton.GameObject.SetActive(adKind == AdType.Rewarded);
        secondsLeft = MathF.Max(seconds, 0f);
        // No countdown value is negative, so -1 makes the ShowCountdown call below write the label
        // even if the last card stopped on the same number.
        secondsShown = -1;
        countingDown = true;
        SetCloseButton(ready: false);
        Card.SetActive(true);
        GameObject.SetActive(true);
        ShowCountdown();
    }

    internal void HideCard()
    {
        countingDown = false;
        Card.SetActive(false);
    }

    /// <summary>
    /// Position, size and colour are read from the unit at this call only; later changes to the
    /// unit need another call to appear.
    /// </summary>
    internal void ShowBanner(LocalAdUnit banner, float height)
    {
        (float x, float y) = Anchor(banner.BannerPosition);
        var anchor = new Vector2(x, y);
        // Three canvas units per unit of banner width, capped at the screen: 320 gives 960, while
        // 400 would give 1200 and is cut to 1080 on a screen 1080 wide.
        float width = MathF.Min(Liftkeeper.Engine.Screen.Width, banner.BannerWidth * 3f);
        BannerStrip.RectTransform.Place(anchor, anchor, Vector2.Zero, new Vector2(width, height), anchor);
        BannerStrip.Color = banner.BannerColor;
        Banner.SetActive(true);
        GameObject.SetActive(true);
    }

    internal void HideBanner() => Banner.SetActive(false);

    protected override void Update()
    {
        if (!countingDown || !Card.ActiveSelf)
            return;
        secondsLeft -= Time.UnscaledDeltaTime;
        if (secondsLeft > 0f)
        {
            ShowCountdown();
            return;
        }

        // Cleared before the network is told, so one show earns its reward at most once.
        countingDown = false;
        SetCloseButton(ready: true);
        if (kind != AdType.Rewarded)
            return;
        SkipButton.GameObject.SetActive(false);
        Info.Content = "Reward granted!";
        Info.Color = AdViewKit.Primary;
        // Comes last, so that whatever the network does to the card in response is not overwritten
        // here.
        network?.OnRewardEarned();
    }

    // The banner first: a full-screen card covers it.
    private void Build(Transform root)
    {
        Banner = UiObject.Create("Test Banner", root);
        Banner.Rect().Stretch();
        // The position and size here are only initial values; ShowBanner places the strip anew
        // each time.
        BannerStrip = AdViewKit.Panel("Test Banner Strip", Banner.Transform, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(960f, 96f), AdViewKit.Secondary, 12f);
        BannerStrip.RaycastTarget = true;
        Image tag = AdViewKit.Panel("Test Banner Tag", BannerStrip.Transform, new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(80f, 48f), AdViewKit.Gold, 10f);
        AdViewKit.Label("Test Banner Tag Label", tag.Transform, "AD", Vector2.Zero, new Vector2(80f, 48f), 30f, Color.White, bold: true);
        Text line = AdViewKit.Label("Test Banner Text", BannerStrip.Transform, "Liftkeeper test banner · no ad network", new Vector2(40f, 0f), new Vector2(820f, 80f), 30f, Color.White, bold: true);
        line.RectTransform.AnchorMin = line.RectTransform.AnchorMax = AdViewKit.Centre;
        Banner.SetActive(false);

        Card = AdViewKit.Backdrop("Test Ad", root).GameObject;
        Image card = AdViewKit.Panel("Test Ad Card", Card.Transform, AdViewKit.Centre, Vector2.Zero, new Vector2(940f, 1560f), AdViewKit.PanelBody, rim: true);
        TitleBar = AdViewKit.Panel("Test Ad Title Bar", card.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(940f, 160f), AdViewKit.Secondary);
        Title = AdViewKit.Label("Test Ad Title", TitleBar.Transform, "TEST AD", Vector2.Zero, new Vector2(880f, 140f), 64f, Color.White, bold: true);
        AdViewKit.Picture("Test Ad Picture", card.Transform, new Vector2(0f, 190f), new Vector2(640f, 768f),
            AdPicture.Hotel("Test Ad Picture", Color.FromHex("#1E2A44"), Color.FromHex("#C9B79C"), Color.FromHex("#D9822B")));
        AdViewKit.Label("Test Ad Headline", card.Transform, "Liftkeeper", new Vector2(0f, -300f), new Vector2(880f, 110f), AdViewKit.TitleSize + 12f, AdViewKit.TitleText, bold: true);
        AdViewKit.Label("Test Ad Body", card.Transform, Body, new Vector2(0f, -410f), new Vector2(880f, 120f), AdViewKit.SmallSize + 2f, AdViewKit.TitleText);
        Info = AdViewKit.Label("Test Ad Info", card.Transform, "", new Vector2(0f, -500f), new Vector2(880f, 60f), AdViewKit.SmallSize, AdViewKit.QuietText, bold: true);
        CloseButton = AdViewKit.Button("Test Ad Close", card.Transform, new Vector2(0f, -610f), new Vector2(600f, 140f), "Close", AdViewKit.Primary, out Text closeLabel);
        CloseLabel = closeLabel;
        // Close and skip make the same call, so the network can tell them apart only by whether
        // OnRewardEarned came first.
        CloseButton.OnClick.AddListener(() => network?.OnCardClosed());
        SkipButton = AdViewKit.Button("Test Ad Skip", card.Transform, new Vector2(0f, -725f), new Vector2(420f, 80f), "Skip, no reward", AdViewKit.Warning, out _, AdViewKit.SmallSize);
        SkipButton.OnClick.AddListener(() => network?.OnCardClosed());
        Card.SetActive(false);
    }

    /// <summary>
    /// Rounds up, so a 5 second ad starts at "Close in 5" and reads 1 through its last second. The
    /// label is touched only when the whole number changes, not on each frame.
    /// </summary>
    private void ShowCountdown()
    {
        int seconds = (int)MathF.Ceiling(secondsLeft);
        if (seconds == secondsShown)
            return;
        secondsShown = seconds;
        CloseLabel.Content = kind == AdType.Rewarded ? Cached(rewardIn, "Reward in ", seconds) : Cached(closeIn, "Close in ", seconds);
    }

    /// <summary>
    /// When not ready, the label is left to ShowCountdown. The button's target graphic must be an
    /// Image, or the cast throws.
    /// </summary>
    private void SetCloseButton(bool ready)
    {
        CloseButton.Interactable = ready;
        ((Image)CloseButton.TargetGraphic!).Color = ready ? AdViewKit.Primary : AdViewKit.Disabled;
        if (ready)
            CloseLabel.Content = "Close";
    }

    /// <summary>
    /// Numbers outside the array, such as 20, get a new string on each call instead of a slot.
    /// </summary>
    private static string Cached(string[] cache, string prefix, int seconds)
    {
        if (seconds < 0 || seconds >= cache.Length)
            return prefix + seconds.ToString(CultureInfo.InvariantCulture);
        return cache[seconds] ??= prefix + seconds.ToString(CultureInfo.InvariantCulture);
    }

    private static string KindName(AdType adKind) => adKind switch
    {
        AdType.Rewarded => "Rewarded",
        AdType.AppOpen => "App open",
        _ => "Interstitial",
    };

    /// <summary>
    /// Gives the strip's anchor as fractions of its parent, with x from left to right and y from
    /// bottom to top. Positions not listed, bottom centre among them, fall to (0.5, 0).
    /// </summary>
    private static (float X, float Y) Anchor(BannerPosition position) => position switch
    {
        BannerPosition.TopLeft => (0f, 1f),
        BannerPosition.TopCenter => (0.5f, 1f),
        BannerPosition.TopRight => (1f, 1f),
        BannerPosition.Centered => (0.5f, 0.5f),
        BannerPosition.CenterLeft => (0f, 0.5f),
        BannerPosition.CenterRight => (1f, 0.5f),
        BannerPosition.BottomLeft => (0f, 0f),
        BannerPosition.BottomRight => (1f, 0f),
        _ => (0.5f, 0f),
    };
}
