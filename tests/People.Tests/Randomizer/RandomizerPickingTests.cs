/*
 * Tests how the randomizer chooses a body, its parts and a hair colour, either from a stored
 * request that names them or by drawing. A test fills the kit's group, scripts the integers and
 * floats that the draws will consume where it needs to, and compares the ids that come out. Script
 * values are used up in draw order and then fall back to the minimum or 0, so the position of a
 * value in the script decides which choice it steers.
 */
using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Engine.Logging;

namespace Cafe.Domains.People.Tests.Randomizer;

public sealed class RandomizerPickingTests : IDisposable
{
    private readonly RandomizerKit _kit = new();

    public void Dispose() => _kit.Dispose();

    [Fact]
    public void A_stored_look_comes_back_with_exactly_its_parts_in_order_and_no_draw()
    {
        _kit.Body("CLIENT", "m_w", eGender.MALE, "w");
        var hair = _kit.Category("hair");
        var eye = _kit.Category("eye", skipChance: 0.5f);
        _kit.Part(hair, "hair_k", color: "k");
        _kit.Part(eye, "eye_1");
        _kit.HairColors("k", "y");

        var look = _kit.Service.Randomize(new RandomizeData("CLIENT") { bodyId = "m_w", complementIds = ["eye_1", "hair_k"] })!;

        // The eye category has a skip chance of 0.5 and two hair colours are on offer, yet a
        // stored look bypasses both and takes its colour "k" from the hair part.
        Assert.Equal(0, _kit.Random.Draws);
        Assert.Equal("m_w", look.Body!.Id);
        Assert.Equal(["eye_1", "hair_k"], look.Complements.Select(c => c.Id));
        Assert.Equal("k", look.Color);
        Assert.Equal(("w", eGender.MALE, "default"), (look.SkinColor, look.Gender, look.GroupId));
    }

    [Fact]
    public void No_eligible_body_gives_no_look_and_a_log_line_instead_of_a_crash()
    {
        // A body marked ANY does not count as a match when MALE is asked, so the only body is
        // ruled out and the result is null.
        _kit.Body("CLIENT", "any_w", eGender.ANY, "w");

        var look = _kit.Service.Randomize(new RandomizeData("CLIENT") { gender = eGender.MALE });

        Assert.Null(look);
        Assert.True(_kit.Log.Has(LogLevel.Error, "Could not find any body for peopleType = CLIENT, gender = MALE"));
        Assert.Null(_kit.Service.Randomize(new RandomizeData("NOBODY")));
    }

    /// <summary>
    /// A draw of 0.6 names MALE, while 0.5 itself falls on the FEMALE side.
    /// </summary>
    [Theory]
    [InlineData(0.6f, eGender.MALE)]
    [InlineData(0.5f, eGender.FEMALE)]
    [InlineData(0.1f, eGender.FEMALE)]
    public void With_any_gender_asked_the_draw_only_names_the_gender_and_every_fitting_body_is_a_candidate(float draw, eGender drawn)
    {
        _kit.Body("CLIENT", "m_w", eGender.MALE, "w");
        _kit.Body("CLIENT", "f_w", eGender.FEMALE, "w");
        _kit.Random.Floats(draw).Ints(1);

        // Index 1 reaches f_w even when the draw named MALE, which works only if both bodies are
        // candidates: filtered to men, the list would hold m_w alone and the index would be
        // clamped to 0.
        Assert.Equal("f_w", _kit.Picker.PickBody(new RandomizeData("CLIENT"))!.Id);
        // The first pick used up the float, so it is queued again. The unknown kind has no body,
        // and its error line reveals which gender was drawn.
        _kit.Random.Floats(draw);
        _kit.Picker.PickBody(new RandomizeData("NOBODY"));
        Assert.True(_kit.Log.Has(LogLevel.Error, "gender = " + drawn));
    }

    [Fact]
    public void A_skin_colour_asked_keeps_only_bodies_of_exactly_that_colour()
    {
        _kit.Body("CLIENT", "m_w", eGender.MALE, "w");
        _kit.Body("CLIENT", "m_a", eGender.MALE, "a");
        // Index 1 would fetch m_a if the colour were ignored; with one candidate left it is
        // clamped to 0, which is m_w.
        _kit.Random.Ints(1);

        Assert.Equal("m_w", _kit.Picker.PickBody(new RandomizeData("CLIENT") { gender = eGender.MALE, skinColor = "w" })!.Id);
    }

    /// <summary>
    /// The comparison is strict: 0.49 is below 0.5 and drops the category, 0.5 keeps it. A chance
    /// of 0 therefore never skips, and 1 skips for any draw below 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.0f, true)]
    [InlineData(0f, 0.999f, true)]
    [InlineData(1f, 0.999f, false)]
    [InlineData(0.5f, 0.49f, false)]
    [InlineData(0.5f, 0.5f, true)]
    public void A_category_is_left_out_when_its_draw_is_below_its_skip_chance(float skipChance, float draw, bool kept)
    {
        var body = _kit.Body("CLIENT", "m_w", eGender.MALE, "w");
        _kit.Part(_kit.Category("eye", skipChance), "eye_1");
        _kit.Random.Floats(draw);

        var parts = _kit.Picker.PickComplements(_kit.Repository.GetBody(body.id)!, new RandomizeData("CLIENT"));

        Assert.Equal(kept, parts.Count == 1);
    }

    [Fact]
    public void Hair_parts_follow_the_drawn_hair_colour_and_head_parts_the_body_s_skin_colour()
    {
        _kit.Body("CLIENT", "m_b", eGender.MALE, "b");
        _kit.HairColors("y", "k");
        var head = _kit.Category("head");
        _kit.Part(head, "head_w", color: "w");
        _kit.Part(head, "head_b", color: "b");
        var hair = _kit.Category("hair");
        _kit.Part(hair, "hair_k", color: "k");
        _kit.Part(hair, "hair_y_f", color: "y", gender: eGender.FEMALE);
        _kit.Part(hair, "hair_a", color: "a");
        var brows = _kit.Category("eyebrows");
        _kit.Part(brows, "brows_any");

        // hair colour: the second ("k"); every category draws its skip and picks the first candidate
        _kit.Random.Ints(1);
        var parts = _kit.Picker.PickComplements(_kit.Repository.GetBody("m_b")!, new RandomizeData("CLIENT"));

        // head_w is left out because the body is "b". brows_any has no colour, so it fits
        // whichever hair colour was drawn, and the parts follow the order in which the categories
        // were added.
        Assert.Equal(["head_b", "hair_k", "brows_any"], parts.Select(p => p.Id));

        // "a" is no wildcard in picks: with hair "y" and only a woman's "y" hair, the man gets no hair
        _kit.Random.Ints(0);
        parts = _kit.Picker.PickComplements(_kit.Repository.GetBody("m_b")!, new RandomizeData("CLIENT"));
        Assert.Equal(["head_b", "brows_any"], parts.Select(p => p.Id));
    }

    [Fact]
    public void A_stored_look_takes_its_hair_colour_from_its_hair_then_its_eyebrows()
    {
        _kit.Body("CLIENT", "m_w", eGender.MALE, "w");
        _kit.Part(_kit.Category("hair"), "hair_r", color: "r");
        _kit.Part(_kit.Category("eyebrows"), "brows_k", color: "k");
        _kit.HairColors("w");

        // The eyebrows come first in the list, but the hair still decides.
        Assert.Equal("r", _kit.Picker.PickHairColor(new RandomizeData("CLIENT") { complementIds = ["brows_k", "hair_r"] }));
        Assert.Equal("k", _kit.Picker.PickHairColor(new RandomizeData("CLIENT") { complementIds = ["brows_k"] }));
        // With neither hair nor eyebrows in the list, the colour comes from the group's hair
        // colours, here only "w".
        Assert.Equal("w", _kit.Picker.PickHairColor(new RandomizeData("CLIENT") { complementIds = [] }));
        // An empty list is a complete answer, a look with no parts, unlike a missing list, which
        // leaves the parts to be drawn.
        Assert.Empty(_kit.Service.Randomize(new RandomizeData("CLIENT") { complementIds = [] })!.Complements);
    }
}
