namespace Liftkeeper.Game.Tests.WinFail;

public sealed class PiggyFillPlanTests
{
    private const string Take = PiggyFillPlan.PiggyTake;
    private const string TakeFull = PiggyFillPlan.PiggyTakeFull;
    private const string Fail = PiggyFillPlan.PiggyFail;

    public static TheoryData<int, int, int[], bool[], string[]> Fills => new()
    {
        // An empty bank takes a quarter a step, the last step rounding up to the real total.
        { 0, 50, [12, 24, 36, 50], [false, false, false, false], [Take, Take, Take, Take] },
        // It fills up on the way: the counter stops at the capacity, the pig swells a step later and then refuses.
        { 580, 50, [592, 600, 600, 600], [false, true, true, true], [Take, Take, TakeFull, Fail] },
        // A bank that ends exactly full shows full on its last step, though the quarters alone fall short of it.
        { 551, 50, [563, 575, 587, 600], [false, false, false, true], [Take, Take, Take, Take] },
        // Already full: every coin bounces off.
        { 600, 50, [600, 600, 600, 600], [true, true, true, true], [Fail, Fail, Fail, Fail] },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void Each_step_shows_its_own_value_and_the_pig_follows_the_marks_of_the_step_before(int real, int earned, int[] counters, bool[] full, string[] animations)
    {
        var plan = new PiggyFillPlan(real, earned);

        PiggyFillStep[] steps = Enumerable.Range(0, PiggyFillPlan.MONEY_ELEMENTS_COUNT).Select(plan.Begin).ToArray();

        Assert.Equal(counters, steps.Select(s => s.Counter));
        Assert.Equal(full, steps.Select(s => s.IsFull));
        Assert.Equal(animations, steps.Select(s => s.Animation));
        Assert.Equal(Math.Min(real + earned, PiggyFillPlan.PIGGY_MONEY_MAX), plan.PiggyAllMoney);
    }

    [Theory]
    [InlineData(0, 50, PiggyFillPlan.PiggyTakeIdle, PiggyFillPlan.PiggyTakeIdle)]
    [InlineData(580, 50, PiggyFillPlan.PiggyTakeIdle, PiggyFillPlan.PiggyFailIdle)]
    [InlineData(600, 50, PiggyFillPlan.PiggyFailIdle, PiggyFillPlan.PiggyFailIdle)]
    public void The_pig_rests_stuffed_only_when_the_bank_is_full(int real, int earned, string startIdle, string endIdle)
    {
        var plan = new PiggyFillPlan(real, earned);

        Assert.Equal((startIdle, endIdle), (plan.StartIdle, plan.EndIdle));
    }
}
