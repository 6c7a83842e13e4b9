using Cafe.Engine.Logging;
using Cafe.Engine.Storage;

namespace Cafe.Desktop.Running;

/// <summary>
/// The program's log: every entry of Info and above to the console and to the log file in the data
/// folder. Made before the container, so that a failure while composing is logged too.
/// </summary>
public sealed class DesktopLogs : IDisposable
{
    private readonly FileLog _file;

    public DesktopLogs(IDataFolder dataFolder, TextWriter console, TimeProvider time)
    {
        ArgumentNullException.ThrowIfNull(dataFolder);
        ArgumentNullException.ThrowIfNull(console);
        ArgumentNullException.ThrowIfNull(time);
        _file = new FileLog(dataFolder, time);
        Log = new MinimumLevelLog(new CompositeLog(new ConsoleLog(console, time), _file), LogLevel.Info);
    }

    public ILog Log { get; }

    public string FilePath => _file.FilePath;

    public void Dispose() => _file.Dispose();
}
