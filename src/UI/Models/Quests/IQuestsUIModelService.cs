using Cafe.UI.Models.Rewards;

namespace Cafe.UI.Models.Quests;

/// <summary>Every model of the quests menu, the record popup and an influencer's rewards; each call makes a new one.</summary>
public interface IQuestsUIModelService
{
    IQuestsMenuUIModel GetQuestsMenuUIModel(eQuestsMenuShowState showState, string? influencerId);

    IQuestInfluencerInfoUIModel GetInfluencerInfoUIModel(string? influencerId);

    IQuestInfluencerCircleUIModel GetInfluencerCircleUIModel(string? influencerId);

    IQuestGroupProgressUIModel GetQuestGroupProgressUIModel();

    IQuestUIModel GetQuestUIModel(string questId);

    IQuestInvitationUIModel GetQuestInvitationUIModel();

    IQuestNewCafeteriaUIModel GetNewCafeteriaUIModel();

    /// <summary>None when the influencers system does not hold the id.</summary>
    IRewardsUIModel? GetInfluencerRewardsUIModel(string influencerId);

    IQuestsInfluencersProgressUIModel GetQuestsInfluencersProgressUIModel();

    IQuestInfluencerDisplayWidgetUIModel GetInfluencerDisplayWidgetUIModel(string? influencerId);

    IRecordInfluencerUIModel GetRecordInfluencerUIModel(string influencerId);

    IQuestsRecordPopupUIModel GetQuestsRecordPopupUIModel();
}
