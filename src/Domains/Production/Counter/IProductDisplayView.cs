namespace Cafe.Domains.Production.Counter;

/// <summary>One display place on the counter.</summary>
internal interface IProductDisplayView
{
    void Show();

    void Hide();

    void ShowProduct(string itemId);

    void HideProduct();
}
