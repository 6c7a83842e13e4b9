using Newtonsoft.Json;

namespace Cafe.Domains.People.Randomizer.Settings;

/// <summary>The skins, over the groups of one randomizer settings asset.</summary>
public sealed class PeopleRandomizerSkinsSettings
{
    [JsonIgnore]
    public PeopleRandomizerSettings? settings;

    public List<PeopleRandomizerSkinData> skins = [];

    public PeopleRandomizerSkinData AddSkin()
    {
        var skin = new PeopleRandomizerSkinData { skinsSettings = this };
        skins.Add(skin);
        return skin;
    }
}
