namespace Cafe.Engine.Logging;

/// <summary>Writes entries as single lines to a text writer, normally the console's output.</summary>
public sealed class ConsoleLog : ILog
{
    private readonly TextWriter _output;
    private readonly TimeProvider _time;
    private readonly Lock _gate = new();

    public ConsoleLog(TextWriter output, TimeProvider time)
    {
        _output = output ?? throw new ArgumentNullException(nameof(output));
        _time = time ?? throw new ArgumentNullException(nameof(time));
    }

    public void Write(LogLevel level, string tag, string message, Exception? exception = null)
    {
        var line = LogLineFormatter.Format(_time.GetUtcNow(), level, tag, message, exception);
        lock (_gate)
        {
            _output.WriteLine(line);
        }
    }
}
