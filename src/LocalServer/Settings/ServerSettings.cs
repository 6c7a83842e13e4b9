namespace Cafe.LocalServer.Settings;

/// <summary>
/// The server settings shared by the game and the local server (content/server/settings.json).
/// Paths are relative: web paths to the server's base address, file paths to the content root.
/// </summary>
public sealed record ServerSettings
{
    /// <summary>The request-signing secret; the environment variable <see cref="ServerSettingsReader.SigningHashVariable"/> replaces it where set.</summary>
    public required string SigningHash { get; init; }

    /// <summary>
    /// The public key of the store whose receipts grant packs (SubjectPublicKeyInfo PEM); null when none is known, and
    /// then no receipt grants. It can only check signatures, so the server never holds what could make one. The
    /// environment variable <see cref="ServerSettingsReader.StoreReceiptPublicKeyVariable"/> replaces it where set.
    /// </summary>
    public string? StoreReceiptPublicKey { get; init; }

    /// <summary>
    /// The public key of the platform's game services (SubjectPublicKeyInfo PEM), which checks the identity tokens that
    /// prove a platform id before an account link; null when none is known, and then no account is linked. The
    /// environment variable <see cref="ServerSettingsReader.PlatformIdentityPublicKeyVariable"/> replaces it where set.
    /// </summary>
    public string? PlatformIdentityPublicKey { get; init; }

    /// <summary>Requests whose "version" is below this are answered with ClientVersionRequireUpdate.</summary>
    public required float RequiredVersion { get; init; }

    /// <summary>Script name between the base address and ".php/".</summary>
    public required string EntryPoint { get; init; }

    /// <summary>Web path of the file store under the base address, ending in "/".</summary>
    public required string FileStorePath { get; init; }

    /// <summary>Web path of the geo lookup under the base address, ending in "/"; the client appends "json.gp".</summary>
    public required string GeoPath { get; init; }

    /// <summary>Folder of the game-data files, relative to the content root.</summary>
    public required string GameDataFolder { get; init; }

    public required string GameDataBundleName { get; init; }

    /// <summary>File of the sales the server offers, relative to the content root.</summary>
    public required string SalesFile { get; init; }

    public required GeoSettings Geo { get; init; }

    public required AdvertisingTrackingSettings AdvertisingTracking { get; init; }
}
