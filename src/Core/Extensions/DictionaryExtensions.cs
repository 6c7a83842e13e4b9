/*
 * Picks random entries from a dictionary and searches it by testing values. The random methods
 * draw a position and walk the keys to it, so a pick takes time in proportion to the dictionary's
 * size. FindKey and FindValue stop at the first match, while the FindAll methods return lazy
 * sequences that read the dictionary when enumerated. Without a result the single-entry methods
 * give the type's default, which for an int key is 0 and looks the same as a real key 0.
 */
using Cafe.Engine.Randomness;

namespace Cafe.Core.Extensions;

/// <summary>Random picks and searches by a condition on the values, in the dictionary's enumeration order.</summary>
public static class DictionaryExtensions
{
    public static TKey? GetRandomKey<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary, IRandom random)
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        ArgumentNullException.ThrowIfNull(random);
        if (dictionary.Count < 1)
        {
            return default;
        }

        var position = random.Next(0, dictionary.Count);
        foreach (var key in dictionary.Keys)
        {
            // Counts down to the drawn key: position 2 passes over two keys and returns the third.
            if (position-- == 0)
            {
                return key;
            }
        }

        return default;
    }

    public static TValue? GetRandomValue<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary, IRandom random)
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        // An empty dictionary returns before the generator is used or checked for null; otherwise
        // GetRandomKey does that check.
        if (dictionary.Count < 1)
        {
            return default;
        }

        // One draw picks the key, and the value is looked up from it.
        var key = dictionary.GetRandomKey(random);
        return key is not null && dictionary.TryGetValue(key, out var value) ? value : default;
    }

    public static TKey? FindKey<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary, Func<TValue, bool> condition)
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        ArgumentNullException.ThrowIfNull(condition);
        foreach (var (key, value) in dictionary)
        {
            if (condition(value))
            {
                return key;
            }
        }

        return default;
    }

    public static TValue? FindValue<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary, Func<TValue, bool> condition)
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        ArgumentNullException.ThrowIfNull(condition);
        foreach (var value in dictionary.Values)
        {
            if (condition(value))
            {
                return value;
            }
        }

        return default;
    }

    public static IEnumerable<TKey> FindAllKeys<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary, Func<TValue, bool> condition)
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        ArgumentNullException.ThrowIfNull(condition);
        // The iterator is a separate local function so that the null checks above run at the call;
        // with yield in this method they would wait until the first enumeration.
        return Iterate(dictionary, condition);

        static IEnumerable<TKey> Iterate(IReadOnlyDictionary<TKey, TValue> dictionary, Func<TValue, bool> condition)
        {
            foreach (var (key, value) in dictionary)
            {
                if (condition(value))
                {
                    yield return key;
                }
            }
        }
    }

    public static IEnumerable<TValue> FindAllValues<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary, Func<TValue, bool> condition)
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        ArgumentNullException.ThrowIfNull(condition);
        // Where runs the condition during enumeration, and again for each new enumeration.
        return dictionary.Values.Where(condition);
    }
}
