/*
 * Serves one prepared byte sequence over real loopback sockets, so an HTTP client can be tested
 * without an outside network. The constructor starts listening, reads the port and launches the
 * accept loop, which hands each connection to its own task. That task reads up to the end of the
 * request head, then writes the response or waits in silence. The loop and the connection tasks
 * share one cancellation source, and Dispose cancels it to release them.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Liftkeeper.Engine.Tests.Net;

/// <summary>
/// A loopback TCP server that answers every request with one fixed response, or, given none, reads the
/// request and stays silent until disposed.
/// </summary>
public sealed class CannedHttpServer : IDisposable
{
    /// <summary>
    /// Port 0 makes the system pick a free port, so servers running side by side do not collide.
    /// The real number is known only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly byte[]? response;
    private readonly Task serving;

    public CannedHttpServer(string? rawResponse)
    {
        response = rawResponse is null ? null : Encoding.UTF8.GetBytes(rawResponse);
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        serving = ServeAsync();
    }

    public int Port { get; }

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    /// <summary>
    /// Content-Length counts UTF-8 bytes, not characters: "ünï" has 3 characters but needs 5 bytes,
    /// and a length of 3 would cut the body short.
    /// </summary>
    public static string Response(int status, string reason, string body)
        => $"HTTP/1.1 {status} {reason}\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}";

    private async Task ServeAsync()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                TcpClient client = await listener.AcceptTcpClientAsync(stop.Token);
                // Not awaited, so a connection that is being kept silent does not stop the loop
                // from accepting the next one.
                _ = AnswerAsync(client);
            }
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                NetworkStream stream = client.GetStream();
                await ReadRequestHeadAsync(stream);
                if (response is null)
                {
                    await Task.Delay(Timeout.Infinite, stop.Token);
                    return;
                }

                await stream.WriteAsync(response, stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or IOException or ObjectDisposedException)
            {
            }
        }
    }

    private async Task ReadRequestHeadAsync(NetworkStream stream)
    {
        var head = new StringBuilder();
        var buffer = new byte[1024];
        // The blank line that ends the head may be split across two reads, so the whole text so
        // far is searched, not just the latest chunk.
        while (!head.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
        {
            int read = await stream.ReadAsync(buffer, stop.Token);
            if (read == 0)
                return;
            head.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        serving.Wait(TimeSpan.FromSeconds(5));
        stop.Dispose();
    }
}
