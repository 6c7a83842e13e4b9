namespace Cafe.Domains.Clients.Staff.Premium;

/// <summary>A designer-defined employee sold for gems: fixed traits, and optionally a name and a look of its own.</summary>
public sealed class PremiumEmployeeStaticModel(string id, string groupId, string bodyId, string name, IReadOnlyList<string> traits, int gemsCost)
{
    public string Id { get; } = id;

    public string GroupId { get; } = groupId;

    public string BodyId { get; } = bodyId;

    public string Name { get; } = name;

    public IReadOnlyList<string> Traits { get; } = traits;

    public int GemsCost { get; } = gemsCost;

    public bool HasSpecificName => !string.IsNullOrEmpty(Name);

    public bool HasSpecificVisuals => !string.IsNullOrEmpty(GroupId) && !string.IsNullOrEmpty(BodyId);
}
