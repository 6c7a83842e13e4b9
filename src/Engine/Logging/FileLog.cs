using System.Text;
using Cafe.Engine.Storage;

namespace Cafe.Engine.Logging;

/// <summary>
/// Appends entries, one line each, to a file in the data folder. Every line is flushed as it is written, so
/// that the entries before a crash are on disk. Safe to call from any thread.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    public const string DefaultFileName = "log.txt";

    private readonly TimeProvider _time;
    private readonly StreamWriter _writer;
    private readonly Lock _gate = new();
    private readonly KeptLogLine _line = new();
    private bool _disposed;

    public FileLog(IDataFolder folder, TimeProvider time, string fileName = DefaultFileName)
    {
        ArgumentNullException.ThrowIfNull(folder);
        _time = time ?? throw new ArgumentNullException(nameof(time));
        FilePath = folder.Resolve(fileName);
        var directory = Path.GetDirectoryName(FilePath);
        if (directory is not null)
        {
            Directory.CreateDirectory(directory);
        }

        var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
        _writer = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true };
    }

    public string FilePath { get; }

    public void Write(LogLevel level, string tag, string message, Exception? exception = null) =>
        Write(level, tag, message.AsSpan(), exception);

    public void WriteText(LogLevel level, string tag, ReadOnlySpan<char> message) => Write(level, tag, message, null);

    private void Write(LogLevel level, string tag, ReadOnlySpan<char> message, Exception? exception)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _line.WriteTo(_writer, _time.GetUtcNow(), level, tag, message, exception);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (!_disposed)
            {
                _disposed = true;
                _writer.Dispose();
            }
        }
    }
}
