using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Liftkeeper.Game;

/// <summary>
/// Asks network time servers for the time. Every query blocks the asking thread for up to the receive time-out, so a
/// timer using it validates in the background (<see cref="RealtimeTimer.ValidateTimeAsync"/>). The game does not
/// construct it: its timers trust the device clock (<see cref="SimpleTimeValidator"/>).
/// </summary>
public sealed class NtpTimeValidator : ITimeValidator
{
    public const int NTP_PORT = 123;
    public const int RECEIVE_TIMEOUT_MS = 3000;

    private const int PacketSize = 48;
    private const int TransmitTimestampOffset = 40;
    private static readonly DateTime NtpEpoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly string[] defaultNtpServers = { "pool.ntp.org" };
    private readonly string[] ntpServers;
    private readonly int port;
    private volatile bool isValidationAvailable;

    public NtpTimeValidator(string[]? ntpServers = null)
        : this(ntpServers, NTP_PORT)
    {
    }

    /// <summary>For a local responder in tests, which cannot bind the privileged port.</summary>
    internal NtpTimeValidator(string[]? ntpServers, int port)
    {
        this.ntpServers = ntpServers is { Length: > 0 } ? ntpServers : defaultNtpServers;
        this.port = port;
    }

    /// <summary>The outcome of the last server query.</summary>
    public bool IsValidationAvailable => isValidationAvailable;

    /// <summary>The latest time any server gave; <see cref="RealtimeTimer.ValidationFailedDateTime"/> when none answered.</summary>
    public DateTime ValidDateTimeNow
    {
        get
        {
            DateTime latest = RealtimeTimer.ValidationFailedDateTime;
            foreach (string server in ntpServers)
            {
                DateTime time = GetNetworkTime(server);
                if (time > latest)
                    latest = time;
            }

            return latest;
        }
    }

    /// <summary>One query: the server's transmit time, or <see cref="RealtimeTimer.ValidationFailedDateTime"/> on any failure.</summary>
    public DateTime GetNetworkTime(string ntpServer)
    {
        try
        {
            var ntpData = new byte[PacketSize];
            // Leap indicator 0, version 3, client mode.
            ntpData[0] = 0x1B;

            IPAddress address = Dns.GetHostAddresses(ntpServer)[0];
            var endPoint = new IPEndPoint(address, port);
            using var socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
            socket.ReceiveTimeout = RECEIVE_TIMEOUT_MS;
            socket.Connect(endPoint);
            socket.Send(ntpData);
            int received = socket.Receive(ntpData);
            if (received < PacketSize)
                throw new SocketException((int)SocketError.MessageSize);

            ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(ntpData.AsSpan(TransmitTimestampOffset));
            ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(ntpData.AsSpan(TransmitTimestampOffset + 4));
            ulong milliseconds = seconds * 1000 + (fraction * 1000) / 0x1_0000_0000UL;

            isValidationAvailable = true;
            return NtpEpoch.AddMilliseconds(milliseconds);
        }
        catch (Exception)
        {
            isValidationAvailable = false;
            return RealtimeTimer.ValidationFailedDateTime;
        }
    }
}
