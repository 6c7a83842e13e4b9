using System.Net;

namespace Cafe.Desktop.CommandLine;

/// <summary>
/// The rule for a game server's address: absolute http or https, and plain http only on loopback, so that
/// the session and the signed calls never cross a network in the clear.
/// </summary>
public static class ServerAddress
{
    /// <summary>Null when the address may be used, else why not.</summary>
    public static string? Check(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            return $"The server address must be an absolute http or https address, not '{address}'.";
        }

        if (uri.Scheme == Uri.UriSchemeHttp && !IsLoopback(uri))
        {
            return $"The server '{address}' is not on this machine, so it must be reached over https.";
        }

        return null;
    }

    private static bool IsLoopback(Uri uri) =>
        uri.IsLoopback || (IPAddress.TryParse(uri.DnsSafeHost, out var ip) && IPAddress.IsLoopback(ip));
}
