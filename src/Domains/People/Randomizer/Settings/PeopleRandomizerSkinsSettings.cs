using Newtonsoft.Json;

namespace Cafe.Domains.People.Randomizer.Settings;

/// <summary>The skins, over the groups of one randomizer settings asset.</summary>
internal sealed class PeopleRandomizerSkinsSettings
{
    [JsonIgnore]
    public PeopleRandomizerSettings? settings;

    public List<PeopleRandomizerSkinData> skins = [];

    /// <summary>The skins name groups of the randomizer settings, so other settings leave none of them valid.</summary>
    public void OnSettingsValueChanged() => skins.Clear();

    public PeopleRandomizerSkinData AddSkin()
    {
        var skin = new PeopleRandomizerSkinData { skinsSettings = this };
        skins.Add(skin);
        return skin;
    }
}
