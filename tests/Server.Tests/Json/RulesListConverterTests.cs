/*
 * Checks how a RulesList passes through JSON: written as a plain array, read back as a new list,
 * and refused with a message that tells what is wrong when the text holds anything else. The round
 * trip and the refusals go through JsonSystem, so they depend on the converter being registered
 * there as well as on its own code. The remaining tests call the converter and the list
 * constructor directly.
 */
using Cafe.Rules;
using Cafe.Server.Json;
using Newtonsoft.Json;

namespace Cafe.Server.Tests.Json;

public sealed class RulesListConverterTests
{
    private readonly JsonSystem _json = new();

    public sealed class Holder
    {
        public RulesList? values;
    }

    [Fact]
    public void A_rules_list_is_written_as_an_array_of_its_items_and_read_back_as_a_new_list()
    {
        var holder = new Holder { values = new RulesList([3, 2.5, "wood", true, null]) };

        var text = _json.SerializeObject(holder);
        var read = _json.DeserializeObject<Holder>(text).values!;

        Assert.Equal("{\"values\":[3,2.5,\"wood\",true,null]}", text);
        Assert.Equal(5, read.Count);
        // The int 3 comes back as a long, because Json.NET reads JSON integers as Int64; unboxing
        // it to int would throw.
        Assert.Equal(3L, read[0]);
        Assert.Equal(2.5, read[1]);
        Assert.Equal("wood", read[2]);
        Assert.Equal(true, read[3]);
        Assert.Null(read[4]);
    }

    /// <summary>
    /// Indexes count from zero: in [1,{"a":2}] the 1 passes and the object is item 1, while in
    /// [[1]] the inner array is item 0.
    /// </summary>
    [Theory]
    [InlineData("{\"values\":[1,{\"a\":2}]}", "Item 1")]
    [InlineData("{\"values\":[[1]]}", "Item 0")]
    [InlineData("{\"values\":{\"a\":1}}", "A rules list is a JSON array")]
    public void Anything_but_an_array_of_plain_values_is_refused_naming_where(string text, string expected)
    {
        var error = Assert.ThrowsAny<JsonException>(() => _json.DeserializeObject<Holder>(text));

        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_converter_writes_nothing_but_rules_lists()
    {
        var converter = new RulesListConverter();
        using var writer = new JsonTextWriter(new StringWriter());

        Assert.True(converter.CanConvert(typeof(RulesList)));
        Assert.False(converter.CanConvert(typeof(List<object>)));
        Assert.Throws<JsonSerializationException>(() => converter.WriteJson(writer, new List<object> { 1 }, JsonSerializer.CreateDefault()));
        // Json.NET takes the first converter that accepts a type, so the position in the list
        // matters.
        Assert.IsType<RulesListConverter>(_json.Converters[0]);
    }

    [Fact]
    public void A_list_refuses_items_that_are_not_plain_values()
    {
        var error = Assert.Throws<ArgumentException>(() => new RulesList([1, new object()]));

        Assert.Contains("Item 1", error.Message, StringComparison.Ordinal);
    }
}
