using System.Globalization;
using BenchmarkDotNet.Attributes;
using Cafe.Core.PrettyNumbers;

namespace Cafe.Core.Benchmarks;

/// <summary>Money texts are refreshed often in the header and the screens: each call should allocate only its result.</summary>
[MemoryDiagnoser]
public class PrettifierBenchmarks
{
    private PrettifierService _prettifier = null!;

    [Params(1234.0, 1_234_567.0, 98_765_432_100.0)]
    public double Amount { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        _prettifier = new PrettifierService(new PrettyNumberSymbolsService(BenchTexts.English()));
    }

    [Benchmark]
    public double Prettify() => _prettifier.Prettify(Amount);

    [Benchmark]
    public string ToShortNumber() => _prettifier.ToShortNumber(Amount);

    [Benchmark]
    public string ToShortPrettyNumber() => _prettifier.ToShortPrettyNumber(Amount);
}
