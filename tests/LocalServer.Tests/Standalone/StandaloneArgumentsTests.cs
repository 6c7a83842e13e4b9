/*
 * Tests how StandaloneArguments.Parse turns a command line into settings: it gives a result with
 * an empty error, or null with a reason. An address beyond loopback needs an explicit flag.
 */
using System.Net;
using Cafe.LocalServer.Standalone;

namespace Cafe.LocalServer.Tests.Standalone;

public sealed class StandaloneArgumentsTests
{
    [Theory]
    [InlineData("http://127.0.0.1:5100", "127.0.0.1", 5100)]
    [InlineData("http://127.0.0.9:5100", "127.0.0.9", 5100)]
    [InlineData("http://localhost:5101", "127.0.0.1", 5101)]
    [InlineData("http://[::1]:5102", "::1", 5102)]
    public void A_loopback_address_is_accepted(string urls, string address, int port)
    {
        var parsed = StandaloneArguments.Parse(["--urls", urls, "--data-dir", "data", "--content", "content"], out var error);

        Assert.NotNull(parsed);
        Assert.Equal("", error);
        Assert.Equal(IPAddress.Parse(address), parsed.Address);
        Assert.Equal(port, parsed.Port);
        Assert.Equal("data", parsed.DataDirectory);
        Assert.Equal("content", parsed.ContentRoot);
    }

    [Theory]
    [InlineData("http://0.0.0.0:5100")]
    [InlineData("http://192.168.1.20:5100")]
    [InlineData("http://[::]:5100")]
    public void Another_address_is_refused_unless_allowed_explicitly(string urls)
    {
        Assert.Null(StandaloneArguments.Parse(["--urls", urls, "--data-dir", "d"], out var error));
        Assert.Contains("--allow-remote", error);

        // The same address passes once the flag is there. --content is left out here, so it is
        // optional.
        var allowed = StandaloneArguments.Parse(["--urls", urls, "--data-dir", "d", "--allow-remote"], out _);
        Assert.NotNull(allowed);
        Assert.True(allowed.AllowRemote);
    }

    /// <summary>
    /// The rows in turn: no data directory, no urls, https, a path after the port, a host name
    /// other than localhost, an unknown option, and an option without its value.
    /// </summary>
    [Theory]
    [InlineData("--urls", "http://127.0.0.1:5100")]
    [InlineData("--data-dir", "d")]
    [InlineData("--urls", "https://127.0.0.1:5100", "--data-dir", "d")]
    [InlineData("--urls", "http://127.0.0.1:5100/sub/", "--data-dir", "d")]
    [InlineData("--urls", "http://example.org:5100", "--data-dir", "d")]
    [InlineData("--urls", "http://127.0.0.1:5100", "--data-dir", "d", "--port", "3")]
    [InlineData("--urls", "http://127.0.0.1:5100", "--data-dir")]
    public void A_command_line_that_is_incomplete_or_wrong_is_refused_with_a_reason(params string[] args)
    {
        Assert.Null(StandaloneArguments.Parse(args, out var error));
        Assert.NotEqual("", error);
    }
}
