/*
 * Turns the command-line words into one immutable record of settings, or into null plus a message.
 * Parse works in stages: a loop collects raw option values, then the required ones are checked,
 * then the URL's form, then its host becomes an IP address, and last comes the loopback rule. The
 * first stage that fails ends the parse, so a returned record has passed them all.
 */
using System.Net;

namespace Cafe.LocalServer.Standalone;

/// <summary>The standalone program's command line: --urls URL, --data-dir DIR, --content DIR, --allow-remote.</summary>
internal sealed record StandaloneArguments(IPAddress Address, int Port, string DataDirectory, string? ContentRoot, bool AllowRemote)
{
    public const string Usage =
        "usage: Cafe.LocalServer --urls http://127.0.0.1:PORT --data-dir DIR [--content DIR] [--allow-remote]";

    /// <summary>Parses the arguments; on a mistake returns null and says what was wrong in <paramref name="error"/>.</summary>
    public static StandaloneArguments? Parse(IReadOnlyList<string> args, out string error)
    {
        string? urls = null;
        string? dataDirectory = null;
        string? content = null;
        var allowRemote = false;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--allow-remote":
                    allowRemote = true;
                    continue;
                // The guard needs a word after the option, so a trailing "--urls" falls through to
                // the default case and is reported as incomplete. The next word is taken as the
                // value whatever it looks like, and a repeated option keeps its last value.
                case "--urls" or "--data-dir" or "--content" when i + 1 < args.Count:
                    var value = args[++i];
                    if (args[i - 1] == "--urls")
                    {
                        urls = value;
                    }
                    else if (args[i - 1] == "--data-dir")
                    {
                        dataDirectory = value;
                    }
                    else
                    {
                        content = value;
                    }

                    continue;
                default:
                    error = $"unknown or incomplete argument '{args[i]}'";
                    return null;
            }
        }

        if (urls is null || dataDirectory is null)
        {
            error = "--urls and --data-dir are required";
            return null;
        }

        if (!Uri.TryCreate(urls, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttp || uri.AbsolutePath != "/" || uri.IsDefaultPort && !urls.Contains(":80", StringComparison.Ordinal))
        {
            error = $"--urls must be one address of the form http://HOST:PORT; it is '{urls}'";
            return null;
        }

        IPAddress address;
        if (uri.IsLoopback && uri.HostNameType == UriHostNameType.Dns)
        {
            address = IPAddress.Loopback;
        }
        else if (!IPAddress.TryParse(uri.Host.Trim('[', ']'), out address!))
        {
            error = $"--urls must name an IP address or localhost; it names '{uri.Host}'";
            return null;
        }

        if (!IPAddress.IsLoopback(address) && !allowRemote)
        {
            error = $"refusing to listen on {address}: it is not a loopback address; add --allow-remote to listen there anyway";
            return null;
        }

        error = "";
        return new StandaloneArguments(address, uri.Port, dataDirectory, content, allowRemote);
    }
}
