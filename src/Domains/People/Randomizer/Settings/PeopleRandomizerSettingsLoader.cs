/*
 * Turns JSON text into settings objects, then walks them row by row and stops with an
 * InvalidDataException at the first broken rule. LoadSettings has to come first, because LoadSkins
 * takes its result to look up the groups, bodies and parts that skins name. The walk also fills in
 * the links from groups, skins and overrides back to their owners, so the objects are complete
 * only once a load has returned. Errors give a row as an index path, such as
 * groups[0].types[2].bodies[1].id.
 */
using Cafe.Engine.Templates;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Cafe.Domains.People.Randomizer.Settings;

/// <summary>
/// Reads the randomizer's two settings files from the content set and checks them: unknown keys, missing ids,
/// ids listed twice, templates that are not in the content set and skins that name what the groups lack all
/// fail at once, naming the file, the row and the field.
/// </summary>
internal sealed class PeopleRandomizerSettingsLoader
{
    public const string SettingsPath = "randomizer/settings.json";
    public const string SkinsPath = "randomizer/skins.json";

    /// <summary>
    /// Error makes a key with no matching member raise a JsonException, which Read reports with the
    /// path. Replace builds new lists instead of adding to those the field initializers made, and
    /// the converter lets enum values be written by name.
    /// </summary>
    private static readonly JsonSerializerSettings Json = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters = { new StringEnumConverter() },
    };

    private readonly ContentRoot _content;

    public PeopleRandomizerSettingsLoader(ContentRoot content)
    {
        _content = content ?? throw new ArgumentNullException(nameof(content));
    }

    public PeopleRandomizerSettings LoadSettings(string path = SettingsPath)
    {
        var settings = Read<PeopleRandomizerSettings>(path);
        Check(path, settings);
        return settings;
    }

    public PeopleRandomizerSkinsSettings LoadSkins(PeopleRandomizerSettings settings, string path = SkinsPath)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var skins = Read<PeopleRandomizerSkinsSettings>(path);
        skins.settings = settings;
        Check(path, skins, settings);
        return skins;
    }

    private T Read<T>(string path)
        where T : class
    {
        try
        {
            // An empty file, or one holding only the JSON word null, deserializes to null and gets
            // its own message. Bad syntax and unknown keys arrive as a JsonException, which is
            // wrapped below so that the message starts with the path and the cause is kept.
            return JsonConvert.DeserializeObject<T>(_content.ReadAllText(path), Json)
                ?? throw new InvalidDataException(path + ": the file holds no object");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException(path + ": " + exception.Message, exception);
        }
    }

    private void Check(string path, PeopleRandomizerSettings settings)
    {
        // These sets span the whole file, so a body or part id may occur only once across all
        // groups, not just within its own. Ordinal comparison treats ids that differ only in case
        // as different.
        var groups = new HashSet<string>(StringComparer.Ordinal);
        var bodies = new HashSet<string>(StringComparer.Ordinal);
        var parts = new HashSet<string>(StringComparer.Ordinal);
        for (var g = 0; g < settings.groups.Count; g++)
        {
            var group = settings.groups[g];
            // The field is left out of the JSON, so the link to the owner is set here.
            group.settings = settings;
            var at = $"groups[{g}]";
            Require(path, at, "id", group.id);
            if (!groups.Add(group.id))
            {
                throw Fail(path, at, "id", $"group '{group.id}' is listed twice");
            }

            CheckColors(path, at + ".hairColors", group.hairColors);
            CheckColors(path, at + ".skinColors", group.skinColors);
            for (var t = 0; t < group.types.Count; t++)
            {
                var type = group.types[t];
                var typeAt = $"{at}.types[{t}]";
                Require(path, typeAt, "peopleType", type.peopleType);
                for (var b = 0; b < type.bodies.Count; b++)
                {
                    var body = type.bodies[b];
                    var bodyAt = $"{typeAt}.bodies[{b}]";
                    Require(path, bodyAt, "id", body.id);
                    if (!bodies.Add(body.id))
                    {
                        throw Fail(path, bodyAt, "id", $"body '{body.id}' is listed twice");
                    }

                    CheckColor(path, bodyAt, "skinColor", body.skinColor);
                    CheckTemplate(path, bodyAt, body.template, required: true);
                }
            }

            for (var c = 0; c < group.categories.Count; c++)
            {
                var category = group.categories[c];
                var categoryAt = $"{at}.categories[{c}]";
                Require(path, categoryAt, "category", category.category);
                // The range test is negated so that NaN fails too, since both comparisons are
                // false for it. The ends 0 and 1 pass, while 1.2 is refused.
                if (!(category.skipChance >= 0f && category.skipChance <= 1f))
                {
                    throw Fail(path, categoryAt, "skipChance", $"{category.skipChance} is not a chance in [0, 1]");
                }

                for (var p = 0; p < category.complements.Count; p++)
                {
                    var part = category.complements[p];
                    var partAt = $"{categoryAt}.complements[{p}]";
                    Require(path, partAt, "id", part.id);
                    if (!parts.Add(part.id))
                    {
                        throw Fail(path, partAt, "id", $"complement '{part.id}' is listed twice");
                    }

                    // An empty colour skips the check here, whereas a body's skin colour is always
                    // looked up in the list of codes.
                    if (part.color.Length > 0)
                    {
                        CheckColor(path, partAt, "color", part.color);
                    }

                    CheckTemplate(path, partAt, part.template, required: false);
                }
            }
        }
    }

    private void Check(string path, PeopleRandomizerSkinsSettings skins, PeopleRandomizerSettings settings)
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (var s = 0; s < skins.skins.Count; s++)
        {
            var skin = skins.skins[s];
            // Links the skin to its owner; each override is linked to its skin in the loop below.
            skin.skinsSettings = skins;
            var at = $"skins[{s}]";
            Require(path, at, "id", skin.id);
            if (!ids.Add(skin.id))
            {
                throw Fail(path, at, "id", $"skin '{skin.id}' is listed twice");
            }

            // Find returns null when no group matches, and the load ends there. The later checks
            // search only this group, so a skin cannot name a body that belongs to another one.
            var group = settings.groups.Find(g => g.id == skin.group)
                ?? throw Fail(path, at, "group", $"no group '{skin.group}' in the randomizer settings");
            // The variant is checked only when its flag is set. One body with that variant, under
            // any person type of the group, is enough.
            if (skin.overridesVariant && !group.types.Exists(t => t.bodies.Exists(b => b.variant == skin.variant)))
            {
                throw Fail(path, at, "variant", $"group '{group.id}' has no body of variant '{skin.variant}'");
            }

            // A set flag with no body fails as well. The null test has to come before the search,
            // which reads the body's id.
            if (skin.overridesBody && (skin.body == null || !group.types.Exists(t => t.bodies.Exists(b => b.id == skin.body.id))))
            {
                throw Fail(path, at, "body", $"group '{group.id}' has no body '{skin.body?.id}'");
            }

            for (var o = 0; o < skin.complementOverrides.Count; o++)
            {
                var entry = skin.complementOverrides[o];
                entry._skinData = skin;
                var entryAt = $"{at}.complementOverrides[{o}]";
                // The checks below search only this category, so an override that names a part
                // from another category fails even if both are in the same group.
                var category = group.categories.Find(c => c.category == entry.category)
                    ?? throw Fail(path, entryAt, "category", $"group '{group.id}' has no category '{entry.category}'");
                if (entry.overridesVariant && !category.complements.Exists(c => c.variant == entry.variant))
                {
                    throw Fail(path, entryAt, "variant", $"category '{category.category}' has no complement of variant '{entry.variant}'");
                }

                // As with the body, a set flag needs a complement to be given, and the null test
                // guards the search for its id.
                if (entry.overridesComplement && (entry.complement == null || !category.complements.Exists(c => c.id == entry.complement.id)))
                {
                    throw Fail(path, entryAt, "complement", $"category '{category.category}' has no complement '{entry.complement?.id}'");
                }
            }
        }
    }

    private static void CheckColors(string path, string at, List<RandomizerSkinColorEditorData> colors)
    {
        for (var i = 0; i < colors.Count; i++)
        {
            CheckColor(path, $"{at}[{i}]", "id", colors[i].id);
        }
    }

    private static void CheckColor(string path, string at, string field, string color)
    {
        // The match is exact and case-sensitive, and the message lists the accepted codes.
        if (Array.IndexOf(RandomizerAssetNames.Colors, color) < 0)
        {
            throw Fail(path, at, field, $"'{color}' is not a colour code (one of {string.Join(", ", RandomizerAssetNames.Colors)})");
        }
    }

    /// <summary>
    /// An empty template passes for a part and fails for a body, as the required flag decides; a
    /// template that is given must exist in either case.
    /// </summary>
    private void CheckTemplate(string path, string at, string template, bool required)
    {
        if (template.Length == 0)
        {
            if (required)
            {
                throw Fail(path, at, "template", "a template is required");
            }

            return;
        }

        bool exists;
        // Exists can throw for a path it does not accept. That becomes an error with file, row and
        // field like the others, instead of escaping without them.
        try
        {
            exists = _content.Exists(template);
        }
        catch (ContentPathException exception)
        {
            throw Fail(path, at, "template", exception.Message);
        }

        if (!exists)
        {
            throw Fail(path, at, "template", $"'{template}' is not in the content set");
        }
    }

    private static void Require(string path, string at, string field, string value)
    {
        if (string.IsNullOrEmpty(value))
        {
            throw Fail(path, at, field, "is missing or empty");
        }
    }

    /// <summary>
    /// Returns the exception rather than throwing it, so that callers can write throw Fail(...)
    /// even after a ?? operator. A group without an id in the default file gives
    /// "randomizer/settings.json: groups[0].id: is missing or empty".
    /// </summary>
    private static InvalidDataException Fail(string path, string at, string field, string what) =>
        new($"{path}: {at}.{field}: {what}");
}
