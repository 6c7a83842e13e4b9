/*
 * Read-only name, description and icon of one influencer in the record.
 */
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Quests;

public interface IRecordInfluencerUIModel
{
    string Name { get; }

    string Description { get; }

    Sprite Icon { get; }
}
