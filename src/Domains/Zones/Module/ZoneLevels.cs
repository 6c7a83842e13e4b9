namespace Cafe.Domains.Zones.Module;

/// <summary>
/// Per-level tables: level 0, a missing or an empty table give the element's zero value; otherwise
/// the index is level − 1, clamped to the table, so levels past its end repeat its last element.
/// </summary>
internal static class ZoneLevels
{
    public const int NOT_BUILT_LEVEL = 0;

    public static int ConvertLevelToIndex(int level) => level <= 0 ? 0 : level - 1;

    public static T? GetValueFromArray<T>(IReadOnlyList<T>? values, int level)
    {
        if (values == null || values.Count == 0 || level == NOT_BUILT_LEVEL)
        {
            return default;
        }

        return values[Math.Clamp(ConvertLevelToIndex(level), 0, values.Count - 1)];
    }
}
