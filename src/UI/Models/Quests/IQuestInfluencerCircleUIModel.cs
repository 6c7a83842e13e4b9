/*
 * Read-only data for one circle of the progress bar: the influencer's identity and how far it has
 * come.
 */
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Quests;

public interface IQuestInfluencerCircleUIModel
{
    string InfluencerID { get; }

    string InfluencerName { get; }

    Sprite PortraitSprite { get; }

    bool IsUnlocked { get; }

    bool IsCompleted { get; }

    bool IsNextInfluencerCompleted { get; }

    bool AreAllQuestsCompleted { get; }
}
