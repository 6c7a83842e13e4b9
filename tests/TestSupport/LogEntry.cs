using Cafe.Engine.Logging;

namespace Cafe.TestSupport;

/// <summary>One entry as a <see cref="RecordingLog"/> kept it.</summary>
public sealed record LogEntry(LogLevel Level, string Tag, string Message, Exception? Exception);
