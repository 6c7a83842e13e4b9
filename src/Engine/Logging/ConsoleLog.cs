/*
 * Both public writes end in one private overload, which takes the current UTC time and has the
 * kept line format the entry and write it out in one piece.
 */
namespace Cafe.Engine.Logging;

/// <summary>Writes entries as single lines to a text writer, normally the console's output.</summary>
public sealed class ConsoleLog : ILog
{
    private readonly TextWriter _output;
    private readonly TimeProvider _time;
    private readonly Lock _gate = new();
    private readonly KeptLogLine _line = new();

    public ConsoleLog(TextWriter output, TimeProvider time)
    {
        _output = output ?? throw new ArgumentNullException(nameof(output));
        _time = time ?? throw new ArgumentNullException(nameof(time));
    }

    public void Write(LogLevel level, string tag, string message, Exception? exception = null) =>
        Write(level, tag, message.AsSpan(), exception);

    public void WriteText(LogLevel level, string tag, ReadOnlySpan<char> message) => Write(level, tag, message, null);

    private void Write(LogLevel level, string tag, ReadOnlySpan<char> message, Exception? exception)
    {
        // The kept line reuses its buffers, so two threads formatting at once would mix their
        // entries.
        lock (_gate)
        {
            _line.WriteTo(_output, _time.GetUtcNow(), level, tag, message, exception);
        }
    }
}
