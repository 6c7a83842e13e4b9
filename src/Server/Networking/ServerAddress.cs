/*
 * Turns a configured address into a base that ends in "/", to which the settings reader appends
 * folders and CoreServerSettings the entry point. An address that breaks a rule is refused with an
 * ArgumentException.
 */
using System.Net;

namespace Cafe.Server.Networking;

/// <summary>Checks the server address the game is pointed at: calls carry sessions and receipts, so only loopback may go without TLS.</summary>
public static class ServerAddress
{
    public static string Normalize(Uri address)
    {
        ArgumentNullException.ThrowIfNull(address);
        // IsAbsoluteUri is tested first because Scheme throws on a relative Uri.
        if (!address.IsAbsoluteUri || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            throw new ArgumentException($"The server address must be an absolute http or https address; it is \"{address}\".", nameof(address));
        }

        if (address.Scheme == Uri.UriSchemeHttp && !IsLoopback(address))
        {
            throw new ArgumentException($"The server address {address} is not on this machine, so it must use https.", nameof(address));
        }

        if (!string.IsNullOrEmpty(address.Query) || !string.IsNullOrEmpty(address.Fragment))
        {
            throw new ArgumentException($"The server address must not carry a query or a fragment; it is \"{address}\".", nameof(address));
        }

        // A path of /cafe becomes /cafe/, while /cafe/ stays as it is.
        var text = address.GetLeftPart(UriPartial.Path);
        return text.EndsWith('/') ? text : text + "/";
    }

    /// <summary>
    /// An IPv6 host is stripped of its brackets before parsing. Names are not resolved here.
    /// </summary>
    public static bool IsLoopback(Uri address) =>
        address.IsLoopback || (IPAddress.TryParse(address.Host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip));
}
