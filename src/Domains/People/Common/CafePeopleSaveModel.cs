namespace Cafe.Domains.People.Common;

/// <summary>A saved person; the staff's records derive from it.</summary>
public class CafePeopleSaveModel
{
    public string peopleType = string.Empty;
    public bool hasPosition;
    public SaveVector3 position;
    public CafePeopleVisualSaveModel? visualSaveModel;
}
