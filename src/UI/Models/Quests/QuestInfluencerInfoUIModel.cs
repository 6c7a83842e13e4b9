using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Quests;

/// <summary>The card of an influencer; a locked one hides its name and title but not its description.</summary>
public sealed class QuestInfluencerInfoUIModel(QuestsUIContext context, string? influencerId) : IQuestInfluencerInfoUIModel
{
    public const string LOCKED_NAME = "???";
    public const string LOCKED_TITLE_KEY = "UI_INFLUENCER_INFO_LOCKED_DESC";

    public string InfluencerID => context.InfluencerOf(influencerId)?.Id ?? string.Empty;

    private string? _textsOf;
    private string _name = string.Empty;
    private string _title = string.Empty;
    private string _lockedTitle = string.Empty;
    private string _description = string.Empty;

    public string NameLabel => IsLocked ? LOCKED_NAME : Texts()._name;

    public string TitleLabel => IsLocked ? Texts()._lockedTitle : Texts()._title;

    public string DescriptionLabel => Texts()._description;

    public Sprite PortraitSprite => context.Portrait(context.InfluencerOf(influencerId)?.Portrait ?? string.Empty);

    /// <summary>The texts are looked up again only when the influencer changes, so the card can be read every frame.</summary>
    private QuestInfluencerInfoUIModel Texts()
    {
        var id = InfluencerID;
        if (!string.Equals(id, _textsOf, StringComparison.Ordinal))
        {
            _textsOf = id;
            _name = context.Text(id + "_NAME", QuestsUIContext.INFLUENCERS_SHEET);
            _title = context.Text(id + "_TITLE", QuestsUIContext.INFLUENCERS_SHEET);
            _lockedTitle = context.Text(LOCKED_TITLE_KEY, QuestsUIContext.UI_SHEET);
            _description = context.Text(id + "_DESCRIPTION", QuestsUIContext.INFLUENCERS_SHEET);
        }

        return this;
    }

    public bool IsLocked
    {
        get
        {
            var id = InfluencerID;
            return !context.Influencers.IsCurrent(id) && !context.Influencers.IsCompleted(id);
        }
    }
}
