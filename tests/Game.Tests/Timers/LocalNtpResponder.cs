/*
 * Plays the server side of the network time protocol over UDP so that validators can be tested
 * without a real server. The constructor binds the socket, builds one answer packet and starts
 * Serve on a background task, which records each request and sends that packet back. The list of
 * requests is shared between this task and the test thread, so both sides lock it. Dispose must be
 * called to end the task and free the port.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Liftkeeper.Game.Tests.Timers;

/// <summary>A network time server on a loopback address that answers every request with a fixed transmit time.</summary>
public sealed class LocalNtpResponder : IDisposable
{
    private static readonly DateTime NtpEpoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly UdpClient socket;
    private readonly CancellationTokenSource stop = new();
    private readonly Task serving;
    private readonly List<byte[]> requests = new();

    /// <summary>
    /// Port 0 lets the system choose a free port, which Port then reports. Passing an explicit port
    /// allows a second responder on another loopback address to share the number.
    /// </summary>
    public LocalNtpResponder(DateTime transmitTime, string address = "127.0.0.1", int port = 0)
    {
        socket = new UdpClient(new IPEndPoint(IPAddress.Parse(address), port));
        Port = ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
        byte[] answer = Answer(transmitTime);
        serving = Task.Run(() => Serve(answer));
    }

    public int Port { get; }

    public IReadOnlyList<byte[]> Requests
    {
        get
        {
            lock (requests)
                return requests.ToArray();
        }
    }

    /// <summary>
    /// Cancelling and closing the socket both end a pending receive. The token source goes last
    /// because the loop may still be using its token until the wait is over.
    /// </summary>
    public void Dispose()
    {
        stop.Cancel();
        socket.Dispose();
        try
        {
            serving.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // The receive ends with the socket.
        }

        stop.Dispose();
    }

    private static byte[] Answer(DateTime transmitTime)
    {
        var packet = new byte[48];
        packet[0] = 0x1C; // version 3, server mode
        TimeSpan sinceEpoch = transmitTime - NtpEpoch;
        var seconds = (uint)(sinceEpoch.Ticks / TimeSpan.TicksPerSecond);
        // The fraction counts units of 1/2^32 second: 250 ms is 2,500,000 ticks, which gives
        // 1,073,741,824, a quarter of 2^32. The product stays below 2^56, so it fits in a ulong.
        var fraction = (uint)((ulong)(sinceEpoch.Ticks % TimeSpan.TicksPerSecond) * 0x1_0000_0000UL / TimeSpan.TicksPerSecond);
        // The protocol sends numbers in network byte order, with the transmit time in the last
        // eight bytes: seconds first, then the fraction.
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(40), seconds);
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(44), fraction);
        return packet;
    }

    private async Task Serve(byte[] answer)
    {
        while (!stop.IsCancellationRequested)
        {
            UdpReceiveResult request;
            try
            {
                request = await socket.ReceiveAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }

            // Recorded before the reply goes out, so a client that has its answer can already find
            // its request in the list.
            lock (requests)
                requests.Add(request.Buffer);
            await socket.SendAsync(answer, request.RemoteEndPoint, stop.Token);
        }
    }
}
