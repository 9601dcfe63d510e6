/*
 * Runs NtpTimeValidator against LocalNtpResponder instances. The validator takes a list of hosts
 * but one port for all of them, so the tests pass it the port the responder was given. They cover
 * a single answer, several answers, no answer, and finally a whole RealtimeTimer that uses the
 * validator to notice a shifted device clock.
 */
using System.Net;
using System.Net.Sockets;

namespace Liftkeeper.Game.Tests.Timers;

/// <summary>The network-time validator against time servers on loopback addresses (no outside network is used).</summary>
public sealed class NtpTimeValidatorTests : TimerTest
{
    /// <summary>
    /// A quarter of a second has an exact binary fraction, so the time survives the packet format
    /// without rounding.
    /// </summary>
    private static readonly DateTime ServerTime = new(2025, 3, 10, 12, 0, 0, 250, DateTimeKind.Utc);

    [Fact]
    public void A_server_answer_gives_its_transmit_time_to_the_millisecond()
    {
        using var server = new LocalNtpResponder(ServerTime);
        var validator = new NtpTimeValidator(new[] { "127.0.0.1" }, server.Port);

        DateTime time = validator.ValidDateTimeNow;

        Assert.Equal(ServerTime, time);
        Assert.Equal(DateTimeKind.Utc, time.Kind);
        Assert.True(validator.IsValidationAvailable);
        byte[] request = Assert.Single(server.Requests);
        Assert.Equal(48, request.Length);
        Assert.Equal(0x1B, request[0]);
        Assert.All(request[1..], b => Assert.Equal(0, b));
    }

    [Fact]
    public void The_latest_time_of_the_answering_servers_wins()
    {
        using var later = new LocalNtpResponder(ServerTime.AddMinutes(3));
        // Listens on a second loopback address under the same port number. It comes second in the
        // host list with the earlier time, so a validator that simply kept the last answer would
        // fail.
        using var earlier = new LocalNtpResponder(ServerTime, "127.0.0.2", later.Port);
        var validator = new NtpTimeValidator(new[] { "127.0.0.1", "127.0.0.2" }, later.Port);

        Assert.Equal(ServerTime.AddMinutes(3), validator.ValidDateTimeNow);
    }

    [Fact]
    public void No_answering_server_means_no_reference_time()
    {
        var validator = new NtpTimeValidator(new[] { "127.0.0.1" }, UnusedPort());

        // Failure is reported as a special date rather than an exception, so callers have to
        // compare with ValidationFailedDateTime before using the result.
        Assert.Equal(RealtimeTimer.ValidationFailedDateTime, validator.ValidDateTimeNow);
        Assert.False(validator.IsValidationAvailable);
    }

    /// <summary>
    /// The server stays at T0 while the device clock moves two hours, so a timer of one hour would
    /// seem to have run out. The check finds an offset of 7200 seconds, and with it removed the
    /// full hour is left.
    /// </summary>
    [Fact]
    public void A_timer_checked_against_a_time_server_catches_a_device_clock_moved_ahead()
    {
        using var server = new LocalNtpResponder(T0);
        RealtimeTimer timer = Initialised("offer_timer", new NtpTimeValidator(new[] { "127.0.0.1" }, server.Port));
        timer.Start(3600f);

        Clock.Advance(TimeSpan.FromHours(2));
        timer.ValidateTime();

        Assert.Contains("Time Validation violated!", Errors);
        Assert.Equal(7200.0, timer.OffsetSeconds, precision: 3);
        Assert.Equal(TimeSpan.FromHours(1), timer.TimeLeft);
        Assert.True(timer.IsTimeValidationAvailable);
    }

    /// <summary>
    /// Binds to a port chosen by the system and releases it on return, which yields a number that
    /// no responder of this test is using.
    /// </summary>
    private static int UnusedPort()
    {
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }
}
