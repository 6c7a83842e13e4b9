using System.Globalization;
using System.Text;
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
/// <remarks>
/// The line is written into a kept buffer and the file stays open between lines; each line is handed to the system
/// before <see cref="Write"/> returns, so a killed process loses no line it has written.
/// </remarks>
public sealed class LocalAnalyticsJournal : IDisposable
{
    public const string FileName = "analytics.jsonl";
    private const string LogTag = "#Analytics#";

    private readonly IDataFolder _folder;
    private readonly SecretRedactor _redactor;
    private readonly TimeProvider _time;
    private readonly ILog _log;
    private readonly Lock _gate = new();
    private readonly StringBuilder _line = new();
    private JsonTextWriter _json;
    private string? _path;
    private FileStream? _stream;
    private StreamWriter? _file;

    public LocalAnalyticsJournal(IDataFolder folder, SecretRedactor redactor, TimeProvider time, ILog log)
    {
        _folder = folder ?? throw new ArgumentNullException(nameof(folder));
        _redactor = redactor ?? throw new ArgumentNullException(nameof(redactor));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _json = NewLineWriter();
    }

    public string FilePath => _path ??= _folder.Resolve(FileName);

    public void Write(string service, string call, JObject? fields = null)
    {
        lock (_gate)
        {
            string line;
            try
            {
                line = _redactor.Redact(Compose(service, call, fields));
            }
            catch
            {
                // A writer that failed halfway stays in its error state.
                _json = NewLineWriter();
                throw;
            }
            finally
            {
                _line.Clear();
            }

            try
            {
                if (_file is not null && !File.Exists(FilePath))
                {
                    // The file was removed under the open handle: the line goes to a new file, as before it was kept open.
                    Close();
                }

                var file = _file ??= Open(FilePath);

                // Another writer of the same file may have added lines since: the line goes after them, as an append would.
                _stream!.Seek(0, SeekOrigin.End);
                file.Write(line);
                file.Write('\n');
                file.Flush();
            }
            catch (IOException error)
            {
                // A line that did not reach the file is not retried; the next line opens the file afresh.
                Close();
                _log.Error(LogTag, "Unable to write the analytics file " + FilePath, error);
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            Close();
        }
    }

    // The members in the order, and with the layout, a JSON object of them would write.
    private string Compose(string service, string call, JObject? fields)
    {
        _json.WriteStartObject();
        _json.WritePropertyName("service");
        _json.WriteValue(service);
        _json.WritePropertyName("call");
        _json.WriteValue(call);
        _json.WritePropertyName("time");
        _json.WriteValue(_time.GetUtcNow().ToUnixTimeMilliseconds());
        if (fields is not null)
        {
            _json.WritePropertyName("fields");
            fields.WriteTo(_json);
        }

        _json.WriteEndObject();
        _json.Flush();
        return _line.ToString();
    }

    private JsonTextWriter NewLineWriter() => new(new StringWriter(_line, CultureInfo.InvariantCulture)) { Formatting = Formatting.None };

    private StreamWriter Open(string path)
    {
        _stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        return new StreamWriter(_stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
    }

    private void Close()
    {
        var file = _file;
        var stream = _stream;
        _file = null;
        _stream = null;
        try
        {
            if (file is not null)
            {
                file.Dispose();
            }
            else
            {
                stream?.Dispose();
            }
        }
        catch (IOException)
        {
            // The buffered rest of a line that already failed; nothing more to lose.
        }
    }
}
