/*
 * Tests the randomizer's content from two sides. The real settings, skins and templates must load
 * and offer both genders for each kind of person, and looks drawn from them must vary. Then small
 * broken JSON files, written to a temporary folder, must be refused with an InvalidDataException
 * that tells where the fault lies. Settings are loaded before skins, because skins are checked
 * against the groups, variants and categories that the settings define.
 */
using Cafe.Core.Content;
using Cafe.Domains.People;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Randomizer.Settings;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Engine.Templates;

namespace Cafe.Domains.People.Tests.Composition;

public sealed class RandomizerContentTests
{
    private static readonly ContentRoot Content = CoreContent.NextToProgram().Root;

    [Fact]
    public void The_content_s_randomizer_settings_skins_and_every_template_they_name_load_cleanly()
    {
        var loader = new PeopleRandomizerSettingsLoader(Content);
        var settings = loader.LoadSettings();
        var skins = loader.LoadSkins(settings);
        // Component names in a template are resolved through this registry, so it needs the
        // engine's and the people domain's components before the content's templates can load.
        var templates = new TemplateLoader(Content, new ComponentTypeRegistry().RegisterEngineComponents().RegisterPeopleComponents());

        var group = Assert.Single(settings.groups);
        Assert.Equal(PeopleRandomizerSettings.DefaultGroupId, group.id);
        foreach (var kind in Enum.GetValues<eCafePeopleType>().Where(k => k != eCafePeopleType.UNKNOWN))
        {
            // Single throws both when a kind has no entry and when it has two, so each kind must
            // be listed exactly once.
            var type = group.types.Single(t => t.peopleType == kind.ToString());
            Assert.Contains(type.bodies, b => b.gender == eGender.MALE);
            Assert.Contains(type.bodies, b => b.gender == eGender.FEMALE);
        }

        // Bodies and complements may share a template, and Distinct loads each path once. There is
        // no assertion here: the check is that Load does not throw.
        foreach (var path in group.types.SelectMany(t => t.bodies).Select(b => b.template).Concat(group.categories.SelectMany(c => c.complements).Select(c => c.template)).Distinct())
        {
            templates.Load(path);
        }

        Assert.NotEmpty(skins.skins);
        // The view pools name their templates in settings of their own, so the loop above does not
        // cover these paths.
        foreach (var setup in CafePeopleViewsPoolService.Settings.Load(Content).poolsSetup)
        {
            templates.Load(setup.template);
        }
    }

    [Fact]
    public void Random_looks_from_the_content_differ_from_one_another()
    {
        var log = new RecordingLog();
        var repository = new PeopleRandomizerRepository(new PeopleRandomizerSettingsLoader(Content).LoadSettings(), log);
        var picker = new PeopleRandomizerPickerService(repository, new Cafe.Engine.Randomness.SeededRandom(7), log);

        var looks = new HashSet<string>();
        for (var i = 0; i < 20; i++)
        {
            var request = new RandomizeData("CLIENT");
            var body = picker.PickBody(request)!;
            var parts = picker.PickComplements(body, request);
            // Each of the twenty looks must have a head part; the test leaves the other categories
            // free to be missing.
            Assert.Contains(parts, p => p.CategoryType == "head");
            // The key joins the body id with the part ids in order, so two looks count as equal
            // only when body and parts all match.
            looks.Add(body.Id + ":" + string.Join(",", parts.Select(p => p.Id)));
        }

        // Up to two repeats in twenty are tolerated; the fixed seed 7 keeps the count the same
        // from run to run.
        Assert.True(looks.Count >= 18, $"only {looks.Count} distinct looks in 20");
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData("""{ "groups": [ { "id": "default", "colour": 1 } ] }""", "Could not find member 'colour'")]
    [InlineData("""{ "groups": [ { "id": "" } ] }""", "groups[0].id: is missing or empty")]
    [InlineData("""{ "groups": [ { "id": "g", "types": [ { "peopleType": "CLIENT", "bodies": [ { "id": "b", "skinColor": "w", "template": "nowhere.json" } ] } ] } ] }""", "groups[0].types[0].bodies[0].template: 'nowhere.json' is not in the content set")]
    [InlineData("""{ "groups": [ { "id": "g", "types": [ { "peopleType": "CLIENT", "bodies": [ { "id": "b", "skinColor": "z", "template": "x.json" } ] } ] } ] }""", "groups[0].types[0].bodies[0].skinColor: 'z' is not a colour code")]
    [InlineData("""{ "groups": [ { "id": "g", "categories": [ { "category": "hair", "skipChance": 2 } ] } ] }""", "groups[0].categories[0].skipChance: 2 is not a chance")]
    [InlineData("""{ "groups": [ { "id": "g", "categories": [ { "category": "hair", "complements": [ { "id": "h" }, { "id": "h" } ] } ] } ] }""", "groups[0].categories[0].complements[1].id: complement 'h' is listed twice")]
    [InlineData("""{ "groups": [ { "id": "g", "types": [ { "peopleType": "CLIENT", "bodies": [ { "id": "b", "skinColor": "w", "template": "../x.json" } ] } ] } ] }""", "leaves the content root")]
    public void A_broken_settings_file_fails_naming_the_file_the_row_and_the_field(string json, string expected)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(Path.Combine(folder.Path, "randomizer"));
        File.WriteAllText(Path.Combine(folder.Path, "randomizer", "settings.json"), json);
        // Gives the case with skin colour 'z' a real template, so that the colour is what gets
        // reported and not a missing file. The path ../x.json is refused for leaving the root.
        File.WriteAllText(Path.Combine(folder.Path, "x.json"), """{ "name": "X" }""");

        var error = Assert.Throws<InvalidDataException>(() => new PeopleRandomizerSettingsLoader(new ContentRoot(folder.Path)).LoadSettings());

        // The message names the file with a forward slash, whatever separator Path.Combine used to
        // write it.
        Assert.StartsWith("randomizer/settings.json: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("""{ "skins": [ { "id": "S", "group": "other" } ] }""", "skins[0].group: no group 'other'")]
    [InlineData("""{ "skins": [ { "id": "S", "group": "default", "overridesVariant": true, "variant": "pilot" } ] }""", "skins[0].variant: group 'default' has no body of variant 'pilot'")]
    [InlineData("""{ "skins": [ { "id": "S", "group": "default", "complementOverrides": [ { "category": "wings" } ] } ] }""", "skins[0].complementOverrides[0].category: group 'default' has no category 'wings'")]
    [InlineData("""{ "skins": [ { "id": "S", "group": "default" }, { "id": "S", "group": "default" } ] }""", "skins[1].id: skin 'S' is listed twice")]
    public void A_broken_skins_file_fails_naming_the_row_and_the_field(string json, string expected)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(Path.Combine(folder.Path, "randomizer"));
        File.WriteAllText(Path.Combine(folder.Path, "randomizer", "skins.json"), json);
        // Valid settings come from the real content while the skins come from the temporary
        // folder, so 'default' is a known group and the fault can only lie in the skins, such as
        // the unknown category 'wings'.
        var settings = new PeopleRandomizerSettingsLoader(Content).LoadSettings();

        var error = Assert.Throws<InvalidDataException>(() => new PeopleRandomizerSettingsLoader(new ContentRoot(folder.Path)).LoadSkins(settings));

        Assert.Contains("randomizer/skins.json: " + expected, error.Message, StringComparison.Ordinal);
    }
}
