using Cafe.Engine.Logging;
using Newtonsoft.Json;

namespace Cafe.Modules.Save;

/// <summary>
/// The save model as JSON. Reading either fills a whole model or gives none: a model filled
/// half-way from a broken file would otherwise pass for a player's progress.
/// </summary>
public sealed class GameSaveSerializerService<T>(ILog log)
    where T : GamePersistentModelBase, new()
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        FloatFormatHandling = FloatFormatHandling.String,
        Culture = System.Globalization.CultureInfo.InvariantCulture,
    };

    /// <summary>The JSON text, or none when the model cannot be written.</summary>
    public string? Serialize(T model)
    {
        try
        {
            return JsonConvert.SerializeObject(model, Formatting.None, Settings);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException)
        {
            log.Error(SaveController.TAG, "Failed to serialize save model.", e);
            return null;
        }
    }

    public T? Deserialize(string text)
    {
        if (string.IsNullOrWhiteSpace(text) || text.TrimStart()[0] != '{')
        {
            log.Warning(SaveController.TAG, "Failed to deserialize save model.\nThe text is not a JSON object.");
            return null;
        }

        var model = new T();
        try
        {
            JsonConvert.PopulateObject(text, model, Settings);
            return model;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException or FormatException)
        {
            log.Warning(SaveController.TAG, "Failed to deserialize save model.\n" + e);
            return null;
        }
    }
}
