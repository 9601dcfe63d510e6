namespace Liftkeeper.Game;

/// <summary>
/// The four steps in which the win panel's piggy bank swallows a level's coins. Each step adds a quarter of the coins
/// won (in whole coins) and the last one tops up to the real total, so the bank never shows more than it holds. The
/// pig's animation of a step follows the "full" marks as they stood when the step began (a step late, as the pig
/// reacts to the coin before), while the counter of a step shows that step's own value.
/// </summary>
public sealed class PiggyFillPlan
{
    public const int PIGGY_MONEY_MAX = SaveAndLoadSystem.PIGGY_MONEY_MAX;

    public const int MONEY_ELEMENTS_COUNT = 4;

    public const string PiggyTakeIdle = "piggy_take_idle";
    public const string PiggyFailIdle = "piggy_fail_idle";
    public const string PiggyTakeIdleFull = "piggy_take_idle_full";
    public const string PiggyTake = "piggy_take";
    public const string PiggyFail = "piggy_fail";
    public const string PiggyTakeFull = "piggy_take_full";

    private bool lastStepMoneyFull;
    private bool thisStepMoneyFull;

    /// <param name="piggyRealMoney">The coins in the bank before this win.</param>
    /// <param name="piggyEarnedMoney">The coins this win puts in.</param>
    public PiggyFillPlan(int piggyRealMoney, int piggyEarnedMoney)
    {
        PiggyRealMoney = piggyRealMoney;
        PiggyEarnedMoney = piggyEarnedMoney;
        PiggyAllMoney = Math.Min(piggyRealMoney + piggyEarnedMoney, PIGGY_MONEY_MAX);
        Reset();
    }

    public int PiggyRealMoney { get; }

    public int PiggyEarnedMoney { get; }

    /// <summary>What the bank holds after the win.</summary>
    public int PiggyAllMoney { get; }

    /// <summary>The idle pose before the first step: stuffed when the bank was already full.</summary>
    public string StartIdle => PiggyRealMoney < PIGGY_MONEY_MAX ? PiggyTakeIdle : PiggyFailIdle;

    /// <summary>The idle pose after the last step, or after a tap skips the fill.</summary>
    public string EndIdle => PiggyAllMoney < PIGGY_MONEY_MAX ? PiggyTakeIdle : PiggyFailIdle;

    private int Quarter => PiggyEarnedMoney / MONEY_ELEMENTS_COUNT;

    /// <summary>The "full" marks back where they stand before the first step.</summary>
    public void Reset()
    {
        lastStepMoneyFull = PiggyRealMoney >= PIGGY_MONEY_MAX;
        thisStepMoneyFull = PiggyRealMoney + Quarter >= PIGGY_MONEY_MAX;
    }

    /// <summary>The bank's value once step <paramref name="counter"/> (0 to 3) is done; the last step reaches the real total.</summary>
    public int StepValue(int counter)
        => counter >= MONEY_ELEMENTS_COUNT - 1 ? PiggyAllMoney : PiggyRealMoney + (counter + 1) * Quarter;

    /// <summary>Starts step <paramref name="counter"/>: its animation from the marks as they stand, then the marks move on.</summary>
    public PiggyFillStep Begin(int counter)
    {
        string animation = !thisStepMoneyFull ? PiggyTake : !lastStepMoneyFull ? PiggyTakeFull : PiggyFail;
        lastStepMoneyFull = thisStepMoneyFull;
        // The last step's mark comes from the real total: a bank that ends full shows full, whatever the rounding.
        thisStepMoneyFull = StepValue(counter) >= PIGGY_MONEY_MAX;
        return new PiggyFillStep(animation, thisStepMoneyFull ? PIGGY_MONEY_MAX : StepValue(counter), thisStepMoneyFull);
    }
}
