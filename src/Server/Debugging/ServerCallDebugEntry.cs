/*
 * Keeps one server call for display and takes the result and error codes out of the reply text at
 * the moment that text is assigned. A reply that cannot be read costs only a log warning; the text
 * itself is kept.
 */
using System.Globalization;
using Cafe.Engine.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Debugging;

/// <summary>One recorded call for a debug screen; setting the reply reads its result and code.</summary>
public sealed class ServerCallDebugEntry
{
    private const string LogTag = "#Server#";

    private readonly ILog? _log;
    private string _response = string.Empty;

    public ServerCallDebugEntry(ILog? log = null)
    {
        _log = log;
    }

    public string url = string.Empty;
    public string route = string.Empty;
    public string call = string.Empty;
    public float time;
    public int response_code;
    /// <summary>
    /// Both codes hold -99 until a reply supplies them, and a reply that lacks one of the keys
    /// leaves that code as it was.
    /// </summary>
    public int errorCode = -99;
    public int resultCode = -99;

    public string response
    {
        get => _response;
        set
        {
            _response = value ?? string.Empty;
            try
            {
                // A reply that parses to an array or a plain value is kept as text but changes
                // neither code.
                if (JToken.Parse(_response) is JObject reply)
                {
                    if (reply["result"] is { } result)
                    {
                        resultCode = int.Parse(result.ToString(), CultureInfo.InvariantCulture);
                    }

                    // Read after result, so {"result":1,"errorCode":"x"} sets resultCode to 1
                    // before the parse of x fails, and errorCode keeps its old value.
                    if (reply["errorCode"] is { } code)
                    {
                        errorCode = int.Parse(code.ToString(), CultureInfo.InvariantCulture);
                    }
                }
            }
            catch (Exception error) when (error is JsonException or FormatException or OverflowException)
            {
                _log?.Warning(LogTag, "Unable to deserialize server reply:\n" + _response + "\nException: " + error.Message);
            }
        }
    }
}
