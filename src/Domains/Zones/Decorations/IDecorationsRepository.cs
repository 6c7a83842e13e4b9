namespace Cafe.Domains.Zones.Decorations;

public interface IDecorationsRepository
{
    IReadOnlyList<DecorationStaticModel> AllStaticModels();

    DecorationStaticModel? FindStaticModel(string staticId);

    DecorationModel? GenerateModel(string uniqueId, string staticId);
}
