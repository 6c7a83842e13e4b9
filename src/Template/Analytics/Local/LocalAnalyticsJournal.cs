using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Cafe.Server.Networking;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Template.Analytics.Local;

/// <summary>
/// Where the local stand-ins of the outside analytics services put what they are sent: one JSON line per call in
/// the data folder, with the service, the call and the time. Sensitive members are masked before the line is written.
/// </summary>
public sealed class LocalAnalyticsJournal
{
    public const string FileName = "analytics.jsonl";
    private const string LogTag = "#Analytics#";

    private readonly IDataFolder _folder;
    private readonly SecretRedactor _redactor;
    private readonly TimeProvider _time;
    private readonly ILog _log;
    private readonly Lock _gate = new();

    public LocalAnalyticsJournal(IDataFolder folder, SecretRedactor redactor, TimeProvider time, ILog log)
    {
        _folder = folder ?? throw new ArgumentNullException(nameof(folder));
        _redactor = redactor ?? throw new ArgumentNullException(nameof(redactor));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public string FilePath => _folder.Resolve(FileName);

    public void Write(string service, string call, JObject? fields = null)
    {
        var line = new JObject
        {
            ["service"] = service,
            ["call"] = call,
            ["time"] = _time.GetUtcNow().ToUnixTimeMilliseconds(),
        };
        if (fields is not null)
        {
            line["fields"] = fields;
        }

        try
        {
            lock (_gate)
            {
                File.AppendAllText(FilePath, _redactor.Redact(line.ToString(Formatting.None)) + "\n");
            }
        }
        catch (IOException error)
        {
            _log.Error(LogTag, "Unable to write the analytics file " + FilePath, error);
        }
    }
}
