using System.Globalization;

namespace Cafe.Engine.Hosting;

/// <summary>
/// The frame times of a run, kept as a histogram of tenth-of-a-millisecond buckets (one second and more share the
/// last), so that recording allocates nothing however long the run; percentiles are read from it at the end.
/// </summary>
public sealed class FrameTimes
{
    private const double BucketMilliseconds = 0.1;
    private readonly long[] _buckets = new long[10_001];
    private double _longest;

    public long Count { get; private set; }

    public void Record(double seconds)
    {
        var milliseconds = Math.Max(0.0, seconds * 1000.0);
        _buckets[(int)Math.Min(_buckets.Length - 1, milliseconds / BucketMilliseconds)]++;
        _longest = Math.Max(_longest, milliseconds);
        Count++;
    }

    /// <summary>The frame time in milliseconds that <paramref name="percent"/> percent of the frames stay within (the bucket's upper edge); 0 with no frames.</summary>
    public double Percentile(double percent)
    {
        if (Count == 0)
        {
            return 0.0;
        }

        var wanted = (long)Math.Ceiling(Count * Math.Clamp(percent, 0.0, 100.0) / 100.0);
        long seen = 0;
        for (var i = 0; i < _buckets.Length; i++)
        {
            seen += _buckets[i];
            if (seen >= Math.Max(1, wanted))
            {
                // The last bucket has no upper edge: its frames are a second or longer, so the longest tells.
                return i == _buckets.Length - 1 ? _longest : Math.Min(_longest, (i + 1) * BucketMilliseconds);
            }
        }

        return _longest;
    }

    public string Describe() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Count} frames: p50 {Percentile(50):0.0} ms, p90 {Percentile(90):0.0} ms, p99 {Percentile(99):0.0} ms, longest {_longest:0.0} ms");
}
