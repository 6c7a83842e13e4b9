using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Quests;

/// <summary>The card of an influencer; a locked one hides its name and title but not its description.</summary>
public sealed class QuestInfluencerInfoUIModel(QuestsUIContext context, string? influencerId) : IQuestInfluencerInfoUIModel
{
    public const string LOCKED_NAME = "???";
    public const string LOCKED_TITLE_KEY = "UI_INFLUENCER_INFO_LOCKED_DESC";

    public string InfluencerID => context.InfluencerOf(influencerId)?.Id ?? string.Empty;

    public string NameLabel => IsLocked ? LOCKED_NAME : context.Text(InfluencerID + "_NAME", QuestsUIContext.INFLUENCERS_SHEET);

    public string TitleLabel => IsLocked
        ? context.Text(LOCKED_TITLE_KEY, QuestsUIContext.UI_SHEET)
        : context.Text(InfluencerID + "_TITLE", QuestsUIContext.INFLUENCERS_SHEET);

    public string DescriptionLabel => context.Text(InfluencerID + "_DESCRIPTION", QuestsUIContext.INFLUENCERS_SHEET);

    public Sprite PortraitSprite => context.Portrait(context.InfluencerOf(influencerId)?.Model.StaticModel.Portrait ?? string.Empty);

    public bool IsLocked
    {
        get
        {
            var id = InfluencerID;
            return !context.Influencers.IsCurrent(id) && !context.Influencers.IsCompleted(id);
        }
    }
}
