/*
 * Checks the dictionary search helpers, the joining of items into readable text and the disposal
 * of a whole sequence. The searches share one stock table whose entry order decides the expected
 * results.
 */
using Cafe.Core.Extensions;

namespace Cafe.Core.Tests.Extensions;

public class DictionaryAndTextTests
{
    private readonly Dictionary<string, int> _stock = new() { ["milk"] = 0, ["beans"] = 5, ["sugar"] = 7, ["cups"] = 0 };

    [Fact]
    public void Finds_follow_enumeration_order()
    {
        // Both "beans" and "sugar" match; "beans" wins because it is enumerated first.
        Assert.Equal("beans", _stock.FindKey(v => v > 0));
        Assert.Equal(5, _stock.FindValue(v => v > 0));
        Assert.Equal(["milk", "cups"], _stock.FindAllKeys(v => v == 0));
        Assert.Equal([5, 7], _stock.FindAllValues(v => v > 0));
    }

    [Fact]
    public void Finds_with_no_match_give_the_empty_value()
    {
        Assert.Null(_stock.FindKey(v => v > 100));
        // 0 is also the real value of "milk", so this result alone does not prove that nothing
        // matched.
        Assert.Equal(0, _stock.FindValue(v => v > 100));
        Assert.Empty(_stock.FindAllKeys(v => v > 100));
    }

    /// <summary>
    /// An empty array gives "[]", a null item leaves its place blank between separators, and an
    /// item's own trailing comma survives next to the separator.
    /// </summary>
    [Theory]
    [InlineData(new string[0], ", ", "[]")]
    [InlineData(new[] { "a" }, ", ", "a")]
    [InlineData(new[] { "a", "b", "c" }, ", ", "a, b, c")]
    [InlineData(new[] { "x", "y" }, "/", "x/y")]
    [InlineData(new[] { "x", null, "y" }, "/", "x//y")]
    [InlineData(new[] { "a,", "b" }, ",", "a,,b")]
    public void ToReadableString(string?[] items, string separator, string expected)
    {
        Assert.Equal(expected, items.ToReadableString(separator));
    }

    [Fact]
    public void Dispose_disposes_every_element_in_order()
    {
        var order = new List<int>();
        var items = Enumerable.Range(1, 3).Select(i => new Disposable(() => order.Add(i))).ToList();

        // Each element adds its own number when disposed, so the list records the sequence of
        // calls.
        items.Dispose();

        Assert.Equal([1, 2, 3], order);
    }

    private sealed class Disposable(Action onDispose) : IDisposable
    {
        public void Dispose() => onDispose();
    }
}
