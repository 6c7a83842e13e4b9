using Cafe.TestSupport;

namespace Cafe.WholeCafe.Benchmarks;

/// <summary>
/// The measured cafe's log. Nothing here reads the lines, so it keeps the boot's and counts the rest: a log that kept
/// every line would add its own entries and texts to the frame's bytes, where the program's logs keep nothing.
/// </summary>
internal static class BenchmarkLog
{
    private const int KeptEntries = 1_000;

    public static RecordingLog Create() => new(KeptEntries);
}
