namespace Cafe.Engine.Logging;

/// <summary>
/// The one logging seam. Game code passes its domain's bracketed tag ("#CLIENTS#") so that a log
/// can be filtered by domain; platform code uses its own tags ("#Engine#").
/// </summary>
public interface ILog
{
    void Write(LogLevel level, string tag, string message, Exception? exception = null);
}
