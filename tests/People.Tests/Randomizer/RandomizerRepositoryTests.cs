/*
 * Checks body and complement lookups in the randomizer repository, the records it returns, and the
 * defaults given to a new category. The constructor fills one kit with three "chef" bodies and
 * three hair parts, and xUnit builds a new instance for each test case, so cases share no state.
 * Lookups return the first entry that fits, which makes the order of registration part of the
 * expected results. The category test works on its own log and does not read the kit.
 */
using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Randomizer.Settings;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Engine.Logging;

namespace Cafe.Domains.People.Tests.Randomizer;

public sealed class RandomizerRepositoryTests : IDisposable
{
    private readonly RandomizerKit _kit = new();

    public RandomizerRepositoryTests()
    {
        // The order decides the winners. For gender ANY and colour "b", chef_m_w fails on colour,
        // so chef_f_any wins before chef_any_k is reached. For MALE and "k", the first body fails
        // on colour and the second on gender, which leaves chef_any_k.
        _kit.Body("CLIENT", "chef_m_w", eGender.MALE, "w", variant: "chef");
        _kit.Body("CLIENT", "chef_f_any", eGender.FEMALE, "a", variant: "chef");
        _kit.Body("CLIENT", "chef_any_k", eGender.ANY, "k", variant: "chef");
        var hair = _kit.Category("hair");
        // The index 2 part goes in before the index 1 part, so a request for "long" with index 0
        // gives hair_k_2: the result follows insertion order, not the lowest index.
        _kit.Part(hair, "hair_k_2", color: "k", variant: "long", index: 2);
        _kit.Part(hair, "hair_any_1", color: "a", variant: "long", index: 1, gender: eGender.FEMALE);
        _kit.Part(hair, "hair_y_0", color: "y", variant: "short", index: 0);
    }

    public void Dispose() => _kit.Dispose();

    [Theory]
    [InlineData(eGender.MALE, "w", "chef_m_w")]
    [InlineData(eGender.MALE, "", "chef_m_w")]
    [InlineData(eGender.FEMALE, "w", "chef_f_any")] // a body of colour "a" fits any colour asked
    [InlineData(eGender.MALE, "k", "chef_any_k")] // a body of gender ANY fits any gender asked
    [InlineData(eGender.ANY, "b", "chef_f_any")]
    public void A_body_variant_is_the_first_that_fits_gender_and_skin_colour(eGender gender, string skinColor, string expected) =>
        Assert.Equal(expected, _kit.Repository.GetBodyVariant("default", "chef", gender, skinColor)?.Id);

    [Fact]
    public void A_body_variant_nobody_has_is_none_and_logged()
    {
        // The variant alone rules out a result here, since MALE with "w" would fit chef_m_w.
        Assert.Null(_kit.Repository.GetBodyVariant("default", "pilot", eGender.MALE, "w"));
        Assert.True(_kit.Log.Has(LogLevel.Error, "#RANDOMIZER# could not find any body with groupId = default, variant = pilot, gender = MALE, skinColor = w"));
    }

    [Theory]
    [InlineData("long", 2, eGender.MALE, "k", "hair_k_2")]
    [InlineData("long", 0, eGender.MALE, "k", "hair_k_2")] // index 0 asked matches any index
    [InlineData("long", 1, eGender.FEMALE, "r", "hair_any_1")] // a part of colour "a" matches any colour
    [InlineData("long", 2, eGender.MALE, "a", "hair_k_2")] // colour "a" asked matches any part colour
    [InlineData("short", 7, eGender.MALE, "y", "hair_y_0")] // a part of index 0 matches any index asked
    public void A_complement_variant_is_the_first_that_fits(string variant, int index, eGender gender, string color, string expected)
    {
        Assert.Equal(expected, _kit.Repository.GetComplementVariant("default", "hair", variant, index, gender, color)?.Id);
        Assert.Empty(_kit.Log.Errors);
    }

    [Fact]
    public void A_complement_variant_without_a_fitting_colour_falls_back_to_the_first_of_its_variant_after_a_log()
    {
        // No "long" part fits: hair_k_2 has colour "k" instead of "r", and hair_any_1 fits by
        // colour but has index 1 and gender FEMALE. The fallback then drops those filters and
        // takes the first "long" part.
        Assert.Equal("hair_k_2", _kit.Repository.GetComplementVariant("default", "hair", "long", 2, eGender.MALE, "r")?.Id);
        Assert.True(_kit.Log.Has(LogLevel.Error, "#RANDOMIZER# could not find any complement with groupId = default, categoryType = hair, variant = long, index = 2, gender = MALE, color = r"));
        // The fallback still needs a matching variant, so an unknown one gives null even with the
        // widest index, gender and colour.
        Assert.Null(_kit.Repository.GetComplementVariant("default", "hair", "curly", 0, eGender.ANY, "a"));
    }

    [Fact]
    public void Records_carry_their_group_type_and_category_and_lists_are_kept_per_group()
    {
        var body = _kit.Repository.GetBody("chef_m_w")!;
        var part = _kit.Repository.GetComplement("hair_k_2")!;

        Assert.Equal(("default", "CLIENT"), (body.GroupId, body.PeopleType));
        Assert.Equal(("hair", "pt_Human_Head", 5, "default"), (part.CategoryType, part.Slot, part.Layer, part.GroupId));
        // Two calls must return the same list instance, so callers share it and a change made
        // through one reference shows in the other.
        Assert.Same(_kit.Repository.GetBodiesForGroup("default"), _kit.Repository.GetBodiesForGroup("default"));
        Assert.Equal(3, _kit.Repository.GetBodiesForPeopleType("CLIENT", "default").Count);
        // A people type or group with no entries gives an empty collection, not null.
        Assert.Empty(_kit.Repository.GetBodiesForPeopleType("WAITER", "default"));
        Assert.Empty(_kit.Repository.GetCategories("nowhere"));
    }

    [Theory]
    [InlineData("head", "pt_Human_Head", 0)]
    [InlineData("eyebrows", "pt_Human_Head", 2)]
    [InlineData("hair", "pt_Human_Head", 5)]
    [InlineData("back", "pt_Human_Head", -100)]
    [InlineData("tail", "", -1)]
    public void A_new_category_takes_the_slot_and_layer_of_its_name(string name, string slot, int layer)
    {
        var log = new RecordingLog();
        var category = RandomizerCategoryEditorData.CreateCategory(name, log);

        Assert.Equal((name, slot, layer), (category.category, category.slot, category.layer));
        // Only the unknown name expects layer -1, so that value doubles as the marker for the case
        // that must log. The test is for exactly -1 because "back" has a valid negative layer,
        // -100.
        Assert.Equal(layer == -1, log.Has(LogLevel.Error, "Unexpected category = " + name));
    }
}
