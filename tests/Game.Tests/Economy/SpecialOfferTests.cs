/*
 * Checks a single offer without a game scene, on a clock the tests move by hand. The helper Offer
 * builds the offer with a hidden button; ActivateOffer then starts the countdown, and an engine
 * step after each clock change lets the offer notice the time and change state. Status and start
 * time are kept in Prefs, which is why a second offer of the same type can carry on from the
 * first.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.Economy;

/// <summary>One special offer on the device clock: started by a trigger, counting down its lifetime, passing for good.</summary>
public sealed class SpecialOfferTests : EconomyTest
{
    /// <summary>
    /// Lifetime given to the offers built by the helper; the expected seconds are derived from it.
    /// </summary>
    private const int Hours = 24;

    [Theory]
    [InlineData(SpecialOfferType.Type.Lose)]
    [InlineData(SpecialOfferType.Type.Beginner)]
    [InlineData(SpecialOfferType.Type.NoAds)]
    [InlineData(SpecialOfferType.Type.Best)]
    public void A_started_offer_shows_its_button_counts_down_its_hours_and_passes_when_they_are_over(SpecialOfferType.Type type)
    {
        (SpecialOffer offer, GameObject button) = Offer(type: type);

        Assert.True(offer.ActivateOffer(currentLevelNumber: 5));
        Engine.Step();
        Assert.Equal(SpecialOfferManager.OfferState.Active, offer.State);
        Assert.True(button.ActiveSelf);
        Assert.Equal(Hours * 3600, offer.GetLostTime());

        // Stops one second short: 86399 of 86400 seconds are gone, so 1 is left and the offer
        // still runs. The two seconds added next carry it past the end.
        Clock.Advance(TimeSpan.FromHours(Hours) - TimeSpan.FromSeconds(1));
        Engine.Step();
        Assert.Equal(1, offer.GetLostTime());
        Assert.Equal(SpecialOfferManager.OfferState.Active, offer.State);

        Clock.Advance(TimeSpan.FromSeconds(2));
        Engine.Step();
        Assert.Equal(SpecialOfferManager.OfferState.Passed, offer.State);
        Assert.False(button.ActiveSelf);
        // The status is stored per type, for example under SpecialOfferStatusLose, and outlives
        // the countdown; the start time is removed once the offer has passed.
        Assert.Equal((int)SpecialOfferManager.OfferState.Passed, Prefs.GetInt("SpecialOfferStatus" + type));
        Assert.False(Prefs.HasKey(type + "timer_Start"));
    }

    [Fact]
    public void A_running_offer_triggered_again_keeps_its_countdown()
    {
        (SpecialOffer offer, _) = Offer();
        offer.ActivateOffer(5);
        Clock.Advance(TimeSpan.FromHours(1));
        Engine.Step();

        // The second call succeeds but must not restart the clock: 23 hours, or 82800 seconds,
        // remain and not the full 86400.
        Assert.True(offer.ActivateOffer(5));
        Assert.Equal((Hours - 1) * 3600, offer.GetLostTime());
    }

    [Theory]
    [InlineData(SpecialOfferManager.OfferState.Passed, 9, SpecialOfferManager.OfferState.Passed, "is passed")]
    [InlineData(SpecialOfferManager.OfferState.NonActive, 5, SpecialOfferManager.OfferState.NonActive, "Needed level 8")]
    public void A_refused_trigger_logs_why_and_changes_nothing(SpecialOfferManager.OfferState stored, int level, SpecialOfferManager.OfferState after, string error)
    {
        // Stored before the offer is built, so the offer finds this status when it starts. With a
        // minimum level of 8, level 9 is refused only because the offer has passed, and level 5
        // only because it is too low.
        new SaveAndLoadSpecialOffer().SaveSpecialOfferStatus(SpecialOfferType.Type.Lose, stored);
        (SpecialOffer offer, GameObject button) = Offer(minimalLevel: 8);

        Assert.False(offer.ActivateOffer(level));
        // Repeated to show that a refusal is logged on each call, hence the two errors expected
        // below.
        Assert.False(offer.ActivateOffer(level));

        Assert.Equal(after, offer.State);
        Assert.False(button.ActiveSelf);
        Assert.Null(offer.Timer);
        Assert.Equal(2, Errors.Count(e => e.Contains(error)));
    }

    [Theory]
    [InlineData(10, SpecialOfferManager.OfferState.Active, (Hours - 10) * 3600)]
    [InlineData(30, SpecialOfferManager.OfferState.Passed, 0)]
    public void An_offer_goes_on_after_a_restart_and_passes_on_the_first_frame_when_it_ran_out_while_closed(int hoursAway, SpecialOfferManager.OfferState state, int left)
    {
        (SpecialOffer first, _) = Offer();
        first.ActivateOffer(5);
        Engine.Step();
        // Destroying the first offer stands for closing the game; the step lets the removal take
        // effect while Prefs keeps the start time.
        GameObject.Destroy(first.GameObject);
        Engine.Step();

        // Ten hours away leave 14 hours, or 50400 seconds; thirty hours exceed the 24, so the
        // offer must already be passed after one step.
        Clock.Advance(TimeSpan.FromHours(hoursAway));
        (SpecialOffer again, GameObject button) = Offer();
        again.Initialize();
        Engine.Step();

        Assert.Equal(state, again.State);
        Assert.Equal(state == SpecialOfferManager.OfferState.Active, button.ActiveSelf);
        if (state == SpecialOfferManager.OfferState.Active)
            Assert.Equal(left, again.GetLostTime());
        // A passed offer must refuse a new start. For a running offer the condition holds whatever
        // the call returns.
        Assert.False(again.ActivateOffer(5) && state == SpecialOfferManager.OfferState.Passed);
    }

    [Fact]
    public void The_no_ads_offer_is_not_offered_once_ads_are_ended()
    {
        Prefs.SetInt(NoAdsPurchase.OwnedKey, 1);
        SpecialOfferNoAds offer = new GameObject("No Ads Offer").AddComponent<SpecialOfferNoAds>();

        // Level 20 is passed so that the refusal comes from the ended ads. The state stays
        // NonActive, since an offer that never ran has not passed.
        Assert.False(offer.ActivateOffer(20));
        Assert.Equal(SpecialOfferManager.OfferState.NonActive, offer.State);
        Assert.Contains(Errors, e => e.Contains("isn't available"));
    }

    /// <summary>
    /// Builds an offer of the given type, with Lose also as the fallback, and ties it to a button
    /// that starts hidden, so a visible button later proves that the offer itself showed it.
    /// </summary>
    private (SpecialOffer Offer, GameObject Button) Offer(int minimalLevel = 1, SpecialOfferType.Type type = SpecialOfferType.Type.Lose)
    {
        var holder = new GameObject(type + " Offer");
        SpecialOffer offer = type switch
        {
            SpecialOfferType.Type.Beginner => holder.AddComponent<SpecialOfferBeginner>(),
            SpecialOfferType.Type.NoAds => holder.AddComponent<SpecialOfferNoAds>(),
            SpecialOfferType.Type.Best => holder.AddComponent<SpecialOfferBest>(),
            _ => holder.AddComponent<SpecialOfferLose>(),
        };
        offer.MinimalNeededLevel = minimalLevel;
        offer.LifeTimeHours = Hours;
        SpecialOfferButtonControl button = new GameObject("Lose Offer Button").AddComponent<SpecialOfferButtonControl>();
        button.SpecialOffer = offer;
        button.GameObject.SetActive(false);
        offer.SpecialOfferButton = button;
        return (offer, button.GameObject);
    }
}
