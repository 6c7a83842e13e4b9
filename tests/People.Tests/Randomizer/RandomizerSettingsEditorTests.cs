/*
 * Walks one skin of the randomizer settings editor through its choice lists and then through its
 * change callbacks. The kit supplies a "default" group with bodies and hair parts, and a second
 * group, "event", adds a category of its own. The callbacks run from the narrowest to the widest:
 * first an override loses its complement, then the skin its overrides, then the collection its
 * skins.
 */
using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Randomizer.Settings;
using Cafe.Domains.People.Tests.Fixtures;

namespace Cafe.Domains.People.Tests.Randomizer;

public sealed class RandomizerSettingsEditorTests : IDisposable
{
    private readonly RandomizerKit _kit = new();

    public void Dispose() => _kit.Dispose();

    [Fact]
    public void A_skin_lists_what_its_group_offers_and_forgets_its_choices_when_the_group_or_settings_change()
    {
        _kit.Body("CLIENT", "a", eGender.MALE, "w", variant: "chef");
        _kit.Body("WAITER", "b", eGender.MALE, "w", variant: "chef");
        var hair = _kit.Category("hair");
        _kit.Part(hair, "h1", variant: "long");
        _kit.Part(hair, "h2", variant: "short");
        var other = _kit.Settings.AddGroup();
        other.id = "event";
        // "hair" now exists in both groups and "back" only in this one, so the category list below
        // shows that names are gathered across groups and that a repeated name appears once.
        other.categories.Add(RandomizerCategoryEditorData.CreateCategory("hair", _kit.Log));
        other.categories.Add(RandomizerCategoryEditorData.CreateCategory("back", _kit.Log));
        _kit.Skins.settings = _kit.Settings;
        var skin = _kit.Skins.AddSkin();
        skin.group = "default";
        var entry = skin.AddOverride();
        entry.category = "hair";
        entry.complement = hair.complements[0];

        Assert.Equal(["a", "b"], skin.GetBodies().Select(b => b.id));
        // Variants are listed once per body, so two "chef" bodies give two equal entries.
        Assert.Equal(["chef", "chef"], skin.GetVariants());
        Assert.Equal(["default", "event"], skin.GetRandomizerGroups());
        Assert.Equal(["hair", "back"], entry.GetCategories());
        Assert.Equal(["long", "short"], entry.GetVariants());
        Assert.Same(_kit.Settings, _kit.Group.settings);

        entry.OnUseComplementValueChanged();
        Assert.Null(entry.complement);
        skin.OnGroupChanged();
        Assert.Empty(skin.complementOverrides);
        _kit.Skins.OnSettingsValueChanged();
        Assert.Empty(_kit.Skins.skins);
        // The skin has left the collection by now, but the local reference still works, so its
        // handling of an empty group can be checked on the same object.
        skin.group = string.Empty;
        Assert.Empty(skin.GetBodies());
    }
}
