using System.Text;

namespace Cafe.Engine.Logging;

/// <summary>
/// One log's line, formatted in a kept builder and written to the output in one piece: a log writes many lines a
/// second, and each was a builder and a text of its own. Not safe for threads: its log writes under its lock.
/// </summary>
internal sealed class KeptLogLine
{
    // A line past this (an exception's stack, say) is let go after it is written rather than kept for the next.
    private const int MaxKeptChars = 16 * 1024;

    private readonly StringBuilder _line = new(256);
    private char[] _chars = new char[256];

    public void WriteTo(TextWriter output, DateTimeOffset time, LogLevel level, string tag, ReadOnlySpan<char> message, Exception? exception)
    {
        _line.Clear();
        LogLineFormatter.Append(_line, time, level, tag, message, exception);
        if (_chars.Length < _line.Length)
        {
            _chars = new char[Math.Max(_line.Length, _chars.Length * 2)];
        }

        _line.CopyTo(0, _chars, 0, _line.Length);
        output.WriteLine(_chars.AsSpan(0, _line.Length));
        if (_line.Capacity > MaxKeptChars)
        {
            _line.Clear();
            _line.Capacity = MaxKeptChars;
            _chars = new char[256];
        }
    }
}
