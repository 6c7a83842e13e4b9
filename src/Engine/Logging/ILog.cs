namespace Cafe.Engine.Logging;

/// <summary>
/// The one logging seam. Game code passes its domain's bracketed tag ("#CLIENTS#") so that a log
/// can be filtered by domain; platform code uses its own tags ("#Engine#").
/// </summary>
public interface ILog
{
    void Write(LogLevel level, string tag, string message, Exception? exception = null);

    /// <summary>
    /// Writes a message its caller formatted into a buffer of its own, for a line logged so often that making its
    /// text each time is garbage; a log that keeps the text makes its string here.
    /// </summary>
    void WriteText(LogLevel level, string tag, ReadOnlySpan<char> message) => Write(level, tag, message.ToString());
}
