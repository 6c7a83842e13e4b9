namespace Cafe.Domains.People.Randomizer.Settings;

/// <summary>The bodies a person type may wear within a group.</summary>
internal sealed class RandomizerPeopleTypeEditorData
{
    public string peopleType = string.Empty;
    public List<RandomizerBodyEditorData> bodies = [];
}
