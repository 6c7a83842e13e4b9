using System.Globalization;

namespace Cafe.Template.Stats;

/// <summary>Makes modifiers, also from the texts of the game data ("%10", "*0.5", "-3").</summary>
public class StatModifierFactory
{
    public StatModifier CreateAddModifier(StatType type, string id, float value, bool permanent, EStatValueType valueType) =>
        new AddStatModifier(type, id, value, permanent, valueType);

    public StatModifier CreateMultModifier(StatType type, string id, float value, bool permanent, EStatValueType valueType) =>
        new MultiplyStatModifier(type, id, value, permanent, valueType);

    public StatModifier CreateSubModifier(StatType type, string id, float value, bool permanent, EStatValueType valueType) =>
        new AddStatModifier(type, id, -value, permanent, valueType);

    public StatModifier CreateSubMultModifier(StatType type, string id, float value, bool permanent, EStatValueType valueType) =>
        new MultiplyStatModifier(type, id, -value, permanent, valueType);

    /// <summary>
    /// Reads a modifier text. Numbers are read in the invariant culture: the texts come from the game data, and a
    /// device whose culture writes "0,5" must read "*0.5" as the designer meant it.
    /// </summary>
    public StatModifier Parse(string? text, StatType type, bool permanent, bool round, EStatValueType valueType)
    {
        var rest = (text ?? string.Empty).ToLowerInvariant();
        var percentage = rest.StartsWith('%');
        var multiply = !percentage && rest.StartsWith('*');
        if (percentage || multiply)
        {
            rest = rest[1..];
        }

        if (!float.TryParse(rest, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
        {
            return StatModifier.NullModifier;
        }

        if (percentage)
        {
            return round
                ? new RoundedPercentageStatModifier(type, string.Empty, number, permanent, EStatValueType.Modified)
                : new PercentageStatModifier(type, string.Empty, number, permanent, EStatValueType.Modified);
        }

        return multiply
            ? new MultiplyStatModifier(type, string.Empty, number, permanent, valueType)
            : new AddStatModifier(type, string.Empty, number, permanent, valueType);
    }
}
