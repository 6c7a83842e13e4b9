namespace Cafe.Game.StaticData;

/// <summary>Enumeration text as the designers write it: a value's exact name or its number.</summary>
public static class EnumText
{
    /// <summary>The value named (exact case) or numbered by the text; any other text, empty or undefined, gives 0.</summary>
    public static T Parse<T>(string? text)
        where T : struct, Enum
    {
        if (string.IsNullOrWhiteSpace(text) || text.Contains(',', StringComparison.Ordinal))
        {
            return default;
        }

        return Enum.TryParse<T>(text, ignoreCase: false, out var value) && Enum.IsDefined(value) ? value : default;
    }

    /// <summary>The value with that number, or 0 when the enumeration has none.</summary>
    public static T FromNumber<T>(long number)
        where T : struct, Enum
    {
        var value = (T)Enum.ToObject(typeof(T), number);
        return Enum.IsDefined(value) ? value : default;
    }
}
