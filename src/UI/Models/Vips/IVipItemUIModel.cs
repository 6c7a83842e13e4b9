using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Vips;

/// <summary>One crop or raw material an offer completes, with the total of it.</summary>
public interface IVipItemUIModel
{
    string Id { get; }

    Sprite? Sprite { get; }

    int Amount { get; }
}
