using Cafe.Domains.Clients.Staff.Draft.Common;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Items.Common;
using Cafe.Domains.Clients.Staff.Premium.Common;
using Cafe.Game.Ports.Clients;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// The staff's records in the save root. The hired managers and the item inventory belong to the player, not to a
/// city, so they are written whichever city is loaded; the employees and the draft are the loaded city's, kept in
/// the root for a main city and in the event part for an event city. The day's premium offer is the main city's
/// only, in the root.
/// </summary>
public sealed class CafeStaffSaveRecords(
    IManagersSaveService managers,
    IItemInventorySaveService<ItemInventorySaveModel> itemInventory,
    IEmployeesPersistenceService<EmployeeSaveModel> employees,
    IEmployeeDraftPersistenceService<EmployeeDraftSlotSaveModel> employeeDraft,
    IPremiumEmployeesSaveService<PremiumEmployeesSystemSaveModel>? premiumEmployees = null,
    CandidateNews? candidateNews = null)
{
    private List<EmployeeDraftSlotSaveModel>? _loadedDraft;

    public void GeneratePlayerRecords(CafeGamePersistentModel root)
    {
        ArgumentNullException.ThrowIfNull(root);
        root.managers = managers.GenerateSaveModel();
        root.itemInventory = itemInventory.GenerateSaveModel();
    }

    public void GenerateCityRecords(ICommonSaveModel city)
    {
        ArgumentNullException.ThrowIfNull(city);
        city.Employees = employees.GenerateSaveModel();
        city.EmployeeDraft = employeeDraft.GenerateSaveModel();
        candidateNews?.Stamp(city.EmployeeDraft);
        if (city is CafeGamePersistentModel root)
        {
            root.premiumEmployees = premiumEmployees?.GenerateSaveModel();
        }
    }

    /// <summary>Before the per-city records: employees wearing skins are owners in the inventory.</summary>
    public void LoadPlayerRecords(CafeGamePersistentModel root)
    {
        ArgumentNullException.ThrowIfNull(root);
        itemInventory.LoadSaveModel(root.itemInventory ?? new());
        managers.LoadSaveModel(root.managers);
    }

    /// <summary>The draft after the employees, whose count prices its candidates.</summary>
    public void LoadCityRecords(ICommonSaveModel city)
    {
        ArgumentNullException.ThrowIfNull(city);
        employees.LoadSaveModel(city.Employees);
        employeeDraft.LoadSaveModel(city.EmployeeDraft);
        _loadedDraft = city.EmployeeDraft;
        if (city is CafeGamePersistentModel root)
        {
            premiumEmployees?.LoadSaveModel(root.premiumEmployees);
        }
    }

    /// <summary>
    /// After the zones' own after-load step: the loaded staff walks out to its zones. The news are loaded by now,
    /// so the restored candidates take over the marks of the ids they were saved under.
    /// </summary>
    public void PostLoadCityRecords()
    {
        employees.PostLoad();
        candidateNews?.CarryOver(_loadedDraft);
        _loadedDraft = null;
    }
}
