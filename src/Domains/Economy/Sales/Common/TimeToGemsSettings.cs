/*
 * Holds the price curve as two parallel lists, where the same index in both makes one point.
 * Validate checks that the lists exist and match in length before it indexes them, then checks the
 * values, and throws InvalidDataException at the first fault. TimeToGemsService runs it once in
 * its constructor and reads the lists unchecked afterwards, so they must stay valid from then on.
 */
namespace Cafe.Domains.Economy.Sales.Common;

/// <summary>The price curve: point k costs <c>gemsPerSecondsIntervals[k]</c> gems for <c>secondsIntervals[k]</c> seconds.</summary>
public sealed class TimeToGemsSettings
{
    public const string SettingsPath = "core/settings/time-to-gems.json";

#pragma warning disable CA1002, CA2227, IDE1006 // Designer data, read by its field names.
    public List<int> secondsIntervals { get; set; } = [];

    public List<int> gemsPerSecondsIntervals { get; set; } = [];
#pragma warning restore CA1002, CA2227, IDE1006

    /// <summary>Refuses a curve the price cannot be read from, naming the field at fault.</summary>
    public void Validate(string source)
    {
        if (secondsIntervals is not { Count: > 0 })
        {
            throw new InvalidDataException($"{source}: \"secondsIntervals\" must hold at least one point.");
        }

        if (gemsPerSecondsIntervals is null || gemsPerSecondsIntervals.Count != secondsIntervals.Count)
        {
            throw new InvalidDataException($"{source}: \"gemsPerSecondsIntervals\" must hold as many points as \"secondsIntervals\" ({secondsIntervals.Count}).");
        }

        for (var i = 0; i < gemsPerSecondsIntervals.Count; i++)
        {
            if (gemsPerSecondsIntervals[i] < 0)
            {
                throw new InvalidDataException($"{source}: \"gemsPerSecondsIntervals\"[{i}] ({gemsPerSecondsIntervals[i]}) must be 0 or more.");
            }
        }

        // Strictly rising times keep the divisor between two neighbouring points above zero; [60,
        // 60] is refused at index 1, while a single point passes with nothing to compare.
        for (var i = 1; i < secondsIntervals.Count; i++)
        {
            if (secondsIntervals[i] <= secondsIntervals[i - 1])
            {
                throw new InvalidDataException($"{source}: \"secondsIntervals\"[{i}] ({secondsIntervals[i]}) must be greater than the point before it ({secondsIntervals[i - 1]}).");
            }
        }
    }
}
