/*
 * Builds a LocalizationService over a single in-memory sheet named COMMON, so that formatting
 * tests need no text files. Every call fills a new dictionary, so overrides given by one test do
 * not reach another.
 */
using Cafe.Core.Localization;

namespace Cafe.Core.Tests.Fixtures;

/// <summary>Small in-memory text tables for tests that need localised names.</summary>
public static class Texts
{
    public static LocalizationService Common(RecordingLog log, IReadOnlyDictionary<string, string>? overrides = null)
    {
        var common = new Dictionary<string, string>
        {
            ["CM_SECOND_SHORT"] = "s",
            ["CM_MINUTE_SHORT"] = "m",
            ["CM_HOUR_SHORT"] = "h",
            ["CM_DAY_SHORT"] = "d",
            ["CM_SECOND"] = "second",
            ["CM_SECONDS"] = "seconds",
            ["CM_MINUTE"] = "minute",
            ["CM_MINUTES"] = "minutes",
            ["CM_HOUR"] = "hour",
            ["CM_HOURS"] = "hours",
            ["CM_DAY"] = "day",
            ["CM_DAYS"] = "days",
            ["CM_PRETTY_01"] = "K",
            ["CM_PRETTY_02"] = "M",
            ["CM_PRETTY_03"] = "B",
        };
        // Runs after the defaults are in place, so an override replaces the text of an existing
        // key or adds a new one. Null means no overrides.
        foreach (var (key, text) in overrides ?? new Dictionary<string, string>())
        {
            common[key] = text;
        }

        var tables = new TextTables();
        tables.AddSheet("COMMON", common);
        return new LocalizationService(tables, log);
    }
}
