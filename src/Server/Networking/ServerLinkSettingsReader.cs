/*
 * Builds one ServerLinkConfiguration from a checked server address, two JSON files under the
 * content root and an environment lookup. Read normalizes the address first, loads both files,
 * settles which form of the signing secret counts, and then fills the settings objects. The small
 * helpers at the end decide how strict each key is: some throw InvalidDataException naming the
 * file and key, others fall back to a default. Nothing is cached, so each Read goes back to the
 * files.
 */
using System.Globalization;
using Cafe.Server.Authentication;
using Cafe.Server.GameData;
using Cafe.Server.Store;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Networking;

/// <summary>
/// Reads the server settings shared with the local server (content/server/settings.json) and the client's own
/// (content/serverlink/settings.json). The environment variable CAFE_SIGNING_HASH, where set, replaces the signing
/// hash, as it does for the server. No secret or built-in id lives in source code.
/// </summary>
public sealed class ServerLinkSettingsReader
{
    public const string SharedFile = "server/settings.json";
    public const string ClientFile = "serverlink/settings.json";
    public const string SigningHashVariable = "CAFE_SIGNING_HASH";

    /// <summary>
    /// Maps a variable name to its value, or null when unset; a caller can pass its own lookup in
    /// place of the process environment.
    /// </summary>
    private readonly Func<string, string?> _environment;

    public ServerLinkSettingsReader(Func<string, string?>? environment = null)
    {
        _environment = environment ?? Environment.GetEnvironmentVariable;
    }

    public ServerLinkConfiguration Read(string contentRoot, Uri serverAddress, bool isDevelopmentBuild = false)
    {
        ArgumentNullException.ThrowIfNull(contentRoot);
        // A bad address throws before a file is opened. The result ends in "/", which the
        // concatenations below rely on.
        var baseAddress = ServerAddress.Normalize(serverAddress);
        var shared = Load(contentRoot, SharedFile);
        var client = Load(contentRoot, ClientFile);
        // These two paths serve only the error messages; Load works out its own full path.
        var sharedPath = Path.Combine(contentRoot, SharedFile);
        var clientPath = Path.Combine(contentRoot, ClientFile);

        var overridden = _environment(SigningHashVariable);
        // CoreServerSettings.Secret prefers a non-empty serverHash, so an override must also blank
        // it, or the enciphered value would win. With an override the shared "signingHash" key is
        // not read at all and may be missing. An empty variable counts as unset.
        var settings = new CoreServerSettings
        {
            entryPoint = Text(shared, "entryPoint", sharedPath),
            signingHash = string.IsNullOrEmpty(overridden) ? Text(shared, "signingHash", sharedPath) : overridden,
            serverHash = string.IsNullOrEmpty(overridden) ? OptionalText(client, "serverHash") : string.Empty,
            serverHashPassPhrase = OptionalText(client, "serverHashPassPhrase"),
            S3BucketURL = baseAddress + WebFolder(shared, "fileStorePath", sharedPath),
            GeoIpURL = baseAddress + WebFolder(shared, "geoPath", sharedPath),
            isDevelopmentBuild = isDevelopmentBuild,
            avoidSocialLinking = client.Value<bool?>("avoidSocialLinking") ?? false,
        };
        // Each server choice gets the same address, so SelectedServerBase gives it whether or not
        // this is a development build.
        foreach (var server in Enum.GetValues<eSelectedServer>())
        {
            settings.serverList[server] = baseAddress;
        }

        settings.ClearDecipheredSecret();
        // Looks at the two inputs rather than at Secret, so nothing is deciphered here; a wrong
        // pass phrase shows only when Secret is first read.
        if (string.IsNullOrEmpty(settings.signingHash) && string.IsNullOrEmpty(settings.serverHash))
        {
            throw new InvalidDataException($"{sharedPath}: \"signingHash\" is empty and {ClientFile} has no enciphered \"serverHash\"; requests cannot be signed.");
        }

        // Keys read through Text and Number must be present, while the others have defaults. The
        // timeout keeps fractions, so 2.5 means two and a half seconds, but the cast for
        // maxPurchaseTries cuts them off, so 3.7 becomes 3.
        return new ServerLinkConfiguration
        {
            ServerSettings = settings,
            GameSettings = new GameSettings
            {
                APP_NAME = OptionalText(client, "appName", "Cafe"),
                APP_VERSION = Number(client, "appVersion", clientPath),
                URL_GOOGLE_PLAY = OptionalText(client, "storePageUrl"),
            },
            Options = new ServerLinkOptions
            {
                RequestTimeout = TimeSpan.FromSeconds(Number(client, "requestTimeoutSeconds", clientPath)),
            },
            Authentication = new EditorAuthenticationSettings
            {
                forcedEditorSocialUserId = Text(client, "editorSocialUserId", clientPath),
                forceEditorSocial = client.Value<bool?>("forceEditorSocial") ?? false,
            },
            InApp = new InAppSettings
            {
                maxPurchaseTries = (int)Number(client, "maxPurchaseTries", clientPath),
            },
        };
    }

    private static JObject Load(string contentRoot, string relative)
    {
        var path = Path.GetFullPath(Path.Combine(contentRoot, relative));
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"The settings file is missing: {path}", path);
        }

        // A file whose root is an array also ends up here, since JObject.Parse accepts only an
        // object.
        try
        {
            return JObject.Parse(File.ReadAllText(path));
        }
        catch (JsonReaderException error)
        {
            throw new InvalidDataException($"{path}: not a JSON object ({error.Message}).", error);
        }
    }

    /// <summary>
    /// A missing key, a null or a number is refused, but an empty text passes, which is why Read
    /// checks the signing hash separately.
    /// </summary>
    private static string Text(JObject json, string key, string path) =>
        json[key] is { Type: JTokenType.String } token
            ? token.Value<string>()!
            : throw new InvalidDataException($"{path}: key \"{key}\" must be a text.");

    /// <summary>
    /// A value of the wrong type is treated like a missing key and gives the fallback without an
    /// error; an empty text is returned as it is.
    /// </summary>
    private static string OptionalText(JObject json, string key, string fallback = "") =>
        json[key] is { Type: JTokenType.String } token ? token.Value<string>()! : fallback;

    /// <summary>
    /// A number in quotes is refused, as its token is a string.
    /// </summary>
    private static float Number(JObject json, string key, string path) =>
        json[key] is { Type: JTokenType.Integer or JTokenType.Float } token
            ? Convert.ToSingle(token.Value<double>(), CultureInfo.InvariantCulture)
            : throw new InvalidDataException($"{path}: key \"{key}\" must be a number.");

    private static string WebFolder(JObject json, string key, string path)
    {
        var value = Text(json, key, path);
        // The value is joined straight onto a base ending in "/", so "files/" passes, while
        // "files", "/files/" and "../files/" are refused. The length test rules out a lone "/",
        // and ".." is refused anywhere in the text, even inside a name.
        if (value.Length < 2 || !value.EndsWith('/') || value.StartsWith('/') || value.Contains("..", StringComparison.Ordinal))
        {
            throw new InvalidDataException($"{path}: key \"{key}\" must be a relative web folder ending in \"/\"; it is \"{value}\".");
        }

        return value;
    }
}
