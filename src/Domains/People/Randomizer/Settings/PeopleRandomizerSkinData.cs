using Newtonsoft.Json;

namespace Cafe.Domains.People.Randomizer.Settings;

/// <summary>A named outfit: it replaces the body, the body's variant, or single body parts of a look.</summary>
internal sealed class PeopleRandomizerSkinData
{
    [JsonIgnore]
    public PeopleRandomizerSkinsSettings? skinsSettings;

    public string id = string.Empty;
    public string group = string.Empty;
    public bool overridesVariant;
    public string variant = string.Empty;
    public bool overridesBody;
    public RandomizerBodyEditorData? body;
    public List<PeopleRandomizerSkinComplementOverrideData> complementOverrides = [];

    /// <summary>The group of the randomizer settings this skin names, or none.</summary>
    public PeopleRandomizerGroupSettings? Group => skinsSettings?.settings?.groups.Find(g => g.id == group);

    /// <summary>The bodies of every person type of the skin's group.</summary>
    public List<RandomizerBodyEditorData> GetBodies()
    {
        var bodies = new List<RandomizerBodyEditorData>();
        if (Group is { } owner)
        {
            foreach (var type in owner.types)
            {
                bodies.AddRange(type.bodies);
            }
        }

        return bodies;
    }

    /// <summary>The variant of each body of the skin's group, repeats kept.</summary>
    public List<string> GetVariants() => GetBodies().ConvertAll(b => b.variant);

    public List<string> GetRandomizerGroups() => skinsSettings?.settings?.groups.ConvertAll(g => g.id) ?? [];

    public void OnGroupChanged()
    {
        body = null;
        complementOverrides.Clear();
    }

    public PeopleRandomizerSkinComplementOverrideData AddOverride()
    {
        var data = new PeopleRandomizerSkinComplementOverrideData { _skinData = this };
        complementOverrides.Add(data);
        return data;
    }
}
