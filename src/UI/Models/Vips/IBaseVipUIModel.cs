using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Vips;

/// <summary>What every VIP popup shows: the visitor's name, the reward's description and its picture.</summary>
public interface IBaseVipUIModel
{
    string Id { get; }

    string TitleLocalized { get; }

    string DescLocalized { get; }

    Sprite? Icon { get; }
}
