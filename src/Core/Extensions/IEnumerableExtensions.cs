using Cafe.Engine.Randomness;

namespace Cafe.Core.Extensions;

public static class IEnumerableExtensions
{
    /// <summary>
    /// The same elements in a random order (Fisher-Yates from the end). Each enumeration copies and shuffles
    /// the source again, drawing further from the same generator, so a seeded generator repeats the order.
    /// </summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> source, IRandom random)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(random);
        return Iterate(source, random);

        static IEnumerable<T> Iterate(IEnumerable<T> source, IRandom random)
        {
            var items = source.ToArray();
            for (var i = items.Length - 1; i >= 1; i--)
            {
                var j = random.Next(0, i + 1);
                (items[i], items[j]) = (items[j], items[i]);
            }

            foreach (var item in items)
            {
                yield return item;
            }
        }
    }
}
