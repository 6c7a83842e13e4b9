namespace Cafe.Domains.People.Common;

/// <summary>A saved look: the base look's parts and the skin worn over it.</summary>
public class CafePeopleVisualSaveModel
{
    public string skinColor = string.Empty;
    public int gender;
    public string skinId = string.Empty;
    public string groupId = string.Empty;
    public string bodyId = string.Empty;
    public List<string> complementIds = [];
}
