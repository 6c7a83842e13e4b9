namespace Cafe.Domains.Zones.Decorations;

public sealed class DecorationModel(string uniqueId, DecorationStaticModel staticModel)
{
    public string UniqueID { get; } = uniqueId;

    public DecorationStaticModel StaticModel { get; } = staticModel;

    public string? ExhibitionPointId { get; set; }

    public bool IsExhibited => !string.IsNullOrEmpty(ExhibitionPointId);
}
