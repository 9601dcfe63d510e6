/*
 * Drives the cross-promotion picture through the ad service: a test starts the ads, goes offline
 * and asks for an interstitial, then reads the picture window, the sound and time globals and the
 * completion callback. StartAds comes before the offline switch, and changes to the promoted list
 * or to the window are made just before the request, so that the request meets them. Completions
 * that a test follows go into one shared list, where an empty list means that the request is still
 * open.
 */
using Liftkeeper.Engine;
using Module.Services.Ads;
using Module.Services.UI;

namespace Module.Services.Tests.Ads;

/// <summary>Offline, the makers' own picture stands in for interstitials: the game is muted and stopped behind it, and everything comes back when it closes.</summary>
public sealed class CrossPromotionTests : AdsTest
{
    /// <summary>
    /// xUnit creates a new instance for each test, so entries never carry over from one test to
    /// another.
    /// </summary>
    private readonly List<string> results = new();

    [Fact]
    public void Online_the_cross_promotion_offers_nothing()
    {
        StartAds();

        // Goes through the whole enum, AdType.None included, so a kind added later is covered
        // without changing the test.
        Assert.All(Enum.GetValues<AdType>(), t => Assert.False(CrossPromotion.IsAdsReady(t)));
    }

    [Fact]
    public void Offline_an_interstitial_shows_the_picture_with_sound_and_time_stopped_and_closing_puts_them_back()
    {
        // Set before StartAds, so that there is a banner for the picture to hide and for closing
        // to bring back.
        Settings.isShowBannerOnStartAutomatically = true;
        StartAds();
        // A volume other than 1 tells putting the earlier value back apart from resetting to full.
        AudioListener.Volume = 0.8f;
        SetOffline(true);
        FakeAdWindow window = CrossPromotion.FakeAdWindow!;

        Ads.ShowInterstitial(() => results.Add("done"), "int_finish_level");

        Assert.True(window.IsShown);
        Assert.Equal((0f, true, 0f), (AudioListener.Volume, AudioListener.Pause, Time.TimeScale));
        Assert.False(Ads.IsBannerShown);
        Assert.Empty(results);

        var shown = new List<string>();
        // The limit of 420 frames turns a countdown that never ends into a failed comparison
        // instead of an endless loop. Time scale is 0 here, so the countdown has to run on time
        // that ignores the scale.
        for (int frame = 0; frame < 7 * 60 && window.TimerText!.GameObject.ActiveSelf; frame++)
        {
            // A text is noted only when it differs from the last one, so a "5" held for many
            // frames gives one entry.
            if (shown.Count == 0 || shown[^1] != window.TimerText.Content)
                shown.Add(window.TimerText.Content);
            Engine.Step();
        }

        Assert.Equal(["5", "4", "3", "2", "1", "0"], shown);
        Assert.True(window.CloseAdButton!.GameObject.ActiveSelf);
        window.CloseAdButton.Press();

        Assert.False(window.IsShown);
        Assert.Equal((0.8f, false, 1f), (AudioListener.Volume, AudioListener.Pause, Time.TimeScale));
        Assert.True(Ads.IsBannerShown);
        Assert.Equal(["done"], results);
    }

    [Fact]
    public void Two_requests_in_a_row_show_the_promoted_games_in_turn()
    {
        StartAds();
        SetOffline(true);
        var games = new List<string>();

        for (int i = 0; i < 2; i++)
        {
            Ads.ShowInterstitial(null, null);
            games.Add(CrossPromotion.CurrentAd!.MarketGameName);
            // Closed by code without waiting for the countdown, so the second request starts with
            // no picture open.
            CrossPromotion.TryHideAd(AdType.Interstitial, null);
        }

        Assert.Equal(["Liftkeeper: Space Station", "Liftkeeper: Haunted Manor"], games);
    }

    [Fact]
    public void An_entry_without_a_store_link_or_a_picture_is_skipped()
    {
        StartAds();
        SetOffline(true);
        // Each entry lacks one part: the first has a picture folder but no application identifier,
        // the second an identifier but a folder without a picture. At positions 0 and 1 they come
        // before Space Station, so the choice has to pass over both.
        CrossPromotion.Ads.Insert(0, new QuillonAdsProvider.SelfAdImageSettings { _gameFolderName = CrossPromotionPictures.SpaceStation });
        CrossPromotion.Ads.Insert(1, new QuillonAdsProvider.SelfAdImageSettings { _gameFolderName = "CrossPromotion/Missing", _applicationIdentifier = "missing" });

        Ads.ShowInterstitial(null, null);

        Assert.Equal("Liftkeeper: Space Station", CrossPromotion.CurrentAd!.MarketGameName);
        Assert.Equal("https://store.invalid/store/apps/details?id=liftkeeper.space-station", CrossPromotion.FakeAdWindow!.ImageUrl);
    }

    [Fact]
    public void Offline_with_no_game_to_promote_the_request_ends_at_once_and_the_game_keeps_running()
    {
        StartAds();
        SetOffline(true);
        CrossPromotion.Ads.Clear();

        Ads.ShowInterstitial(() => results.Add("done"), null);

        Assert.Equal(["done"], results);
        Assert.Equal((1f, false, 1f), (AudioListener.Volume, AudioListener.Pause, Time.TimeScale));
    }

    // An opening that fails part-way must not leave the game frozen and muted, nor the request hanging.
    [Fact]
    public void An_opening_that_fails_puts_sound_and_time_back_and_completes_the_request_at_once()
    {
        StartAds();
        SetOffline(true);
        // Without a window the opening fails. No frame is stepped afterwards, so the completion
        // and the restored sound and time must come from within the ShowInterstitial call.
        CrossPromotion.FakeAdWindow = null;

        Ads.ShowInterstitial(() => results.Add("done"), null);

        Assert.Equal(["done"], results);
        Assert.Equal((1f, false, 1f), (AudioListener.Volume, AudioListener.Pause, Time.TimeScale));
        Assert.False(CrossPromotion.IsPictureOpen);
        Assert.Contains(Messages(LogLevel.Error), m => m.Contains("no picture window", StringComparison.Ordinal));
    }
}
