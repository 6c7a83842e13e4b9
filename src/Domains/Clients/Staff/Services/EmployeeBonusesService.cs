using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Staff.Services;

/// <summary>
/// Keeps a hired employee's trait and skin bonuses in the bonus store under its unique id. A load first removes
/// everything the unique id owns, so a clone replaces its source's bonuses instead of adding to them.
/// </summary>
internal sealed class EmployeeBonusesService(IBonusesSystem bonuses, IEmployeeSkinBonusProvider skins, IZonesSystem zones, ILog log)
    : Employees.Secondary.IEmployeesBonusesService
{
    public const string CARRY_CAPACITY_RAW_MATERIAL = "CARRY_CAPACITY_RAW_MATERIAL";
    private const string WarehouseZoneType = "Warehouse";
    private const string SkinsTag = "#EMPLOYEE_SKINS#";

    private readonly Dictionary<string, string> _globalCarryKeys = new(StringComparer.Ordinal);

    public void LoadBonuses(EmployeeController employee)
    {
        ArgumentNullException.ThrowIfNull(employee);
        UnloadBonuses(employee);
        if (!employee.IsHired || employee.EmployeeModel is not { } model)
        {
            log.Error(StaffLog.Tag, "employee is not hired!");
            return;
        }

        foreach (var trait in model.Traits)
        {
            bonuses.UpdateLocalBonus(model.UniqueId, trait.EffectId, trait.Id, trait.Value);
        }

        if (employee.Visuals is not { HasSkin: true, SkinId: { } skinId })
        {
            return;
        }

        // A skin without an unlocked tier gives nothing yet; it is not an error.
        if (skins.TryGetSkinSetBonus(skinId, out var setBonus, out var tier, out var value))
        {
            log.Info(SkinsTag, $"loading employee skin bonuses: name = {model.Name}, skinId = {skinId}, tier = {tier}, bonus = {setBonus}");
            bonuses.UpdateLocalBonus(model.UniqueId, setBonus, skinId, value);
        }
    }

    public void LoadBonuses(CafePeopleController employee)
    {
        if (employee is EmployeeController staff)
        {
            LoadBonuses(staff);
        }
    }

    public void UnloadBonuses(EmployeeController employee)
    {
        ArgumentNullException.ThrowIfNull(employee);
        if (!string.IsNullOrEmpty(employee.UniqueId))
        {
            bonuses.Remove(employee.UniqueId);
        }
    }

    public float GetEmployeeBonus(EmployeeController employee, string bonusId)
    {
        ArgumentNullException.ThrowIfNull(employee);
        return bonuses.GetBonus(employee.UniqueId, bonusId);
    }

    /// <summary>
    /// What the warehouses' own carrying improvements add for everyone who fetches raw materials from them, without
    /// the global share the employee's zone bonus holds already.
    /// </summary>
    private float WarehousesOwnCarryBonus(string employeeZoneId)
    {
        var sum = 0f;
        var all = zones.Zones;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is CafeZoneController { CafeModel.StaticModel.zoneType: WarehouseZoneType } warehouse && warehouse.Model.id != employeeZoneId)
            {
                sum += bonuses.GetBonus(warehouse.Model.id, CARRY_CAPACITY_RAW_MATERIAL) - bonuses.GetGlobalBonus(CARRY_CAPACITY_RAW_MATERIAL);
            }
        }

        return sum;
    }

    public int GetZoneCarryCapacityBonus(EmployeeController employee)
    {
        ArgumentNullException.ThrowIfNull(employee);
        if (!employee.HasZone)
        {
            return 0;
        }

        var zoneId = employee.AssociatedZoneId!;
        var total = (int)MathF.Round(bonuses.GetBonus(zoneId, CARRY_CAPACITY_RAW_MATERIAL) + WarehousesOwnCarryBonus(zoneId), MidpointRounding.ToEven);
        if (zones.Find(zoneId) is CafeZoneController { CafeModel: { } zone })
        {
            total += (int)MathF.Round(bonuses.GetGlobalBonus(GlobalCarryKey(zone.StaticModel.zoneType)), MidpointRounding.ToEven);
        }

        return total;
    }

    /// <summary>The global carry bonus of a kind of zone, named once per kind: the haulers ask for it every frame.</summary>
    private string GlobalCarryKey(string zoneType)
    {
        if (!_globalCarryKeys.TryGetValue(zoneType, out var key))
        {
            key = zoneType.ToUpperInvariant() + "_" + CARRY_CAPACITY_RAW_MATERIAL;
            _globalCarryKeys.Add(zoneType, key);
        }

        return key;
    }
}
