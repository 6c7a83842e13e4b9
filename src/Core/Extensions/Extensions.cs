/*
 * Draws one index below the item count and returns the item there, with the array and List
 * overloads passing their work to the IList one.
 */
using Cafe.Engine.Randomness;

namespace Cafe.Core.Extensions;

/// <summary>Uniform random picks; an empty source gives the empty value without drawing.</summary>
public static class Extensions
{
    public static T? GetRandom<T>(this IEnumerable<T> source, IRandom random)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(random);
        // An indexable source is used as it is; another is copied once, so the count and the pick
        // see the same items.
        var items = source as IReadOnlyList<T> ?? source.ToArray();
        return items.Count == 0 ? default : items[random.Next(0, items.Count)];
    }

    public static T? GetRandom<T>(this IList<T> list, IRandom random)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(random);
        return list.Count < 1 ? default : list[random.Next(0, list.Count)];
    }

    /// <summary>
    /// Without the cast this overload would call itself endlessly.
    /// </summary>
    public static T? GetRandom<T>(this List<T> list, IRandom random) => GetRandom((IList<T>)list, random);

    public static T? GetRandom<T>(this T[] array, IRandom random) => GetRandom((IList<T>)array, random);
}
