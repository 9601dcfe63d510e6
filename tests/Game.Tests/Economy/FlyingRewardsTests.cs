using System.Numerics;
using Liftkeeper.Engine;
using ElementType = Liftkeeper.Game.ExpendableElementsManager.ExtendableElementTypes;

namespace Liftkeeper.Game.Tests.Economy;

/// <summary>Reward icons that burst around the screen's middle and fly into their counters, crediting each once.</summary>
public sealed class FlyingRewardsTests : EconomyTest
{
    private readonly ExpendableElementsManager flights;
    private readonly MoneyPanelVisual coins;

    public FlyingRewardsTests()
    {
        flights = Flights();
        coins = Counter<MoneyPanelVisual>("Coins", new Vector2(200f, 1800f));
    }

    [Fact]
    public void The_first_seven_flights_burst_around_the_middle_and_the_eighth_starts_at_the_origin()
    {
        // The run is not started, so the start points can be read from the queue exactly as
        // SetElement computed them.
        for (int i = 0; i < 8; i++)
            flights.SetElement(ElementType.Money, 1, coins, default);

        // The middle of a 1080 by 1920 screen. The first flight starts there, the next six at
        // fixed offsets in pairs mirrored left and right, and the eighth, which has no offset, at
        // zero.
        var centre = new Vector3(540f, 960f, 0f);
        Vector3[] expected =
        {
            centre, centre + new Vector3(54f, 0f, 0f), centre + new Vector3(-54f, 0f, 0f), centre + new Vector3(43.2f, -43.2f, 0f),
            centre + new Vector3(-43.2f, -43.2f, 0f), centre + new Vector3(27f, 24f, 0f), centre + new Vector3(-27f, 24f, 0f), Vector3.Zero,
        };
        for (int i = 0; i < expected.Length; i++)
            Assert.True(Vector3.Distance(expected[i], flights.Queue[i].startPosition) < 0.01f, $"Flight {i} starts at {flights.Queue[i].startPosition}.");
    }

    [Fact]
    public void A_flight_without_an_end_point_lands_on_its_counter_which_rises_by_its_amount_and_pops()
    {
        coins.UpdateText(40, false);
        flights.SetElement(ElementType.Money, 15, coins, default);
        // The default end point has already been replaced by the counter's position when the
        // element is queued, before the run starts.
        Assert.Equal(coins.Transform.Position, flights.Queue[0].endPosition);

        flights.StartAnimate(true);
        LandEverything(flights);

        // 40 shown before plus the 15 flown in.
        Assert.Equal(55, coins.Count);
        Assert.Equal("55", coins.Text!.Content);
        Assert.True(coins.HasScaleProcess, "The counter did not pop when the coins landed.");
    }

    [Fact]
    public void Flights_start_a_tenth_of_a_second_apart_and_a_skin_flies_larger()
    {
        // Released before the run starts, so the first icon is at work as soon as StartAnimate
        // returns, without a frame being stepped.
        HoldFlights!.SetActive(false);
        flights.SetElement(ElementType.Money, 1, coins, default);
        flights.SetElement(ElementType.Skin, 0, coins, default);

        flights.StartAnimate(true);
        Assert.True(flights.ExpendableElements[0].OnWork);
        Assert.False(flights.ExpendableElements[1].OnWork);
        // Just past the tenth of a second between starts, so the second icon has left too.
        Engine.Advance(0.12f);

        Assert.True(flights.ExpendableElements[1].OnWork);
        Assert.Equal(new Vector2(120f, 120f), flights.ExpendableElements[0].Rectangle.SizeDelta);
        Assert.Equal(new Vector2(200f, 200f), flights.ExpendableElements[1].Rectangle.SizeDelta);
    }

    [Fact]
    public void Stopping_a_run_lands_what_flies_drops_what_has_not_started_and_hides_the_message()
    {
        HoldFlights!.SetActive(false);
        flights.SetText("+6");
        for (int i = 0; i < 3; i++)
            flights.SetElement(ElementType.Money, 2, coins, default);
        flights.StartAnimate(true);
        // Starts fall at 0, 0.1 and 0.2 seconds, so at 0.15 two icons fly and the third still
        // waits. Stopping credits the two, 2 + 2 = 4, and drops the third.
        Engine.Advance(0.15f);

        flights.StoppedAllElements();
        LandEverything(flights);

        Assert.Equal(4, coins.Count);
        Assert.Empty(flights.Queue);
        Assert.False(flights.TextExpendableElements!.OnWork);
        Assert.All(flights.ExpendableElements, e => Assert.False(e.OnWork));
    }

    /// <summary>
    /// Two icons serve six flights of 3 coins. With impact the four without an icon still count,
    /// giving 18; without impact the counter stays at 0.
    /// </summary>
    [Theory]
    [InlineData(true, 6 * 3)]
    [InlineData(false, 0)]
    public void Flights_beyond_the_pools_icons_credit_their_counter_without_flying(bool impact, int credited)
    {
        // This call also points HoldFlights at the new manager's popup, so LandEverything releases
        // the small manager and not the one from the constructor.
        ExpendableElementsManager small = Flights(poolSize: 2);
        for (int i = 0; i < 6; i++)
            small.SetElement(ElementType.Money, 3, coins, default);

        small.StartAnimate(impact);
        LandEverything(small);

        Assert.Equal(credited, coins.Count);
        Assert.Empty(small.Queue);
        Assert.DoesNotContain(Errors, e => e.Contains("flying element", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_run_waits_while_the_new_hotel_popup_is_shown()
    {
        flights.SetElement(ElementType.Money, 5, coins, default);
        flights.StartAnimate(true);
        // A full second is far longer than the gap between starts, so an icon still idle is being
        // held by the popup.
        Engine.Advance(1f);
        Assert.False(flights.ExpendableElements[0].OnWork);

        LandEverything(flights);

        Assert.Equal(5, coins.Count);
    }

    [Fact]
    public void Without_impact_the_counters_are_left_to_the_caller()
    {
        flights.SetElement(ElementType.Money, 5, coins, default);
        // The icons fly and land as usual, but the counter's number does not change, so whoever
        // starts such a run has to update it.
        flights.StartAnimate(false);

        LandEverything(flights);

        Assert.Equal(0, coins.Count);
    }

    [Fact]
    public void The_likes_counter_shows_its_value_over_the_bars_maximum()
    {
        LikesPanelVisual likes = Counter<LikesPanelVisual>("Likes", new Vector2(540f, 500f));
        var slider = Liftkeeper.Engine.UI.UiObject.Create<Liftkeeper.Engine.UI.Slider>("Likes Bar");
        // Set before UpdateText, since the text takes its second number from the bar's maximum.
        slider.MaxValue = 30f;
        likes.GreenFingerProgressSlider = slider;
        // A value the counter would not report here, so the last assertion fails if the event is
        // not raised.
        float reported = -1f;
        likes.OnValueChanged += v => reported = v;

        likes.UpdateText(12, true);

        Assert.Equal("12/30", likes.Text!.Content);
        Assert.Equal(12f, slider.Value);
        Assert.Equal(12f, reported);
    }
}
