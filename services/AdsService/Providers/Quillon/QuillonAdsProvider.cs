using Liftkeeper.Engine;
using Module.Services.UI;

namespace Module.Services.Ads;

/// <summary>
/// The makers' own cross-promotion: a full-screen picture of another of their games, offered only while the device
/// has no internet connection, so an interstitial or app-open request still shows something when the mediation
/// network cannot. While the picture is up, sound is muted and paused, game time stands still and a shown banner is
/// hidden; the player can close it after a block of real seconds (<see cref="FakeAdWindow"/>). Closing puts all of
/// that back and completes the request. Entries are shown in rotation, skipping those without a store link or a
/// picture for the screen's orientation.
/// </summary>
public sealed partial class QuillonAdsProvider : AdsProvider
{
    private readonly List<SelfAdImageSettings> ads = new();
    private SelfAdImageSettings? currentAd;
    private Action<bool>? onInterstitialAdsShownCallback;
    private Orientation orientation;
    private bool imageReady;
    private bool audoListenerPause;
    private float timeScale = 1f;
    private float volume = 1f;
    private int showCounter;
    private bool isBannerShownEarly;

    public enum Orientation
    {
        vertical = 0,
        horizontal = 1,
    }

    public override AdsProviderType ProviderType => AdsProviderType.Quillon;

    /// <summary>The picture window; configured with the scene.</summary>
    public FakeAdWindow? FakeAdWindow { get; set; }

    /// <summary>The promoted games, in rotation order; configured with the scene.</summary>
    public List<SelfAdImageSettings> Ads => ads;

    /// <summary>The entry on screen, or last shown.</summary>
    public SelfAdImageSettings? CurrentAd => currentAd;

    public bool IsPictureOpen => onInterstitialAdsShownCallback is not null;

    public override void Initialize(IAdsService adsService)
    {
        base.Initialize(adsService);
        IsEnabled = true;
        FakeAdWindow?.Hide();
        orientation = Screen.Width / (float)Screen.Height > 1f ? Orientation.horizontal : Orientation.vertical;
        imageReady = true;
        IsInitialized = true;
    }

    public override bool IsAdsReady(AdType type)
    {
        if (!IsInitialized || DeviceServices.Reachability.Reachability != NetworkReachability.NotReachable)
            return false;
        return type is AdType.Interstitial or AdType.AppOpen;
    }

    public override void ShowInterstitial(Action? callback, string? placement)
        => TryShowAd(AdType.Interstitial, _ => callback?.Invoke(), placement);

    public override void ShowAppOpen(Action? callback, string? placement)
        => TryShowAd(AdType.Interstitial, _ => callback?.Invoke(), placement);

    public override void ShowRewarded(Action<bool>? callback, string? placement) => callback?.Invoke(false);

    public override bool TryShowBanner(string? placement) => false;

    public override bool TryShowAd(AdType type, Action<bool>? callback, string? placement)
    {
        if (!IsInitialized)
            return false;
        if (!imageReady)
        {
            callback?.Invoke(false);
            return false;
        }

        return type is AdType.Interstitial or AdType.AppOpen && OpenPicture(callback);
    }

    public override bool TryHideAd(AdType type, Action<bool>? callback)
    {
        if (IsInitialized && type is AdType.Interstitial or AdType.AppOpen)
            ClosePicture();
        return true;
    }

    public override void LoadAd(AdType type)
    {
    }

    public override void LoadAd(AdType type, Action? onComplete)
    {
    }

    // An opening that fails part-way puts sound, time and the banner back and completes the request at once, so the
    // game is never left frozen and muted behind a picture that is not there.
    private bool OpenPicture(Action<bool>? callback)
    {
        if (!ChooseEntry(out SelfAdImageSettings? entry))
        {
            callback?.Invoke(false);
            return false;
        }

        volume = AudioListener.Volume;
        audoListenerPause = AudioListener.Pause;
        timeScale = Time.TimeScale;
        isBannerShownEarly = adsService?.IsBannerShown ?? false;
        try
        {
            AudioListener.Volume = 0f;
            AudioListener.Pause = true;
            Time.TimeScale = 0f;
            if (isBannerShownEarly)
                adsService?.HideBanner();
            if (FakeAdWindow is null)
                throw new InvalidOperationException("The cross-promotion provider has no picture window.");
            FakeAdWindow.ShowFakeAd(entry.GetSprite(orientation), entry.GetGameURL(), entry.MarketGameName);
            onInterstitialAdsShownCallback = callback ?? (static _ => { });
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
            RestoreState();
            callback?.Invoke(false);
            return false;
        }
    }

    private void ClosePicture()
    {
        if (onInterstitialAdsShownCallback is not { } callback)
            return;
        onInterstitialAdsShownCallback = null;
        RestoreState();
        callback(true);
    }

    private void RestoreState()
    {
        AudioListener.Volume = volume;
        AudioListener.Pause = audoListenerPause;
        Time.TimeScale = timeScale;
        if (isBannerShownEarly)
            adsService?.ShowBanner(null);
        isBannerShownEarly = false;
    }

    // From the entry after the one tried last, the first with a store link and a picture for this orientation.
    private bool ChooseEntry(out SelfAdImageSettings entry)
    {
        entry = null!;
        if (ads.Count == 0)
            return false;
        int first = showCounter % ads.Count;
        do
        {
            currentAd = ads[showCounter % ads.Count];
            showCounter = (showCounter + 1) % ads.Count;
            if (currentAd.GetGameURL() is not null && currentAd.GetSprite(orientation) is not null)
            {
                entry = currentAd;
                return true;
            }
        }
        while (showCounter != first);

        return false;
    }
}
