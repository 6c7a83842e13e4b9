namespace Cafe.Domains.People.Randomizer.Settings;

/// <summary>The designer's randomizer data: every visual group with its bodies and body parts.</summary>
internal sealed class PeopleRandomizerSettings
{
    public const string DefaultGroupId = "default";

    public string spritesCommonRootFolderPath = string.Empty;
    public List<PeopleRandomizerGroupSettings> groups = [];

    public PeopleRandomizerGroupSettings AddGroup()
    {
        var group = new PeopleRandomizerGroupSettings { settings = this };
        groups.Add(group);
        return group;
    }
}
