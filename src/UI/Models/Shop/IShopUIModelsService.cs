using Cafe.UI.Models.Employees;

namespace Cafe.UI.Models.Shop;

/// <summary>Builds the shop's models, a new one on every call.</summary>
public interface IShopUIModelsService
{
    /// <summary>The pack of that id, or null (logged) when the game data have no such pack.</summary>
    IInAppUIModel? GetInAppModel(string inAppId);

    IPremiumEmployeeUIModel GetPremiumEmployeeUIModel();
}
