/*
 * Makes the models for the quests menu, the record popup and the rewards, so that callers need
 * only the interfaces. No model is kept here; nearly all receive the shared context and read the
 * live systems through it when their properties are read. Travel and prettifier serve only the
 * next-cafeteria panel, while requirements, investigations and icons serve only the rewards. The
 * progress model also gets this service, through which it makes its circles.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Models.Rewards;
using Cafe.UI.Ports;

namespace Cafe.UI.Models.Quests;

public sealed class QuestsUIModelService(
    QuestsUIContext context,
    IPrettifierService prettifier,
    ITravelUIService travel,
    IRequirementsSystem requirements,
    IInvestigationsSystem investigations,
    IUIIconService? icons = null) : IQuestsUIModelService
{
    public IQuestsMenuUIModel GetQuestsMenuUIModel(eQuestsMenuShowState showState, string? influencerId) => new QuestsMenuUIModel(context, showState, influencerId);

    public IQuestInfluencerInfoUIModel GetInfluencerInfoUIModel(string? influencerId) => new QuestInfluencerInfoUIModel(context, influencerId);

    public IQuestInfluencerCircleUIModel GetInfluencerCircleUIModel(string? influencerId) => new QuestInfluencerCircleUIModel(context, influencerId);

    public IQuestGroupProgressUIModel GetQuestGroupProgressUIModel() => new QuestGroupProgressUIModel(context);

    /// <summary>
    /// Making the row does not look up the quest; that waits for the first read of its progress,
    /// reward or texts.
    /// </summary>
    public IQuestUIModel GetQuestUIModel(string questId) => new QuestUIModel(context, questId);

    public IQuestInvitationUIModel GetQuestInvitationUIModel() => new QuestInvitationUIModel(context);

    /// <summary>
    /// The opening cost is taken from travel during this call, while the state is read later.
    /// </summary>
    public IQuestNewCafeteriaUIModel GetNewCafeteriaUIModel() => new QuestNewCafeteriaUIModel(travel, prettifier, context.Influencers);

    /// <summary>
    /// The influencer is resolved here once, and the rewards model gets the object instead of the
    /// id. The optional icons service is passed on even when it is null.
    /// </summary>
    public IRewardsUIModel? GetInfluencerRewardsUIModel(string influencerId) =>
        context.Influencers.GetInfluencer(influencerId) is { } influencer
            ? new InfluencerRewardsUIModel(influencer, requirements, investigations, icons, context.Texts, context.Log)
            : null;

    public IQuestsInfluencersProgressUIModel GetQuestsInfluencersProgressUIModel() => new QuestsInfluencersProgressUIModel(context, this);

    public IQuestInfluencerDisplayWidgetUIModel GetInfluencerDisplayWidgetUIModel(string? influencerId) => new QuestInfluencerDisplayWidgetUIModel(context, influencerId);

    public IRecordInfluencerUIModel GetRecordInfluencerUIModel(string influencerId) => new RecordInfluencerUIModel(context, influencerId);

    public IQuestsRecordPopupUIModel GetQuestsRecordPopupUIModel() => new QuestsRecordPopupUIModel(context);
}
