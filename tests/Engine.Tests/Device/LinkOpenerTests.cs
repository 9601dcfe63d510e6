/*
 * Checks which links LinkOpener passes to the desktop and how it sets up the process. A recording
 * launcher takes the place of a real one, so nothing is started and the tests can inspect the
 * start info. Accepted links give true and one launch; refused ones give false, no launch and a
 * logged warning.
 */
using System.Diagnostics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.Tests.Core;

namespace Liftkeeper.Engine.Tests.Device;

public class LinkOpenerTests : EngineTest
{
    private sealed class RecordingLauncher : IProcessLauncher
    {
        public List<ProcessStartInfo> Started { get; } = new();

        public void Start(ProcessStartInfo startInfo) => Started.Add(startInfo);
    }

    private readonly RecordingLauncher launcher = new();

    [Theory]
    [InlineData("https://example.com/game?ref=menu&x=1")]
    [InlineData("http://example.com")]
    [InlineData("HTTPS://Example.com/a b")]
    public void Web_links_go_to_xdg_open_as_one_argument_without_a_shell(string url)
    {
        Assert.True(new LinkOpener(launcher).OpenUrl(url));

        ProcessStartInfo start = Assert.Single(launcher.Started);
        Assert.Equal("xdg-open", start.FileName);
        Assert.False(start.UseShellExecute);
        Assert.Single(start.ArgumentList);
        Assert.Equal(new Uri(url).AbsoluteUri, start.ArgumentList[0]);
        // .NET refuses to start a process with both Arguments and ArgumentList filled, so this
        // must stay empty.
        Assert.Equal("", start.Arguments);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("ftp://example.com")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("example.com")]
    [InlineData("--help")]
    [InlineData("https://example.com\n; rm -rf ~")]
    [InlineData("")]
    [InlineData(null)]
    public void Anything_but_http_and_https_is_refused_and_logged(string? url)
    {
        Assert.False(new LinkOpener(launcher).OpenUrl(url));

        Assert.Empty(launcher.Started);
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("Refused"));
    }
}
