/*
 * Builds an id from the injected clock and random source, so two ids made at the same timestamp
 * differ only by the random number.
 */
using System.Globalization;
using Cafe.Core.Formatting;
using Cafe.Engine.Randomness;

namespace Cafe.Core.Utilities;

/// <summary>Unique-enough ids for server-side objects: "ID", the UTC timestamp, "-", a random number.</summary>
public sealed class RandomIdGenerator
{
    private readonly TimeProvider _time;
    private readonly IRandom _random;

    public RandomIdGenerator(TimeProvider time, IRandom random)
    {
        ArgumentNullException.ThrowIfNull(time);
        ArgumentNullException.ThrowIfNull(random);
        _time = time;
        _random = random;
    }

    public string GenerateNewId()
    {
        var timestamp = _time.GetUtcNow().UtcDateTime.ToTimestamp();
        // Starting at 100000 gives the number six to ten digits, as int.MaxValue is 2147483647.
        var number = _random.Next(100000, int.MaxValue);
        return string.Create(CultureInfo.InvariantCulture, $"ID{timestamp}-{number}");
    }
}
