/*
 * Tests what happens to a look once its body and parts are chosen: binding parts to bones, keeping
 * looks apart, returning objects to the pools and applying skins. The constructor fills the kit
 * with CLIENT bodies and part categories, then initialises the pools; the private helpers build
 * looks, skins and overrides from ids. Looks made by the Look helper name their body and parts
 * outright, so those results don't hinge on chance. Dispose ends the pools before the scene that
 * holds their objects.
 */
using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Randomizer.Pools;
using Cafe.Domains.People.Randomizer.Settings;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Engine.Logging;

namespace Cafe.Domains.People.Tests.Randomizer;

public sealed class RandomizerLooksTests : IDisposable
{
    private readonly RandomizerKit _kit = new();

    public RandomizerLooksTests()
    {
        // Two genders and two variants in one skin colour, so a skin that asks for "chef" has
        // exactly one match for each gender.
        _kit.Body("CLIENT", "m_w", eGender.MALE, "w", variant: "plain");
        _kit.Body("CLIENT", "f_w", eGender.FEMALE, "w", variant: "plain");
        _kit.Body("CLIENT", "chef_m_w", eGender.MALE, "w", variant: "chef");
        _kit.Body("CLIENT", "chef_f_w", eGender.FEMALE, "w", variant: "chef");
        var hair = _kit.Category("hair");
        // The index pairs plain and mohawk parts of one colour, 1 with 1 and 2 with 2; a variant
        // override uses it to find the counterpart of a hair part.
        _kit.Part(hair, "hair_k_1", color: "k", index: 1);
        _kit.Part(hair, "hair_k_2", color: "k", index: 2);
        _kit.Part(hair, "mohawk_k_1", color: "k", variant: "mohawk", index: 1);
        _kit.Part(hair, "mohawk_k_2", color: "k", variant: "mohawk", index: 2);
        var facial = _kit.Category("facial");
        _kit.Part(facial, "beard_k", color: "k");
        _kit.Part(facial, "tash_k", color: "k", variant: "tash");
        // This category points at a bone the body template does not have, and the next one's part
        // has a sprite but no template.
        _kit.Part(_kit.Category("extra", slot: "no_such_bone"), "hat");
        _kit.Part(_kit.Category("eye"), "eye_portrait", template: false);
        // Comes after the bodies and parts above, so that they are known when the pools are set
        // up.
        _kit.Pools.Initialize();
    }

    public void Dispose()
    {
        _kit.Pools.Dispose();
        _kit.Dispose();
    }

    [Fact]
    public void Parts_bind_to_their_bone_of_the_body_and_a_missing_bone_leaves_its_part_unspawned()
    {
        var look = Look("m_w", "hair_k_1", "hat", "eye_portrait");

        look.BindComplementsToBody();

        var head = look.Body!.GetBindingSlot("pt_Human_Head")!;
        Assert.Same(head, look.Complements[0].View!.Transform.Parent);
        Assert.Equal(System.Numerics.Vector3.Zero, look.Complements[0].View!.Transform.LocalPosition);
        // The hat has a template but no bone to hang from, while the portrait has no template at
        // all, so its view is null.
        Assert.False(((Cafe.Domains.People.Randomizer.Views.PeopleRandomizerComplementViewData)look.Complements[1]).IsSpawned);
        Assert.Null(look.Complements[2].View);
        // "Body" is the root name in the template, yet it gives no binding slot.
        Assert.Null(look.Body.GetBindingSlot("Body"));
    }

    [Fact]
    public void A_look_reads_its_parts_and_body_as_the_content_gives_them_and_a_template_set_on_one_look_stays_with_it()
    {
        var first = Look("m_w", "hair_k_1", "eye_portrait");
        var second = Look("m_w", "hair_k_1");
        var hair = _kit.Repository.GetComplement("hair_k_1")!;
        var body = _kit.Repository.GetBody("m_w")!;

        var part = first.Complements[0];
        Assert.Equal((hair.Id, hair.Layer, hair.Slot, hair.Template, hair.Sprite), (part.Id, part.Layer, part.Slot, part.Template, part.Sprite));
        Assert.Equal(("eye_portrait", string.Empty, "eye_portrait_sprite"), (first.Complements[1].Id, first.Complements[1].Template, first.Complements[1].Sprite));
        Assert.Equal((body.Id, body.BodySprite, body.ClothesSprite), (first.Body!.Id, first.Body.BodySprite, first.Body.ClothesSprite));
        Assert.Equal((body.GroupId, body.SkinColor, body.Gender), (first.GroupId, first.SkinColor, first.Gender));

        // Clearing the template on one look's part takes away its view, while the second look and
        // the repository's record keep theirs, so a change to part data must not write through to
        // shared content.
        part.Template = string.Empty;
        Assert.Null(part.View);
        Assert.Equal(RandomizerKit.PartTemplate, second.Complements[0].Template);
        Assert.Equal(RandomizerKit.PartTemplate, hair.Template);
        Assert.NotNull(second.Complements[0].View);

        // Disposing empties the first look; the second still has its own parts.
        first.Dispose();
        Assert.Empty(first.Complements);
        Assert.Null(first.Body);
        Assert.Equal("hair_k_1", second.Complements[0].Id);
    }

    [Fact]
    public void A_fresh_look_of_a_kind_is_drawn_anew_at_each_ask_from_that_kind_s_bodies()
    {
        _kit.Body("WAITER", "waiter_m", eGender.MALE, "w");
        var looks = new RandomizeUseCases(_kit.Service, _kit.SkinsService);

        var drawsBefore = _kit.Random.Draws;
        // The script is empty, so both asks pick the same way and the looks may be equal in
        // content. Freshness is shown by the draw count, which grows equally for both asks, and by
        // two separate instances.
        var first = looks.RandomizeFresh("CLIENT")!;
        var drawsOfFirst = _kit.Random.Draws;
        var second = looks.RandomizeFresh("CLIENT")!;
        var drawsOfSecond = _kit.Random.Draws;
        var waiter = looks.RandomizeFresh("WAITER")!;

        Assert.True(drawsOfFirst > drawsBefore, "a fresh look is drawn");
        Assert.Equal(drawsOfFirst - drawsBefore, drawsOfSecond - drawsOfFirst);
        Assert.NotSame(first, second);
        Assert.Contains(first.Body!.Id, new[] { "m_w", "f_w", "chef_m_w", "chef_f_w" });
        Assert.Equal("waiter_m", waiter.Body!.Id);
        Assert.Null(looks.RandomizeFresh("NOBODY"));
    }

    [Fact]
    public void Looks_built_one_after_another_each_hold_only_their_own_parts()
    {
        // The parts are picked into one list that every look's building shares.
        var first = Look("m_w", "hair_k_1", "hat");
        var second = Look("f_w", "beard_k");
        var bare = Look("m_w");

        // Read only after the later looks were built: had the first look kept the shared list
        // itself, it would now show the parts of the last one, which has none.
        Assert.Equal(["hair_k_1", "hat"], first.Complements.Select(part => part.Id));
        Assert.Equal(["beard_k"], second.Complements.Select(part => part.Id));
        Assert.Empty(bare.Complements);
        Assert.Equal(("m_w", "f_w"), (first.Body!.Id, second.Body!.Id));
    }

    [Fact]
    public void A_despawned_look_gives_its_objects_back_and_the_next_look_reuses_them_in_pool_order()
    {
        var first = Look("m_w", "hair_k_1");
        first.BindComplementsToBody();
        var body = first.Body!.View!;
        var hair = first.Complements[0].View!;

        // Despawning switches the objects off but does not destroy them, which lets the next look
        // with the same ids receive the very same instances.
        first.Despawn();
        Assert.False(body.ActiveSelf);
        Assert.False(hair.ActiveSelf);
        var second = Look("m_w", "hair_k_1");
        second.BindComplementsToBody();

        Assert.Same(body, second.Body!.View);
        Assert.Same(hair, second.Complements[0].View);
        Assert.Equal("m_w", body.Name);
        // The child count equals the pool's starting size, so the second look did not make the
        // pool grow.
        Assert.Equal(PeopleRandomizerPoolService.InitialAmount, body.Parent!.ChildCount);
    }

    [Fact]
    public void A_pool_ignores_an_object_that_is_none_of_its_own()
    {
        var look = Look("m_w");
        var body = look.Body!.View!;
        // Carries the same name as a pooled body, so a pool that recognised its objects by name
        // would wrongly take it in.
        var stranger = _kit.Scene.CreateObject("m_w");

        _kit.Pools.DespawnBody(stranger);

        Assert.True(stranger.ActiveSelf);
        Assert.Null(stranger.Parent);
        Assert.True(body.ActiveSelf);
    }

    [Fact]
    public void A_skin_replaces_the_body_by_its_variant_and_keeps_the_hair_index_of_the_base_look()
    {
        // The skin swaps m_w (plain) for the chef body of the same gender and colour, chef_m_w.
        // The hair override keeps index 2 and colour "k" from hair_k_2 and lands on mohawk_k_2;
        // facial has no override, so beard_k stays.
        var skin = Skin("PUNK", variant: "chef");
        Override(skin, "hair", variant: "mohawk");
        var look = Look("m_w", "hair_k_2", "beard_k");

        var skinned = _kit.SkinsService.GetSkinViewData(look, "PUNK");

        Assert.Equal("chef_m_w", skinned.Body!.Id);
        Assert.Equal(["mohawk_k_2", "beard_k"], skinned.Complements.Select(c => c.Id));
        Assert.Equal("k", skinned.Color);
        // Applying a skin must leave the base look's own parts untouched.
        Assert.Equal(["hair_k_2", "beard_k"], look.Complements.Select(c => c.Id));
    }

    [Fact]
    public void A_variant_override_on_a_look_without_that_category_looks_up_index_0()
    {
        // The base look has no hair part to supply an index. No mohawk has index 0, as they were
        // added with 1 and 2, and the expected result is the first of them.
        Override(Skin("PUNK"), "hair", variant: "mohawk");

        var skinned = _kit.SkinsService.GetSkinViewData(Look("m_w"), "PUNK");

        Assert.Equal(["mohawk_k_1"], skinned.Complements.Select(c => c.Id));
    }

    [Fact]
    public void A_woman_s_look_ignores_facial_overrides_and_an_override_with_no_flag_drops_its_category()
    {
        var skin = Skin("CLEAN");
        Override(skin, "facial", complement: "tash_k");
        // Neither a variant nor a complement is given, so both flags are false and the hair is
        // removed from man and woman alike.
        Override(skin, "hair");

        var woman = _kit.SkinsService.GetSkinViewData(Look("f_w", "hair_k_1", "beard_k"), "CLEAN");
        var man = _kit.SkinsService.GetSkinViewData(Look("m_w", "hair_k_1", "beard_k"), "CLEAN");

        // The woman keeps her beard_k because the facial override is passed over for her; the man
        // has it replaced by tash_k.
        Assert.Equal(["beard_k"], woman.Complements.Select(c => c.Id));
        Assert.Equal(["tash_k"], man.Complements.Select(c => c.Id));
    }

    [Fact]
    public void An_unknown_skin_gives_back_the_base_look_itself_with_both_errors()
    {
        var look = Look("m_w", "hair_k_1");

        // Same compares the instance: for an unknown skin the caller holds the base look itself,
        // so disposing or changing the result would affect that look too.
        Assert.Same(look, _kit.SkinsService.GetSkinViewData(look, "NOPE"));
        Assert.True(_kit.Log.Has(LogLevel.Error, "#RANDOMIZER# could not find skin with id = {id}"));
        Assert.True(_kit.Log.Has(LogLevel.Error, "#RANDOMIZER# could not find skin with id = NOPE"));
    }

    /// <summary>
    /// Naming the body and the parts takes the stored-look path, which makes no random choice and
    /// keeps the parts in the given order. Without parts the array is empty, not null, and the look
    /// is bare.
    /// </summary>
    private Cafe.Domains.People.Randomizer.Views.IPeopleRandomizerViewData Look(string body, params string[] parts) =>
        _kit.Service.Randomize(new RandomizeData("CLIENT") { bodyId = body, complementIds = parts })!;

    private PeopleRandomizerSkinData Skin(string id, string? variant = null)
    {
        var skin = _kit.Skins.AddSkin();
        skin.id = id;
        skin.group = "default";
        // The flag follows from the argument: leaving the variant out means the skin keeps the
        // base body.
        skin.overridesVariant = variant != null;
        skin.variant = variant ?? string.Empty;
        return skin;
    }

    /// <summary>
    /// Each flag is set only when its argument is given, so a call with the category alone makes
    /// the override that drops that category.
    /// </summary>
    private static void Override(PeopleRandomizerSkinData skin, string category, string? variant = null, string? complement = null)
    {
        var entry = skin.AddOverride();
        entry.category = category;
        entry.overridesVariant = variant != null;
        entry.variant = variant ?? string.Empty;
        entry.overridesComplement = complement != null;
        entry.complement = complement == null ? null : new RandomizerComplementEditorData { id = complement };
    }
}
