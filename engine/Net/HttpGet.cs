using System.Globalization;
using System.Net;

namespace Liftkeeper.Engine;

/// <summary>HTTP GET with a timeout, for small text answers. Never throws: every failure is a result.</summary>
public static class HttpGet
{
    private const int MaxBodyBytes = 16 * 1024 * 1024;

    // One client for the process: a client per call would leave sockets behind.
    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        AutomaticDecompression = DecompressionMethods.All,
    })
    {
        // Each call sets its own timeout.
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxBodyBytes,
    };

    /// <summary>
    /// Fetches <paramref name="url"/> (http or https only). The timeout covers the whole exchange, body included;
    /// <see cref="Timeout.InfiniteTimeSpan"/> means none.
    /// </summary>
    public static async Task<HttpResult> GetAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
            return HttpResult.Failed($"Only http and https addresses can be fetched, not '{url}'.");
        if (timeout <= TimeSpan.Zero && timeout != Timeout.InfiniteTimeSpan)
            return HttpResult.Failed($"The timeout must be positive, not {timeout}.");

        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        deadline.CancelAfter(timeout);
        try
        {
            using HttpResponseMessage response = await Client.GetAsync(address, deadline.Token).ConfigureAwait(false);
            string body = await response.Content.ReadAsStringAsync(deadline.Token).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new HttpResult(true, status, body, "")
                : new HttpResult(false, status, body, $"{address} answered HTTP {status} {response.ReasonPhrase}.");
        }
        catch (OperationCanceledException) when (cancellationToken.IsCancellationRequested)
        {
            return HttpResult.Failed($"The request to {address} was cancelled.");
        }
        catch (OperationCanceledException)
        {
            return HttpResult.Failed($"{address} gave no answer within {timeout.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture)} s.");
        }
        catch (Exception e)
        {
            // HttpRequestException for network errors, others for what the handler may throw (bad content, too large).
            return HttpResult.Failed($"The request to {address} failed: {Describe(e)}");
        }
    }

    private static string Describe(Exception e) => e.InnerException is null ? e.Message : e.Message + " " + e.InnerException.Message;
}
