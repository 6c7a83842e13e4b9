namespace Cafe.UI.Buttons.Cafe;

/// <summary>A store product as its purchase button shows it; both prices are display texts from the store.</summary>
public interface IInAppUIModel
{
    bool HasDiscount { get; }

    string OriginalPrice { get; }

    string Price { get; }
}
