/*
 * Plays scripted ad events through the ads service and checks what reaches the caller. A typical
 * test runs StartAds, then Listen, scripts the network's next show, requests an ad and steps the
 * engine so the events can arrive. The results list gathers the answers given to request
 * callbacks, and events gathers what the service's own events report. Load scripts must be set
 * before StartAds, because the first loads happen while it runs, and Listen must come after it,
 * because Ads is null until then. The last two tests leave the script out and press the buttons of
 * the ad card instead.
 */
using Module.Services.Ads;
using Module.Services.Sdk;

namespace Module.Services.Tests.Ads;

/// <summary>Every interstitial and rewarded request ends with exactly one result, whatever the network reports and in whatever order.</summary>
public sealed class AdRequestCompletionTests : AdsTest
{
    private readonly List<string> results = new();
    private readonly List<string> events = new();

    /// <summary>
    /// Each row holds the events in the order the network raises them, and whether they come from a
    /// worker thread. The last row has both a failure and a close, either of which ends a request
    /// alone, so a double completion would show up there.
    /// </summary>
    public static TheoryData<LocalAdStep[], bool> InterstitialScripts => new()
    {
        { [LocalAdStep.RevenuePaid, LocalAdStep.Hidden], false },
        { [LocalAdStep.RevenuePaid, LocalAdStep.Hidden], true },
        { [LocalAdStep.Hidden, LocalAdStep.RevenuePaid], false },
        { [LocalAdStep.Hidden], true },
        { [LocalAdStep.DisplayFailed], false },
        { [LocalAdStep.DisplayFailed, LocalAdStep.Hidden], true },
    };

    // Reward first: earned, whatever follows. Closed or failed first: not earned, and a later reward is ignored.
    public static TheoryData<LocalAdStep[], bool, bool> RewardedScripts => new()
    {
        { [LocalAdStep.RevenuePaid, LocalAdStep.Reward, LocalAdStep.Hidden], true, false },
        { [LocalAdStep.RevenuePaid, LocalAdStep.Reward, LocalAdStep.Hidden], true, true },
        { [LocalAdStep.Reward, LocalAdStep.Hidden, LocalAdStep.RevenuePaid], true, false },
        { [LocalAdStep.Reward, LocalAdStep.DisplayFailed], true, true },
        { [LocalAdStep.RevenuePaid, LocalAdStep.Hidden], false, false },
        { [LocalAdStep.RevenuePaid, LocalAdStep.Hidden], false, true },
        { [LocalAdStep.Hidden, LocalAdStep.Reward], false, false },
        { [LocalAdStep.Hidden, LocalAdStep.Reward, LocalAdStep.RevenuePaid], false, true },
        { [LocalAdStep.DisplayFailed], false, false },
    };

    [Theory]
    [MemberData(nameof(InterstitialScripts))]
    public void An_interstitial_completes_once_on_every_path(LocalAdStep[] script, bool onWorkerThread)
    {
        StartAds();
        Listen();
        Network.RaiseEventsOnWorkerThread = onWorkerThread;
        Network.ScriptShow(AdType.Interstitial, script);

        Ads.ShowInterstitial(() => results.Add("done"), "int_finish_level");
        // Runs more frames than the script has steps, so that a late second completion would still
        // be recorded before the checks.
        Engine.Step(script.Length + 5);

        Assert.Equal(["done"], results);
        // Scripts with a failed display also raise an error event, which is filtered out here.
        // What remains must be exactly one start followed by one complete, even when the display
        // failed.
        Assert.Equal(["start Interstitial int_finish_level", "complete Interstitial int_finish_level"], events.Where(e => !e.StartsWith("error")));
    }

    [Theory]
    [MemberData(nameof(RewardedScripts))]
    public void A_rewarded_request_answers_once_with_whether_the_reward_came_first(LocalAdStep[] script, bool earned, bool onWorkerThread)
    {
        StartAds();
        Listen();
        Network.RaiseEventsOnWorkerThread = onWorkerThread;
        Network.ScriptShow(AdType.Rewarded, script);

        Ads.ShowRewarded(e => results.Add(e ? "earned" : "not earned"), "rew_double_likes");
        Engine.Step(script.Length + 5);

        // Compares the whole list, so a second answer fails the test even if it repeats the first.
        Assert.Equal([earned ? "earned" : "not earned"], results);
        Assert.Equal(["start Rewarded rew_double_likes", "complete Rewarded rew_double_likes"], events.Where(e => !e.StartsWith("error")));
    }

    [Fact]
    public void A_display_failure_reaches_the_error_event_with_the_three_part_text()
    {
        StartAds();
        Listen();
        Network.ScriptShow(AdType.Rewarded, LocalAdStep.DisplayFailed);

        // A null callback is allowed, and the error event is raised all the same.
        Ads.ShowRewarded(null, "rew_add_lives");
        Engine.Step(3);

        // Contains on a list looks for an equal element, not a substring, so the spacing between
        // the three parts has to match exactly.
        Assert.Contains("error Rewarded rew_add_lives The test ad could not be displayed     display failed    DisplayFailed", events);
    }

    [Fact]
    public void Without_a_fill_nothing_is_ready_and_requests_complete_at_once_without_a_show()
    {
        Network.ScriptLoad(AdType.Interstitial, LocalAdLoad.NoFill());
        Network.ScriptLoad(AdType.Rewarded, LocalAdLoad.NoFill());
        StartAds(1.5f);
        Listen();

        Ads.ShowInterstitial(() => results.Add("done"), "int_exit_level");
        Ads.ShowRewarded(e => results.Add(e ? "earned" : "not earned"), "rew_add_lives");

        // The engine has not been stepped since the requests, so both callbacks must have run
        // inside the Show calls.
        Assert.Equal(["done", "not earned"], results);
        // A request refused for lack of an ad raises no start, complete or error event; only its
        // callback hears of it.
        Assert.Empty(events);
        Assert.Equal(AdType.None, Network.Showing);
    }

    [Fact]
    public void A_slow_load_is_not_ready_until_it_fills_and_a_request_before_then_ends_at_once()
    {
        // The fill takes 6 seconds and the first request comes after 3. The later Advance brings
        // the total to 9, which leaves room for a load that did not begin at the very start.
        Network.ScriptLoad(AdType.Rewarded, LocalAdLoad.Fill(6f));
        StartAds(3f);

        Ads.ShowRewarded(e => results.Add(e ? "earned" : "not earned"), null);
        Assert.Equal(["not earned"], results);

        Engine.Advance(6f);
        Assert.True(Ads.IsAdReady(AdType.Rewarded));
        Ads.ShowRewarded(e => results.Add(e ? "earned" : "not earned"), null);
        Assert.Equal(AdType.Rewarded, Network.Showing);
    }

    [Fact]
    public void The_player_closes_an_interstitial_card_only_after_its_seconds_and_the_request_ends_then()
    {
        StartAds();
        LocalAdScreen screen = Network.Screen;

        Ads.ShowInterstitial(() => results.Add("done"), "int_finish_level");
        Engine.Step();
        Assert.True(screen.IsCardShown);
        Assert.Equal("Close in 1", screen.CloseLabel.Content);
        // Pressing while the label still counts down has no effect, which the empty results after
        // the next step confirm.
        screen.CloseButton.Press();
        Engine.Step();
        Assert.Empty(results);

        Engine.Advance(1f);
        Assert.Equal("Close", screen.CloseLabel.Content);
        screen.CloseButton.Press();
        // The result arrives through engine frames rather than inside Press, so the test steps
        // before checking.
        Engine.Step(2);

        Assert.Equal(["done"], results);
        Assert.False(screen.IsCardShown);
    }

    [Theory]
    [InlineData(false, "earned")]
    [InlineData(true, "not earned")]
    public void A_rewarded_card_pays_when_its_countdown_ends_and_skipping_it_first_pays_nothing(bool skip, string expected)
    {
        StartAds();
        LocalAdScreen screen = Network.Screen;

        Ads.ShowRewarded(e => results.Add(e ? "earned" : "not earned"), "rew_double_likes");
        Engine.Step();
        Assert.Equal("Reward in 1", screen.CloseLabel.Content);
        if (skip)
        {
            screen.SkipButton.Press();
        }
        else
        {
            // Just over the card's one second, so the countdown has ended. The reward is granted
            // at that point and closing the card afterwards cannot take it back.
            Engine.Advance(1.1f);
            Assert.Equal("Reward granted!", screen.Info.Content);
            screen.CloseButton.Press();
        }

        Engine.Step(2);
        Assert.Equal([expected], results);
        Assert.False(screen.IsCardShown);
    }

    /// <summary>
    /// Subscribes only to later events, so anything raised while StartAds ran is not in the list.
    /// </summary>
    private void Listen()
    {
        Ads.onAdShowStart += (type, placement) => events.Add($"start {type} {placement}");
        Ads.onAdShowComplete += (type, placement) => events.Add($"complete {type} {placement}");
        Ads.onShowAdError += (type, placement, text) => events.Add($"error {type} {placement} {text}");
    }
}
