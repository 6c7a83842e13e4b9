using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Protocol;

/// <summary>Reads a JSON object from outside text strictly: with a key written twice, which of the two a reader keeps is a guess, so neither is taken.</summary>
internal static class StrictJsonObject
{
    private static readonly JsonLoadSettings Strict = new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

    /// <summary>The object, or null for empty text, text that is not one JSON object, or one with a key written twice.</summary>
    public static JObject? TryParse(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            return JObject.Parse(text, Strict);
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }
}
