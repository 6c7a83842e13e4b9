using Newtonsoft.Json;

namespace Cafe.Domains.People.Randomizer.Settings;

/// <summary>How a skin changes one category of a look; with neither flag set it removes the category.</summary>
public sealed class PeopleRandomizerSkinComplementOverrideData
{
    [JsonIgnore]
    public PeopleRandomizerSkinData? _skinData;

    public string category = string.Empty;
    public bool overridesVariant;
    public string variant = string.Empty;
    public bool overridesComplement;
    public RandomizerComplementEditorData? complement;
}
