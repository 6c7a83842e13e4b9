using Cafe.Core.Localization;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Logging;

namespace Cafe.Economy.Tests.Progression;

/// <summary>The real prettifier over the short number symbols, for tests of prices as the player reads them.</summary>
internal static class Prettifiers
{
    public static IPrettifierService Real(ILog log)
    {
        var tables = new TextTables();
        tables.AddSheet("COMMON", new Dictionary<string, string> { ["CM_PRETTY_01"] = "K", ["CM_PRETTY_02"] = "M", ["CM_PRETTY_03"] = "B" });
        return new PrettifierService(new PrettyNumberSymbolsService(new LocalizationService(tables, log)));
    }
}
