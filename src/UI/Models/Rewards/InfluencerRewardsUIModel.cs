/*
 * Lists what one influencer opens up, as rewards with a title, a name and an icon. Make asks the
 * requirements system for the elements that the influencer's id unlocks at level 1 and builds one
 * reward per row, with Title and Name choosing the text by the row's owner type. An owner type
 * without a text gives a placeholder and a logged error, not an exception, so the other rewards
 * still show.
 */
using Cafe.Core.Localization;
using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.LiveOps.Influencers.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.UIModels;
using Cafe.Game.StaticData;
using Cafe.UI.Common;

namespace Cafe.UI.Models.Rewards;

/// <summary>What a served influencer alone unlocks: the zones and researches whose only requirement it is.</summary>
public sealed class InfluencerRewardsUIModel(
    IInfluencer influencer,
    IRequirementsSystem requirements,
    IInvestigationsSystem investigations,
    IUIIconService? icons,
    ILocalizationService texts,
    ILog log) : IRewardsUIModel
{
    public const string REVIEW_INFLUENCER = "C01_GRANDPA";
    public const string UNKNOWN = "???";

    private List<IRewardUIModel>? _rewards;

    public bool ShowReview => string.Equals(influencer.Id, REVIEW_INFLUENCER, StringComparison.Ordinal);

    /// <summary>
    /// Made at the first read and kept, so later reads neither query again nor repeat the logged
    /// errors; texts and icons stay as they were then.
    /// </summary>
    public IEnumerable<IRewardUIModel> Rewards => _rewards ??= Make();

    public eRotatingEventThematic Thematic => eRotatingEventThematic.UNKNOWN;

    private List<IRewardUIModel> Make()
    {
        var rewards = new List<IRewardUIModel>();
        foreach (var row in requirements.GetElementsUnlockedBy(influencer.Id, 1))
        {
            // Without an icon service the reward simply has no picture.
            rewards.Add(new RewardUIModel(Title(row.OwnerType, row.OwnerId), Name(row.OwnerType, row.OwnerId), icons?.GetIcon(row.OwnerType, row.OwnerId)));
        }

        return rewards;
    }

    private string Name(string type, string id)
    {
        switch (type)
        {
            case "Zone":
                return texts.GetText(id + "_NAME", "ZONES");
            case "Research":
                return texts.GetText(id + "_NAME", "INVESTIGATIONS");
            default:
                log.Error(UILog.Tag, "#INFLUENCERS# could not get name for requirement with type = " + type + ", id = " + id);
                return UNKNOWN;
        }
    }

    /// <summary>
    /// Research needs a second step, as its title depends on the investigation's own type: a recipe
    /// gives UI_INFLUENCER_REWARD_NEW_RECIPE. An id the tree does not know ends in the placeholder
    /// here, while Name still asks for its text.
    /// </summary>
    private string Title(string type, string id)
    {
        var key = type switch
        {
            "Zone" => "UI_INFLUENCER_REWARD_NEW_ZONE",
            "Research" => investigations.GetInvestigation(id)?.StaticModel.Type switch
            {
                InvestigationTypes.INNOVATION => "UI_INFLUENCER_REWARD_NEW_INNOVATION",
                InvestigationTypes.MATERIAL => "UI_INFLUENCER_REWARD_NEW_MATERIAL",
                InvestigationTypes.RECIPE => "UI_INFLUENCER_REWARD_NEW_RECIPE",
                _ => null,
            },
            _ => null,
        };
        if (key is null)
        {
            log.Error(UILog.Tag, "#INFLUENCERS# could not get title for requirement with type = " + type + ", id = " + id);
            return UNKNOWN;
        }

        return texts.GetText(key, "UI");
    }
}
