using System.Text;

namespace Cafe.Core.Utilities;

public static class StringExtensions
{
    /// <summary>
    /// The member named by the text as it is, then in upper case, then in lower case; otherwise the default.
    /// Numbers and combined names are not names.
    /// </summary>
    public static TEnum ToEnum<TEnum>(this string? text, TEnum defaultValue)
        where TEnum : struct, Enum
    {
        if (text is null)
        {
            return defaultValue;
        }

        foreach (var candidate in new[] { text, text.ToUpperInvariant(), text.ToLowerInvariant() })
        {
            foreach (var name in Enum.GetNames<TEnum>())
            {
                if (string.Equals(name, candidate, StringComparison.Ordinal))
                {
                    return Enum.Parse<TEnum>(name);
                }
            }
        }

        return defaultValue;
    }

    /// <summary>"_" before each capital that follows a lower-case letter and in place of each white space; the last character is kept as it is.</summary>
    public static string ToDashSeparated(this string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length < 2)
        {
            return text;
        }

        var result = new StringBuilder(text.Length + 4);
        result.Append(text[0]);
        for (var i = 1; i < text.Length - 1; i++)
        {
            var character = text[i];
            var isSpace = char.IsWhiteSpace(character);
            if ((char.IsUpper(character) && char.IsLower(text[i - 1])) || isSpace)
            {
                result.Append('_');
            }

            if (!isSpace)
            {
                result.Append(character);
            }
        }

        return result.Append(text[^1]).ToString();
    }
}
