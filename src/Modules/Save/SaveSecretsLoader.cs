/*
 * Loads the pass phrase and salt for the save file. Load parses the settings file under the
 * content root, then has Pick choose each value, and SaveSecrets receives the pair; a file that
 * cannot be read or a value found nowhere ends in InvalidDataException.
 */
using Newtonsoft.Json.Linq;

namespace Cafe.Modules.Save;

/// <summary>
/// Reads the pass phrase and salt from the settings file in the content set; the environment
/// variables CAFE_SAVE_PASSPHRASE and CAFE_SAVE_SALT, where set, take their place.
/// </summary>
public static class SaveSecretsLoader
{
    public const string SETTINGS_FILE = "modules/save.json";
    public const string PASSPHRASE_VARIABLE = "CAFE_SAVE_PASSPHRASE";
    public const string SALT_VARIABLE = "CAFE_SAVE_SALT";

    public static SaveSecrets Load(string contentRoot, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(contentRoot);
        ArgumentNullException.ThrowIfNull(environment);
        var path = Path.Combine(contentRoot, SETTINGS_FILE);
        JObject settings;
        try
        {
            // Parsed before the variables are looked at, so the file must exist and be valid JSON
            // even when both variables are set.
            settings = JObject.Parse(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Newtonsoft.Json.JsonException)
        {
            throw new InvalidDataException($"Save settings {path} could not be read: {e.Message}", e);
        }

        var passPhrase = Pick(environment(PASSPHRASE_VARIABLE), settings, "passPhrase", path);
        var salt = Pick(environment(SALT_VARIABLE), settings, "salt", path);
        return new SaveSecrets(passPhrase, salt);
    }

    /// <summary>
    /// An empty variable counts as unset, so the file's value is used; there, a missing or empty
    /// key throws.
    /// </summary>
    private static string Pick(string? fromEnvironment, JObject settings, string key, string path)
    {
        if (!string.IsNullOrEmpty(fromEnvironment))
        {
            return fromEnvironment;
        }

        var value = settings.Value<string>(key);
        return string.IsNullOrEmpty(value)
            ? throw new InvalidDataException($"Save settings {path}: \"{key}\" must be a non-empty text.")
            : value;
    }
}
