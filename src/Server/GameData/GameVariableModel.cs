using System.Globalization;
using Cafe.Engine.Logging;
using Newtonsoft.Json;

namespace Cafe.Server.GameData;

/// <summary>A server game variable: a typed value by name. The getters never fail: they log and return the default.</summary>
public class GameVariableModel
{
    private const string LogTag = "#GameVariables#";

    [JsonProperty("name")]
    public string Name = string.Empty;

    [JsonProperty("type")]
    public string Type = string.Empty;

    [JsonProperty("value")]
    public string Value = string.Empty;

    [JsonIgnore]
    public byte[]? Picture { get; private set; }

    public void SetFinalImage(byte[] picture) => Picture = picture;

    public long GetAsLong(long defaultValue, ILog? log = null)
    {
        if (!IsType(GameVariableType.TYPE_LONG, " as an int variable, it's of type ", log))
        {
            return defaultValue;
        }

        return long.TryParse(Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : Unparsed(defaultValue, log);
    }

    public string GetAsString(string defaultValue, ILog? log = null) =>
        IsType(GameVariableType.TYPE_STRING, " as an string variable, it's of type ", log) ? Value : defaultValue;

    /// <summary>Reads "yyyy-MM-dd HH:mm" on the 24-hour clock, so that 13:30 is the afternoon, not an error.</summary>
    public DateTime GetAsDateTime(DateTime defaultValue, ILog? log = null)
    {
        if (!IsType(GameVariableType.TYPE_DATETIME, " as an DateTime variable, it's of type ", log))
        {
            return defaultValue;
        }

        return DateTime.TryParseExact(Value, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.None, out var value)
            ? value
            : Unparsed(defaultValue, log);
    }

    public double GetAsDouble(double defaultValue, ILog? log = null)
    {
        if (!IsType(GameVariableType.TYPE_FLOAT, " as an double variable, it's of type ", log))
        {
            return defaultValue;
        }

        return double.TryParse(Value, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var value)
            ? value
            : Unparsed(defaultValue, log);
    }

    public byte[]? GetAsSprite(byte[]? defaultValue, ILog? log = null)
    {
        if (!IsType(GameVariableType.TYPE_IMAGE, " as an sprite variable, it's of type ", log))
        {
            return defaultValue;
        }

        if (Picture != null)
        {
            return Picture;
        }

        log?.Warning(LogTag, "Unable to download image for " + Name + ", returning provided default value.");
        return defaultValue;
    }

    private bool IsType(string word, string middle, ILog? log)
    {
        if (Type == word)
        {
            return true;
        }

        log?.Warning(LogTag, "Trying to read " + Name + middle + Type + ". Returning default value");
        return false;
    }

    private T Unparsed<T>(T defaultValue, ILog? log)
    {
        log?.Warning(LogTag, "Unable to parse server value for " + Name + ", returning provided default value.");
        return defaultValue;
    }
}
