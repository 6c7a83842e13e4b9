using System.Globalization;

namespace Cafe.Core.Localization;

/// <summary>
/// The user's locale as a POSIX system names it in its environment: <c>LC_ALL</c>, then <c>LC_MESSAGES</c>, then
/// <c>LANG</c>, the first one set winning (the order the C library itself follows for message texts).
/// </summary>
public static class LocaleVariables
{
    public static IReadOnlyList<string> Names { get; } = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// The culture the first set variable names ("es_ES.UTF-8" gives es-ES, "de_DE@euro" de-DE); the invariant
    /// culture for the "C" and "POSIX" locales; null when no variable is set or the one set names no culture.
    /// </summary>
    public static CultureInfo? Read(Func<string, string?> variable)
    {
        ArgumentNullException.ThrowIfNull(variable);
        foreach (var name in Names)
        {
            var value = variable(name);
            if (!string.IsNullOrWhiteSpace(value))
            {
                return Parse(value);
            }
        }

        return null;
    }

    /// <summary>The culture of one POSIX locale name, or null when it names none.</summary>
    public static CultureInfo? Parse(string locale)
    {
        ArgumentNullException.ThrowIfNull(locale);
        var name = locale.Trim();
        var cut = name.IndexOfAny(['.', '@']);
        if (cut >= 0)
        {
            name = name[..cut];
        }

        if (name.Length == 0)
        {
            return null;
        }

        if (name is "C" or "POSIX")
        {
            return CultureInfo.InvariantCulture;
        }

        try
        {
            var culture = CultureInfo.GetCultureInfo(name.Replace('_', '-'), predefinedOnly: true);
            return culture.Name.Length == 0 ? CultureInfo.InvariantCulture : culture;
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }
}
