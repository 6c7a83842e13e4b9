/*
 * Builds ids from a running counter and the current timestamp, and keeps the counter ahead of ids
 * that already exist. The counter starts at 0 and moves on with each id made. RegisterIdsInUse
 * must see loaded ids before GenerateId is called, since it affects only ids made afterwards.
 */
using System.Globalization;

namespace Cafe.Core.Ids;

/// <summary>Ids read "prefix_counter_time", or "counter_time" without a prefix.</summary>
public sealed class DynamicIdsSystem : IDynamicIdsSystem
{
    private readonly ITimestampService _timestamps;
    private int _counter;

    public DynamicIdsSystem(ITimestampService timestamps)
    {
        ArgumentNullException.ThrowIfNull(timestamps);
        _timestamps = timestamps;
    }

    public string GenerateId(string? prefix)
    {
        var number = _counter;
        _counter++;
        var time = _timestamps.GetTimestamp();
        return string.IsNullOrEmpty(prefix)
            ? string.Format(CultureInfo.InvariantCulture, "{0}_{1}", number, time)
            : string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}", prefix, number, time);
    }

    public void RegisterIdsInUse(IEnumerable<string> ids)
    {
        ArgumentNullException.ThrowIfNull(ids);
        foreach (var id in ids)
        {
            if (TryReadCounter(id, out var used) && used >= _counter)
            {
                // Held at int.MaxValue because adding 1 would wrap to a negative number.
                _counter = used == int.MaxValue ? int.MaxValue : used + 1;
            }
        }
    }

    // The prefix may itself hold underscores (an employee's name), so the counter is read from the end.
    private static bool TryReadCounter(string? id, out int counter)
    {
        counter = 0;
        if (string.IsNullOrEmpty(id))
        {
            return false;
        }

        var timeStart = id.LastIndexOf('_');
        if (timeStart <= 0)
        {
            return false;
        }

        // "big_cup_12_1700000000" yields "12", which lifts a lower counter to 13. Without a prefix
        // LastIndexOf gives -1, so the digits start at 0.
        var counterStart = id.LastIndexOf('_', timeStart - 1) + 1;
        var digits = id.AsSpan(counterStart, timeStart - counterStart);
        // Signs, spaces and numbers beyond int fail the parse, and such ids are passed over.
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out counter);
    }
}
