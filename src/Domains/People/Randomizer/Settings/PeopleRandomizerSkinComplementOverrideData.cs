using Newtonsoft.Json;

namespace Cafe.Domains.People.Randomizer.Settings;

/// <summary>How a skin changes one category of a look; with neither flag set it removes the category.</summary>
internal sealed class PeopleRandomizerSkinComplementOverrideData
{
    [JsonIgnore]
    public PeopleRandomizerSkinData? _skinData;

    public string category = string.Empty;
    public bool overridesVariant;
    public string variant = string.Empty;
    public bool overridesComplement;
    public RandomizerComplementEditorData? complement;

    /// <summary>The category of the skin's group whose name this override names, or none.</summary>
    public RandomizerCategoryEditorData? Category => _skinData?.Group?.categories.Find(c => c.category == category);

    /// <summary>The distinct category names of every group.</summary>
    public List<string> GetCategories()
    {
        var names = new List<string>();
        foreach (var group in _skinData?.skinsSettings?.settings?.groups ?? [])
        {
            foreach (var entry in group.categories)
            {
                if (!names.Contains(entry.category))
                {
                    names.Add(entry.category);
                }
            }
        }

        return names;
    }

    public List<RandomizerComplementEditorData> GetComplements() => Category is { } owner ? [.. owner.complements] : [];

    public List<string> GetVariants() => GetComplements().ConvertAll(c => c.variant);

    public void OnUseComplementValueChanged() => complement = null;
}
