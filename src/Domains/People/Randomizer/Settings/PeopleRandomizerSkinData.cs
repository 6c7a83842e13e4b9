using Newtonsoft.Json;

namespace Cafe.Domains.People.Randomizer.Settings;

/// <summary>A named outfit: it replaces the body, the body's variant, or single body parts of a look.</summary>
public sealed class PeopleRandomizerSkinData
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

    public PeopleRandomizerSkinComplementOverrideData AddOverride()
    {
        var data = new PeopleRandomizerSkinComplementOverrideData { _skinData = this };
        complementOverrides.Add(data);
        return data;
    }
}
