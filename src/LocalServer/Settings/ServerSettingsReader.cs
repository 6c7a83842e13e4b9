/*
 * Builds ServerSettings from the JSON file under the content root, with three environment
 * variables taking precedence over their keys. Read resolves and parses the file, then pulls the
 * required values through JsonFields, whose exceptions name the file and key. Nothing is cached,
 * so each Read goes back to the disk and the environment. A missing file gives
 * FileNotFoundException, and text that is not a JSON object gives InvalidDataException.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Settings;

/// <summary>Reads content/server/settings.json; the game's client side reads the same file in the same way.</summary>
public sealed class ServerSettingsReader
{
    public const string SettingsFile = "server/settings.json";

    /// <summary>Where set, replaces the signing hash of the file, so that a deployment keeps its secret out of the repository.</summary>
    public const string SigningHashVariable = "CAFE_SIGNING_HASH";
    public const string StoreReceiptPublicKeyVariable = "CAFE_STORE_RECEIPT_PUBLIC_KEY";
    public const string PlatformIdentityPublicKeyVariable = "CAFE_PLATFORM_IDENTITY_PUBLIC_KEY";

    private readonly IEnvironmentVariables _environment;

    public ServerSettingsReader(IEnvironmentVariables environment)
    {
        _environment = environment;
    }

    public ServerSettings Read(string contentRoot)
    {
        var path = ContentPaths.Resolve(contentRoot, SettingsFile, "server settings");
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"The server settings file is missing: {path}", path);
        }

        JObject json;
        try
        {
            // Parse also throws JsonReaderException when the root is an array or a bare value, so
            // the catch covers that as well as broken syntax.
            json = JObject.Parse(File.ReadAllText(path));
        }
        catch (JsonReaderException error)
        {
            throw new InvalidDataException($"{path}: not a JSON object ({error.Message}).", error);
        }

        var fields = new JsonFields(json, path);
        var geo = fields.Object("geo");
        var tracking = fields.Object("advertisingTracking");
        var overridden = _environment.Get(SigningHashVariable);
        var receiptKey = _environment.Get(StoreReceiptPublicKeyVariable);
        var identityKey = _environment.Get(PlatformIdentityPublicKeyVariable);

        // An empty variable counts as unset. The file's signingHash is read only in that case, so
        // a deployment that sets the variable may leave the key out. The two public keys may be
        // absent from both places and then come out null, which is why they bypass JsonFields.
        return new ServerSettings
        {
            SigningHash = string.IsNullOrEmpty(overridden) ? fields.String("signingHash") : overridden,
            StoreReceiptPublicKey = string.IsNullOrEmpty(receiptKey) ? json.Value<string>("storeReceiptPublicKey") : receiptKey,
            PlatformIdentityPublicKey = string.IsNullOrEmpty(identityKey) ? json.Value<string>("platformIdentityPublicKey") : identityKey,
            RequiredVersion = fields.Number("requiredVersion"),
            EntryPoint = fields.String("entryPoint"),
            FileStorePath = WebFolder(fields, "fileStorePath", path),
            GeoPath = WebFolder(fields, "geoPath", path),
            GameDataFolder = fields.String("gameDataFolder"),
            GameDataBundleName = fields.String("gameDataBundleName"),
            SalesFile = fields.String("salesFile"),
            Geo = new GeoSettings(geo.String("countryCode"), geo.String("countryName"), geo.String("continentCode")),
            AdvertisingTracking = new AdvertisingTrackingSettings(tracking.Boolean("isEnabled"), tracking.Boolean("showPrevious")),
        };
    }

    /// <summary>
    /// Keeps a web path joinable to the base address: "files/" passes, while "files", "/files/" and
    /// "a/../b/" are refused, as are empty text and a lone "/".
    /// </summary>
    private static string WebFolder(JsonFields fields, string key, string path)
    {
        var value = fields.String(key);
        if (value.Length < 2 || !value.EndsWith('/') || value.StartsWith('/') || value.Contains("..", StringComparison.Ordinal))
        {
            throw new InvalidDataException($"{path}: key \"{key}\" must be a relative web folder ending in \"/\", such as \"files/\"; it is \"{value}\".");
        }

        return value;
    }
}
