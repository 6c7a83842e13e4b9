/*
 * Checks that ServerAddress.Normalize accepts plain http for loopback and https elsewhere, adds a
 * missing final slash and drops the default port, as in [::1]:80.
 */
using Cafe.Server.Networking;

namespace Cafe.Server.Tests.Networking;

public class ServerAddressTests
{
    [Theory]
    [InlineData("http://127.0.0.1:5000", "http://127.0.0.1:5000/")]
    [InlineData("http://localhost:5000/api", "http://localhost:5000/api/")]
    [InlineData("http://[::1]:80/", "http://[::1]/")]
    [InlineData("https://game.example.org/", "https://game.example.org/")]
    public void Loopback_may_use_http_and_others_need_https(string address, string expected) =>
        Assert.Equal(expected, ServerAddress.Normalize(new Uri(address)));

    [Theory]
    [InlineData("http://game.example.org/")]
    [InlineData("http://10.0.0.5/")]
    [InlineData("ftp://127.0.0.1/")]
    public void Other_addresses_are_refused(string address) =>
        Assert.Throws<ArgumentException>(() => ServerAddress.Normalize(new Uri(address)));
}
