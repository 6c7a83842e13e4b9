/*
 * Times four ways of turning a number of seconds into display text, using the English tables and a
 * fixed culture.
 */
using System.Globalization;
using BenchmarkDotNet.Attributes;
using Cafe.Core.Formatting;
using Cafe.Core.Localization;

namespace Cafe.Core.Benchmarks;

/// <summary>Every countdown on screen goes through these forms.</summary>
[MemoryDiagnoser]
public class ReadableTimeBenchmarks
{
    private LocalizationService _texts = null!;

    /// <summary>
    /// One value per magnitude: 59 stays under a minute, 3725 is 1 h 2 min 5 s, and 90061 is 1 day
    /// 1 h 1 min 1 s.
    /// </summary>
    [Params(59, 3725, 90061)]
    public int Seconds { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        _texts = BenchTexts.English();
    }

    [Benchmark]
    public string Cronometer() => Seconds.ToCronometer(TIME_UNIT.SECOND, TIME_UNIT.HOUR);

    [Benchmark]
    public string ShortReadableTime() => Seconds.ToShortReadableTime(_texts, 2);

    [Benchmark]
    public string LongReadableTime() => Seconds.ToLongReadableTime(_texts);

    /// <summary>
    /// The added half makes the argument a fractional float, such as 59.5.
    /// </summary>
    [Benchmark]
    public string ShortReadableDuration() => (Seconds + 0.5f).ToShortReadableDuration(_texts);
}
