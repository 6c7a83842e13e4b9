/*
 * Converts the static table's investigation records into immutable models and keeps the list. The
 * research system reads it when it initializes and creates one controller per model, so the order
 * here becomes the order of the whole tree.
 */
using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Economy.Investigations.Services;

/// <summary>One static model per record of the table, in stored order, built on first use.</summary>
internal sealed class InvestigationsRepository(CafeGameStaticModel staticData) : IInvestigationsRepository
{
    private List<InvestigationStaticModel>? investigations;

    public IReadOnlyList<string> InvestigationTypes => Common.InvestigationTypes.All;

    /// <summary>
    /// The first read builds the list and later reads return that same list, so changes made to the
    /// table afterwards do not show.
    /// </summary>
    public IReadOnlyList<InvestigationStaticModel> Investigations => investigations ??= Build();

    private List<InvestigationStaticModel> Build()
    {
        var list = new List<InvestigationStaticModel>();
        foreach (var r in staticData.investigations.Values)
        {
            // An empty slot in the table is skipped and leaves no gap in the list.
            if (r is null)
            {
                continue;
            }

            // Missing text becomes an empty string because readers use these fields without a null
            // check; the applicator, for one, reads BonusId.Length to see whether there is a
            // bonus.
            list.Add(new InvestigationStaticModel(
                r.id ?? string.Empty,
                r.type ?? string.Empty,
                r.initial,
                r.cost,
                r.duration,
                r.icon ?? string.Empty,
                r.localizationKey ?? string.Empty,
                r.bonusId ?? string.Empty,
                r.bonus,
                r.category ?? string.Empty,
                r.index));
        }

        return list;
    }
}
