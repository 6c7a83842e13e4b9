namespace Cafe.Core.Formatting;

/// <summary>Units of a duration, from small to large.</summary>
public enum TIME_UNIT
{
    SECOND = 0,
    MINUTE = 1,
    HOUR = 2,
    DAY = 3,

    /// <summary>The number of units, not a unit.</summary>
    MAX_TIME_UNIT = 4,
}
