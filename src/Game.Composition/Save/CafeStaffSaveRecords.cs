using Cafe.Domains.Clients.Staff.Draft.Common;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Items.Common;
using Cafe.Domains.Clients.Staff.Premium.Common;
using Cafe.Game.Ports.Clients;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// The staff's records in the save root. The hired managers and the item inventory belong to the player, not to a
/// city, so they are written whichever city is loaded; the employees, the draft and the day's premium offer are the main city's.
/// </summary>
public sealed class CafeStaffSaveRecords(
    IManagersSaveService managers,
    IItemInventorySaveService<ItemInventorySaveModel> itemInventory,
    IEmployeesPersistenceService<EmployeeSaveModel> employees,
    IEmployeeDraftPersistenceService<EmployeeDraftSlotSaveModel> employeeDraft,
    IPremiumEmployeesSaveService<PremiumEmployeesSystemSaveModel>? premiumEmployees = null)
{
    public void GeneratePlayerRecords(CafeGamePersistentModel root)
    {
        ArgumentNullException.ThrowIfNull(root);
        root.managers = managers.GenerateSaveModel();
        root.itemInventory = itemInventory.GenerateSaveModel();
    }

    public void GenerateCityRecords(CafeGamePersistentModel root)
    {
        ArgumentNullException.ThrowIfNull(root);
        root.employees = employees.GenerateSaveModel();
        root.employeeDraft = employeeDraft.GenerateSaveModel();
        root.premiumEmployees = premiumEmployees?.GenerateSaveModel();
    }

    /// <summary>Before the per-city records: employees wearing skins are owners in the inventory.</summary>
    public void LoadPlayerRecords(CafeGamePersistentModel root)
    {
        ArgumentNullException.ThrowIfNull(root);
        itemInventory.LoadSaveModel(root.itemInventory ?? new());
        managers.LoadSaveModel(root.managers);
    }

    /// <summary>The draft after the employees, whose count prices its candidates.</summary>
    public void LoadCityRecords(CafeGamePersistentModel root)
    {
        ArgumentNullException.ThrowIfNull(root);
        employees.LoadSaveModel(root.employees ?? []);
        employeeDraft.LoadSaveModel(root.employeeDraft ?? []);
        premiumEmployees?.LoadSaveModel(root.premiumEmployees);
    }

    /// <summary>After the zones' own after-load step: the loaded staff walks out to its zones.</summary>
    public void PostLoadCityRecords() => employees.PostLoad();
}
