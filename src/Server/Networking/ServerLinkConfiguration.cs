using Cafe.Server.Authentication;
using Cafe.Server.GameData;
using Cafe.Server.Store;

namespace Cafe.Server.Networking;

/// <summary>Everything the server link reads from the settings files, ready to bind.</summary>
public sealed class ServerLinkConfiguration
{
    public required CoreServerSettings ServerSettings { get; init; }

    public required GameSettings GameSettings { get; init; }

    public required ServerLinkOptions Options { get; init; }

    public required EditorAuthenticationSettings Authentication { get; init; }

    public required InAppSettings InApp { get; init; }
}
