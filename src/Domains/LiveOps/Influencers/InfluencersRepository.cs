/*
 * Builds the influencer definitions from the static game data and gives each the city of its quest
 * group.
 */
using Cafe.Domains.LiveOps.Common;
using Cafe.Domains.LiveOps.Quests.Secondary;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.LiveOps.Influencers;

internal sealed class InfluencersRepository(CafeGameStaticModel staticData, ICurrentCityService cities, ILog log) : IInfluencersRepository
{
    public const string UNKNOWN_CITY = "???";

    /// <summary>
    /// Built on the first read of Influencers and kept from then on.
    /// </summary>
    private List<InfluencerStaticModel>? influencers;

    public string? CurrentCityId => cities.CurrentLoadedCityId;

    public IReadOnlyList<InfluencerStaticModel> Influencers => influencers ??= Build();

    private List<InfluencerStaticModel> Build()
    {
        var result = new List<InfluencerStaticModel>();
        foreach (var definition in staticData.influencers.Values)
        {
            string city;
            // A missing quest group is looked up as an empty key, because a dictionary lookup with
            // a null key throws.
            if (staticData.questGroups.TryGetValue(definition.questGroup ?? string.Empty, out var group) && group is not null)
            {
                city = group.city;
            }
            else
            {
                log.Error(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# could not find quest group with id = " + definition.questGroup);
                // The influencer stays in the list, so its save record can still be loaded, but a
                // filter for another city id leaves it out.
                city = UNKNOWN_CITY;
            }

            result.Add(new InfluencerStaticModel(definition, city));
        }

        return result;
    }
}
