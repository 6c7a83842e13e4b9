namespace Cafe.UI.Models.Vips;

/// <summary>Builds the VIP popup's models, a new one on every call.</summary>
public interface IVipsUIModelsService
{
    IBaseVipUIModel GetBaseVipModel(string vipId);

    IMoneyVipUIModel GetMoneyVipModel();

    IOvenVipUIModel GetOvenVipModel();

    IMoreEmployeesVipUIModel GetMoreEmployeesVipModel();

    IInstantCropsVipUIModel GetInstantCropsVipModel();

    IInstantSuppliersVipUIModel GetInstantSuppliersVipModel();

    IBoostKitchenVipUIModel GetBoostKitchenVipModel();
}
