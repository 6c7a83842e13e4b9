using Newtonsoft.Json;

namespace Cafe.Domains.People.Randomizer.Settings;

/// <summary>One visual group: its colours, the bodies of each person type and the categories of body parts.</summary>
internal sealed class PeopleRandomizerGroupSettings
{
    [JsonIgnore]
    public PeopleRandomizerSettings? settings;

    public string id = string.Empty;
    public string templatesRootFolderPath = string.Empty;
    public string spritesRootFolderPath = string.Empty;
    public List<RandomizerSkinColorEditorData> hairColors = [];
    public List<RandomizerSkinColorEditorData> skinColors = [];
    public List<RandomizerPeopleTypeEditorData> types = [];
    public List<RandomizerCategoryEditorData> categories = [];
}
