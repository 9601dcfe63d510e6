/*
 * Checks that HttpGet.GetAsync reports its outcomes through HttpResult instead of throwing.
 * Answered and unanswered requests run against a CannedHttpServer on a loopback port, while bad
 * arguments and a refused connection need no server. A failure without an HTTP answer is expected
 * to have status 0 and a reason in Error.
 */
using System.Net;
using System.Net.Sockets;

namespace Liftkeeper.Engine.Tests.Net;

public sealed class HttpGetTests
{
    /// <summary>
    /// Far longer than a local request needs. It also bounds the waits on silent servers, so a
    /// request that never ends fails its test instead of hanging the run.
    /// </summary>
    private static readonly TimeSpan Generous = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task SuccessCarriesStatusAndBody()
    {
        using var server = new CannedHttpServer(CannedHttpServer.Response(200, "OK", "{\"offer\":\"ünï\"}"));

        HttpResult result = await HttpGet.GetAsync(server.Url("/config"), Generous);

        // One comparison covers all four values, including the empty error. The non-ASCII letters
        // show that the body is decoded as UTF-8.
        Assert.Equal(new HttpResult(true, 200, "{\"offer\":\"ünï\"}", ""), result);
    }

    [Fact]
    public async Task ErrorStatusIsAFailureThatKeepsStatusAndBody()
    {
        using var server = new CannedHttpServer(CannedHttpServer.Response(404, "Not Found", "nothing here"));

        HttpResult result = await HttpGet.GetAsync(server.Url("/missing"), Generous);

        Assert.False(result.Success);
        Assert.Equal((404, "nothing here"), (result.StatusCode, result.Body));
        Assert.Contains("404", result.Error, StringComparison.Ordinal);
    }

    [Fact]
    public async Task SilentServerTimesOut()
    {
        using var server = new CannedHttpServer(rawResponse: null);

        // The 200 ms limit is the one under test and appears in the message as 0.2 s. The outer
        // wait only matters if that limit never fires.
        HttpResult result = await HttpGet.GetAsync(server.Url("/slow"), TimeSpan.FromMilliseconds(200)).WaitAsync(Generous);

        Assert.False(result.Success);
        Assert.Equal(0, result.StatusCode);
        Assert.Contains("no answer within 0.2 s", result.Error, StringComparison.Ordinal);
    }

    [Fact]
    public async Task CallerCancellationIsAFailureNotAnException()
    {
        using var server = new CannedHttpServer(rawResponse: null);
        using var cancel = new CancellationTokenSource();

        // The request starts before the token is cancelled, and the server never answers, so
        // cancellation is what ends it ahead of the 20 s limit.
        Task<HttpResult> request = HttpGet.GetAsync(server.Url("/slow"), Generous, cancel.Token);
        cancel.Cancel();
        HttpResult result = await request.WaitAsync(Generous);

        Assert.False(result.Success);
        Assert.Contains("cancelled", result.Error, StringComparison.Ordinal);
    }

    [Fact]
    public async Task RefusedConnectionIsAFailure()
    {
        // Binding and then releasing a port yields a number that was free a moment ago, so
        // connecting to it should be refused.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();

        HttpResult result = await HttpGet.GetAsync($"http://127.0.0.1:{port}/", Generous);

        Assert.False(result.Success);
        Assert.Equal(0, result.StatusCode);
        Assert.NotEmpty(result.Error);
    }

    /// <summary>
    /// On Unix, .NET parses a path with a leading slash as an absolute file URI, so checking only
    /// that the URL is absolute would let "/relative/path" through. The scheme has to be checked
    /// too.
    /// </summary>
    [Theory]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/relative/path")]
    [InlineData("not a url")]
    [InlineData("")]
    [InlineData(null)]
    public async Task OnlyHttpAndHttpsAreFetched(string? url)
    {
        HttpResult result = await HttpGet.GetAsync(url!, Generous);

        Assert.False(result.Success);
        Assert.Equal(0, result.StatusCode);
        Assert.Contains("Only http and https", result.Error, StringComparison.Ordinal);
    }

    [Fact]
    public async Task NonPositiveTimeoutIsAFailure()
    {
        // The message must name the timeout, which tells a rejected argument apart from a failed
        // connection to the same address.
        HttpResult result = await HttpGet.GetAsync("http://127.0.0.1/", TimeSpan.Zero);
        Assert.False(result.Success);
        Assert.Contains("timeout", result.Error, StringComparison.Ordinal);
    }
}
