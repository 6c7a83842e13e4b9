using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Rewards;

/// <summary>A reward whose texts and picture were fixed when it was made.</summary>
public sealed class RewardUIModel(string title, string name, Sprite? icon, eRewardType type = eRewardType.DEFAULT, string renderId = "") : IRewardUIModel
{
    public string TitleLocalized => title;

    public string NameLocalized => name;

    public Sprite? Icon => icon;

    public eRewardType RewardType => type;

    public string RenderID => renderId;
}
