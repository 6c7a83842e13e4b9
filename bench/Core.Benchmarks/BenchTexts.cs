using Cafe.Core.Localization;

namespace Cafe.Core.Benchmarks;

internal static class BenchTexts
{
    /// <summary>The shipped English tables, as the game reads them.</summary>
    public static LocalizationService English() =>
        new(TextTablesLoader.Load(Path.Combine(AppContext.BaseDirectory, "content"), "en"), new BenchLog());
}
