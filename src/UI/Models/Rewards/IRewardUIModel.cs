using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Rewards;

/// <summary>One reward the rewards menu reveals.</summary>
public interface IRewardUIModel
{
    string TitleLocalized { get; }

    string NameLocalized { get; }

    Sprite? Icon { get; }

    eRewardType RewardType { get; }

    /// <summary>The skin to show on an employee; empty for a plain icon.</summary>
    string RenderID { get; }
}
