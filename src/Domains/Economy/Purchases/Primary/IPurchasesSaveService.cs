using Cafe.Domains.Economy.Purchases.Common;

namespace Cafe.Domains.Economy.Purchases.Primary;

/// <summary>The save record of the store purchases already given, so that none is given twice across a stop.</summary>
public interface IPurchasesSaveService
{
    /// <summary>None while no pack was given, so that a save without purchases is written as it was read.</summary>
    PurchasesSaveModel? GenerateSaveModel();

    /// <summary>A save without the record (older saves, a new game) has given none yet.</summary>
    void LoadSaveModel(PurchasesSaveModel? record);
}
