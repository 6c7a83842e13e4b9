/*
 * Builds a complete randomizer for tests out of a temporary content folder, a headless scene and
 * settings that start with one empty default group. The constructor prepares the files and the
 * scene; a test then fills the group through the Body, Category, Part and HairColors helpers and
 * reads the services it needs. Those services are created on demand over the same settings, log,
 * repository and pools, so a look made by one can be handled by another. The scene's host and the
 * folder live until Dispose.
 */
using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Randomizer.Pools;
using Cafe.Domains.People.Randomizer.Settings;
using Cafe.Engine.Hosting;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Domains.People.Tests.Fixtures;

/// <summary>
/// The randomizer over settings made in code and two tiny templates: a body with a "Pivot/pt_Human_Head" bone and
/// a part, in a headless scene; float and integer draws come from a script.
/// </summary>
internal sealed class RandomizerKit : IDisposable
{
    public const string BodyTemplate = "people/body.json";
    public const string PartTemplate = "people/part.json";

    private readonly TempFolder _content = new();
    private readonly HeadlessHost _host;

    public RandomizerKit()
    {
        Directory.CreateDirectory(Path.Combine(_content.Path, "people"));
        File.WriteAllText(Path.Combine(_content.Path, BodyTemplate), """
            { "name": "Body", "children": [ { "name": "Pivot", "children": [ { "name": "Torso" }, { "name": "pt_Human_Head", "position": [0, 1.6, 0] } ] } ] }
            """);
        File.WriteAllText(Path.Combine(_content.Path, PartTemplate), """{ "name": "Part" }""");
        // Log can be used here because property initialisers run before the constructor's body.
        _host = new HeadlessHost(Log, TimeProvider.System);
        Scene = _host.World.AddScene("Randomizer");
        Templates = new TemplateInstantiator(new TemplateLoader(new ContentRoot(_content.Path), new ComponentTypeRegistry().RegisterEngineComponents()));
        Group = Settings.AddGroup();
        Group.id = PeopleRandomizerSettings.DefaultGroupId;
    }

    public RecordingLog Log { get; } = new();

    public ScriptedRandom Random { get; } = new();

    public LoadedScene Scene { get; }

    public TemplateInstantiator Templates { get; }

    public PeopleRandomizerSettings Settings { get; } = new();

    public PeopleRandomizerGroupSettings Group { get; }

    public PeopleRandomizerSkinsSettings Skins { get; } = new();

    /// <summary>
    /// Created at the first read and then kept, so the services below work on one repository, and a
    /// test can fill Settings before it exists.
    /// </summary>
    public PeopleRandomizerRepository Repository => field ??= new PeopleRandomizerRepository(Settings, Log);

    public PeopleRandomizerPoolService Pools => field ??= new PeopleRandomizerPoolService(Scene, Templates, Repository, Log);

    public PeopleRandomizerPickerService Picker => field ??= new PeopleRandomizerPickerService(Repository, Random, Log);

    public PeopleRandomizerViewDataBuilder Builder => field ??= new PeopleRandomizerViewDataBuilder(Pools);

    public PeopleRandomizerService Service => field ??= new PeopleRandomizerService(Picker, Builder, Pools);

    /// <summary>
    /// Shares Repository and Builder with Service, so a skinned look takes its objects from the
    /// same pools as its base look.
    /// </summary>
    public PeopleRandomizerSkinsService SkinsService => field ??= new PeopleRandomizerSkinsService(new PeopleRandomizerSkinsRepository(Skins, Log), Repository, Builder, Log);

    /// <summary>
    /// Reuses the entry of a people type already in the group and adds one only for a new type, so
    /// two CLIENT bodies end up in the same list. Returns the stored object, not a copy.
    /// </summary>
    public RandomizerBodyEditorData Body(string peopleType, string id, eGender gender, string skinColor, string variant = "v")
    {
        var type = Group.types.Find(t => t.peopleType == peopleType);
        if (type == null)
        {
            type = new RandomizerPeopleTypeEditorData { peopleType = peopleType };
            Group.types.Add(type);
        }

        var body = new RandomizerBodyEditorData { id = id, variant = variant, gender = gender, skinColor = skinColor, template = BodyTemplate };
        type.bodies.Add(body);
        return body;
    }

    /// <summary>
    /// A null slot keeps the one CreateCategory left in place; an explicit slot replaces it, for
    /// example to name a bone the body lacks. With the default skip chance of 0 the category is not
    /// skipped by chance.
    /// </summary>
    public RandomizerCategoryEditorData Category(string name, float skipChance = 0f, string? slot = null)
    {
        var category = RandomizerCategoryEditorData.CreateCategory(name, Log);
        category.skipChance = skipChance;
        if (slot != null)
        {
            category.slot = slot;
        }

        Group.categories.Add(category);
        return category;
    }

    /// <summary>
    /// The sprite name comes from the id, so "eye_1" gets "eye_1_sprite". With template false the
    /// part has an empty template and therefore only a sprite, with no object to spawn.
    /// </summary>
    public RandomizerComplementEditorData Part(RandomizerCategoryEditorData category, string id, eGender gender = eGender.ANY, string color = "", string variant = "", int index = 1, bool template = true)
    {
        var part = RandomizerComplementEditorData.Create(id, variant, index, color, gender, id + "_sprite", template ? PartTemplate : string.Empty);
        category.complements.Add(part);
        return part;
    }

    public void HairColors(params string[] colors)
    {
        foreach (var color in colors)
        {
            Group.hairColors.Add(new RandomizerSkinColorEditorData { id = color, weight = 1f });
        }
    }

    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }
}
