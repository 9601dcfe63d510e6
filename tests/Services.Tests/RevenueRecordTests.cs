/*
 * Checks how an ad revenue record turns a double or a whole number of micros into a decimal
 * amount, and what its other fields hold when they are not set.
 */
using Module.Services.Analytics;

namespace Module.Services.Tests;

public sealed class RevenueRecordTests
{
    /// <summary>
    /// 1e300 is finite but far beyond decimal's range of about 7.9e28, where a plain cast would
    /// throw; it counts as 0, like NaN and the infinities.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, 0)]
    [InlineData(double.PositiveInfinity, 0)]
    [InlineData(double.NegativeInfinity, 0)]
    [InlineData(1e300, 0)]
    [InlineData(0.0125, 0.0125)]
    public void An_amount_from_a_double_counts_only_when_it_is_a_finite_decimal(double amount, double expected)
    {
        var revenue = new AdRevenueData(amount, "USD");

        Assert.Equal((decimal)expected, revenue.AdRevenue);
        Assert.Equal(AdRevenueData.AdTypeEnum.Other, revenue.AdType);
        Assert.Equal("USD", revenue.Currency);
    }

    [Fact]
    public void An_amount_in_micros_is_divided_in_decimal_and_a_fresh_record_has_no_payload()
    {
        // The L suffix picks the constructor for micros: 1,500,000 / 1,000,000 = 1.5.
        var revenue = new AdRevenueData(1_500_000L, "EUR");

        Assert.Equal(1.5m, revenue.AdRevenue);
        Assert.Null(revenue.Payload);
        Assert.Null(revenue.AdUnitId);
    }
}
