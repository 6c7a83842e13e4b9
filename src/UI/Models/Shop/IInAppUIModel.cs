namespace Cafe.UI.Models.Shop;

/// <summary>A store pack as the shop and the sales show it; every value is read from the game when asked.</summary>
public interface IInAppUIModel : Buttons.Cafe.IInAppUIModel
{
    string InAppId { get; }

    string Title { get; }

    bool IsAvailable { get; }

    bool HasAllInAppContent { get; }

    float Discount { get; }

    int GemsAmount { get; }
}
