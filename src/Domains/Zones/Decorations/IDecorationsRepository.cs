/*
 * Looks up decoration kinds by static id and makes models for owned decorations, with null for an
 * unusable id.
 */
namespace Cafe.Domains.Zones.Decorations;

internal interface IDecorationsRepository
{
    IReadOnlyList<DecorationStaticModel> AllStaticModels();

    DecorationStaticModel? FindStaticModel(string staticId);

    DecorationModel? GenerateModel(string uniqueId, string staticId);
}
