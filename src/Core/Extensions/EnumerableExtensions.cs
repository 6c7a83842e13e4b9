/*
 * Joins a sequence into readable text and disposes the items of a sequence, enumerating the source
 * once in either case.
 */
namespace Cafe.Core.Extensions;

public static class EnumerableExtensions
{
    /// <summary>The elements' texts joined by the separator (an absent element gives an empty text); "[]" when there is none.</summary>
    public static string ToReadableString<T>(this IEnumerable<T> source, string separator)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(separator);
        using var items = source.GetEnumerator();
        if (!items.MoveNext())
        {
            return "[]";
        }

        var text = new System.Text.StringBuilder();
        // The first element is written apart from the loop, so separators stand only between
        // elements: a, b, c with "-" gives a-b-c.
        text.Append(items.Current?.ToString());
        while (items.MoveNext())
        {
            text.Append(separator).Append(items.Current?.ToString());
        }

        return text.ToString();
    }

    public static void Dispose<T>(this IEnumerable<T> source)
        where T : IDisposable
    {
        ArgumentNullException.ThrowIfNull(source);
        foreach (var item in source)
        {
            // Null items are skipped.
            item?.Dispose();
        }
    }
}
