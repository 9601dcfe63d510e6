/*
 * Runs the level-start boosters through real level starts and checks their stock, their selection
 * and the effects they cause. A typical test picks a booster, calls Prepare with a level number,
 * sets IsActive, runs Game.GameStart and then reads BoosterScene.Calls, where effects are recorded
 * as text such as "SetLamps(4)". Where a test uses both, IsActive is set after Prepare. Effects
 * feeds two mirrored theories, one with the booster selected and one without, so each row is
 * checked in both directions.
 */
using Liftkeeper.Game.Boosters;
using Liftkeeper.Game.Tests.Outcome;

namespace Liftkeeper.Game.Tests.Boosters;

public sealed class StarterBoosterTests : OutcomeTest
{
    /// <summary>
    /// The two lists of a row must share no entry, because each theory asserts that one list is
    /// present and the other absent. Entries are compared as whole strings, so the format counts:
    /// "True" with a capital and 1.5 with a point.
    /// </summary>
    public static TheoryData<Booster.BoosterType, string[], string[]> Effects => new()
    {
        // booster → calls when applied, calls when not
        {
            Booster.BoosterType.ElevatorSpeedUp,
            new[] { "SetElevatorSpeed(1.5)" },
            new[] { "SetElevatorSpeed(1)" }
        },
        {
            Booster.BoosterType.AdditionalElevatorPlace,
            new[] { "SetLamps(4)", "GenerateFourthPlace(True)", "StartGameGenerate(True, 3)" },
            new[] { "SetLamps(3)", "GenerateFourthPlace(False)", "StartGameGenerate(False, 3)" }
        },
        {
            Booster.BoosterType.ExtraPatience,
            new[] { "ActivateExtraPatience", "Palette(True)" },
            new[] { "DropExtraPatience", "Palette(False)" }
        },
        {
            Booster.BoosterType.VisitorSpeed,
            new[] { "SetVisitorSpeed(True, 1.5)" },
            new[] { "SetVisitorSpeed(False, 1)" }
        },
    };

    [Fact]
    public void A_new_install_reads_3_of_every_booster_and_none_selected()
    {
        Assert.All(Boosters.BoosterBehaviors, b => Assert.Equal((3, false), (b.Count, b.IsActive)));
        Assert.Equal(5, Boosters.StarterBoosters.Count);
        // Assert.Single returns the only element, so this line checks both that there is one
        // gameplay booster and what type it has.
        Assert.IsType<HappyClientsBoosterBehavior>(Assert.Single(Boosters.GameplayBoosters));
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void A_selected_booster_applies_its_effect_and_takes_one_from_the_stock(Booster.BoosterType type, string[] applied, string[] notApplied)
    {
        BoosterBehavior booster = Boosters.GetBoosterBehavior(type)!;
        Prepare(5, Clients(1));
        booster.IsActive = true;

        Game.GameStart();

        Assert.Equal(2, booster.Count);
        // A new SaveAndLoadSystem reads the stored value, which proves that the lowered count was
        // saved and not just changed in memory. The stock is stored under the enum's integer
        // value.
        Assert.Equal(2, new SaveAndLoadSystem().LoadBoosterCount((int)type));
        // The first argument of Assert.Subset is the larger set, so this asks that each expected
        // call was recorded. Further calls are allowed, and neither order nor repetition is
        // checked.
        Assert.Subset(BoosterScene.Calls.ToHashSet(), applied.ToHashSet());
        Assert.Empty(BoosterScene.Calls.Intersect(notApplied));
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void A_booster_not_selected_puts_the_car_and_the_visitors_back_to_normal(Booster.BoosterType type, string[] applied, string[] notApplied)
    {
        BoosterBehavior booster = Boosters.GetBoosterBehavior(type)!;
        Prepare(5, Clients(1));

        Game.GameStart();

        Assert.Equal(3, booster.Count);
        // The roles of the two lists are swapped here: an unselected booster must still make its
        // resetting calls, such as SetElevatorSpeed(1), so that nothing is left over from an
        // earlier run.
        Assert.Subset(BoosterScene.Calls.ToHashSet(), notApplied.ToHashSet());
        Assert.Empty(BoosterScene.Calls.Intersect(applied));
    }

    [Fact]
    public void A_selection_with_stock_1_is_applied_once_and_a_restart_then_finds_no_stock()
    {
        var speedUp = BoosterOf<ElevatorSpeedUpBoosterBehavior>();
        // With a stock of 1 the first start takes it to 0, so the restart below has nothing left
        // to charge.
        speedUp.Count = 1;
        Prepare(5, Clients(1));
        speedUp.IsActive = true;
        Game.GameStart();
        // The first start recorded SetElevatorSpeed(1.5). Without clearing, the DoesNotContain
        // check at the end would fail on that call instead of judging the restart.
        BoosterScene.Calls.Clear();

        Game.RestartCurrentLevel();

        Assert.Equal(0, speedUp.Count);
        Assert.Contains("SetElevatorSpeed(1)", BoosterScene.Calls);
        Assert.DoesNotContain("SetElevatorSpeed(1.5)", BoosterScene.Calls);
    }

    [Fact]
    public void A_restart_charges_a_still_selected_booster_again_but_the_fourth_place_is_used_up()
    {
        var speedUp = BoosterOf<ElevatorSpeedUpBoosterBehavior>();
        var fourthPlace = BoosterOf<AdditionalElevatorPlaceBoosterBehavior>();
        Prepare(5, Clients(1));
        speedUp.IsActive = true;
        fourthPlace.IsActive = true;
        Game.GameStart();

        Game.RestartCurrentLevel();

        // Both begin at 3. The speed booster is charged by the start and by the restart, 3 - 1 - 1
        // = 1, while the fourth place is charged by the start alone, 3 - 1 = 2.
        Assert.Equal((1, 2), (speedUp.Count, fourthPlace.Count));
        // The calls were not cleared, so those of the first start are still in the list. Only the
        // last SetLamps entry tells how many places the restart left.
        Assert.Equal("SetLamps(3)", BoosterScene.Calls.Last(c => c.StartsWith("SetLamps", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_menu_forgets_every_selection()
    {
        Prepare(5, Clients(1));
        // Assert.All serves as a loop here: the lambda assigns true to each booster and asserts
        // nothing.
        Assert.All(Boosters.StarterBoosters, b => b.IsActive = true);

        Game.AssignOnStart();

        Assert.All(Boosters.BoosterBehaviors, b => Assert.False(b.IsActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fourth_place_in_a_poor_hotel_leaves_two_places_and_the_stock_whether_selected_or_not(bool selected)
    {
        var fourthPlace = BoosterOf<AdditionalElevatorPlaceBoosterBehavior>();
        Prepare(PoorLevel, Clients(1));
        fourthPlace.IsActive = selected;

        Game.GameStart();

        // The stock stays at 3 in both rows: a selected fourth place that cannot be applied must
        // not be charged.
        Assert.Equal(3, fourthPlace.Count);
        Assert.Contains("SetLamps(2)", BoosterScene.Calls);
        Assert.DoesNotContain("GenerateFourthPlace(True)", BoosterScene.Calls);
    }

    [Fact]
    public void A_booster_below_its_level_is_not_applied_and_keeps_its_stock()
    {
        var visitorSpeed = BoosterOf<VisitorSpeedBoosterBehavior>();
        // One above the level 5 prepared next, so the booster is locked although it has stock and
        // is selected.
        visitorSpeed.NeededLevel = 6;
        Prepare(5, Clients(1));
        visitorSpeed.IsActive = true;

        Game.GameStart();

        Assert.Equal(3, visitorSpeed.Count);
        Assert.Contains("SetVisitorSpeed(False, 1)", BoosterScene.Calls);
    }

    [Fact]
    public void Nothing_is_selected_without_stock_and_the_stock_never_goes_below_0()
    {
        var patience = BoosterOf<ExtraPatienceBoosterBehavior>();

        // 3 - 10 would give -7; the count has to stop at 0, in memory and in the saved value.
        Boosters.AddBoosterCount(Booster.BoosterType.ExtraPatience, -10);
        // The setter has to refuse this because the stock is 0, which is why IsActive reads false
        // below.
        patience.IsActive = true;

        Assert.Equal((0, false), (patience.Count, patience.IsActive));
        Assert.Equal(0, new SaveAndLoadSystem().LoadBoosterCount((int)Booster.BoosterType.ExtraPatience));
    }

    [Theory]
    [InlineData(true, 90f, 2)] // the time limit gets the booster's seconds
    [InlineData(false, 0f, 3)] // no time limit: nothing to add, nothing taken
    public void The_added_time_booster_lengthens_the_time_limit_and_is_taken_only_when_there_is_one(bool hasTimeLimit, float timeLeft, int stock)
    {
        var addedTime = BoosterOf<AddedTimerBoosterBehavior>();
        if (hasTimeLimit)
            Prepare(5, Clients(1), TimeLimit(30));
        else
            Prepare(5, Clients(1), NoLoss());
        addedTime.IsActive = true;

        Game.GameStart();

        Assert.Equal(stock, addedTime.Count);
        // With TimeLimit(30) the row expects 90, so the booster contributes 60. Without a limit
        // both sides are 0, and the stock of 3 is what that row checks.
        Assert.Equal(timeLeft, hasTimeLimit ? TimeLimitQuest.FailTime : 0f);
    }

    [Fact]
    public void Asking_for_a_booster_no_component_has_is_reported_and_changes_nothing()
    {
        // Leaves one behavior in the array and initializes again, so that a lookup for any other
        // type finds nothing.
        Boosters.BoosterBehaviors = new BoosterBehavior[] { BoosterOf<VisitorSpeedBoosterBehavior>() };
        Boosters.InitializeBoosters();

        Assert.Null(Boosters.GetBoosterBehavior(Booster.BoosterType.AddedTime));
        Boosters.AddBoosterCount(Booster.BoosterType.AddedTime, 5);
        Boosters.ActivateCurrentBooster(Booster.BoosterType.AddedTime);

        // Errors holds whole messages, so this text must match one exactly. The activation message
        // below is looked up in Logged instead, by its Message.
        Assert.Contains("Not found needed starter Booster", Errors);
        Assert.Contains(Logged, e => e.Message == "Not found AddedTime for activation!");
        Assert.False(Boosters.IsBoosterActive(Booster.BoosterType.AddedTime));
    }
}
