/*
 * Read-only texts, portrait and lock state for the card of one influencer.
 */
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Quests;

public interface IQuestInfluencerInfoUIModel
{
    string InfluencerID { get; }

    string NameLabel { get; }

    string TitleLabel { get; }

    string DescriptionLabel { get; }

    Sprite PortraitSprite { get; }

    bool IsLocked { get; }
}
