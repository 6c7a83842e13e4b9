namespace Cafe.Rules.Records;

/// <summary>
/// The record a building operation leaves: the instance and template concerned and what it moved.
/// <see cref="resources"/> and <see cref="amounts"/> are parallel lists; amounts stand as charged or moved.
/// </summary>
public class BuildingOperationRecord : OperationRecord
{
    public string? buildingDataId;
    public string? buildingTemplateId;
    public List<string> resources = new();
    public List<int> amounts = new();
    public int xp;
}
