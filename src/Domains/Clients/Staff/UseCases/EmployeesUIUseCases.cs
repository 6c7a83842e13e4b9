/*
 * Carries out what the employee screens ask for: dressing, firing, assigning, hiring and
 * declining. Skin changes settle the inventory first and then change the look, either directly or,
 * for an employee in a zone, through Redress, which frees and reassigns the person and so yields a
 * new id. Hiring runs inside the wallet's payment, so that the price is kept only if the hire
 * succeeds. The methods that return an id answer -1 when the employee or candidate isn't found,
 * and callers must replace the id they held with the one returned.
 */
using System.Globalization;
using Cafe.Core.Localization;
using Cafe.Domains.Clients.Staff.Draft.Secondary;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Clients.Staff.Items.Primary;
using Cafe.Domains.Clients.Staff.Skins;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.UI;
using Cafe.Game.Ports.UIModels;

namespace Cafe.Domains.Clients.Staff.UseCases;

/// <summary>
/// The employee screens' operations on the staff. Assigning, freeing and dressing an employee in a zone replace its
/// person, so those operations answer the id the screens must use from then on.
/// </summary>
internal sealed class EmployeesUIUseCases(
    IEmployeesSystem employees,
    IEmployeeDraftSystem draft,
    IEmployeesWallet wallet,
    IItemInventorySystem inventory,
    ITwoButtonsPopupService popup,
    ILog log,
    ILocalizationService? texts = null) : IEmployeesUIService
{
    public const string Tag = "#EMPLOYEES UI USE CASES#";
    public const string TextSheet = "UI";

    public int RemoveSkin(int employeeId)
    {
        var employee = FindEmployee(employeeId);
        if (employee is null)
        {
            return -1;
        }

        // Nothing worn means nothing to give back, so the inventory is left alone and the id stays
        // valid.
        if (employee.Visuals is not { HasSkin: true, SkinId: { } worn })
        {
            return employee.Id;
        }

        inventory.ReturnToInventory(worn, employee.UniqueId);
        if (employee.HasZone && employee.AssociatedZoneId is { } zoneId)
        {
            // The clone is undressed with false, since putting it back into the zone follows at
            // once; outside a zone the same person stays and true is passed.
            return Redress(employee, zoneId, clone => clone.Visuals?.RemoveSkin(false));
        }

        employee.Visuals.RemoveSkin(true);
        return employee.Id;
    }

    public int SetSkin(int employeeId, string skinId)
    {
        var employee = FindEmployee(employeeId);
        if (employee is null)
        {
            return -1;
        }

        var worn = employee.Visuals?.HasSkin == true ? employee.Visuals.SkinId : null;
        // Leaving early when the skin is already worn avoids taking a second copy from the
        // inventory.
        if (worn == skinId)
        {
            return employee.Id;
        }

        // The new skin is taken before the old one is returned, so when none can be had the
        // employee keeps both the present look and its inventory entry.
        if (!inventory.TakeOne(skinId, employee.UniqueId))
        {
            log.Error(SkinsLog.Tag, "could not take skin with id = " + skinId);
            return employee.Id;
        }

        if (!string.IsNullOrEmpty(worn))
        {
            inventory.ReturnToInventory(worn, employee.UniqueId);
        }

        if (employee.HasZone && employee.AssociatedZoneId is { } zoneId)
        {
            return Redress(employee, zoneId, clone => clone.Visuals?.SetSkin(skinId, false));
        }

        employee.Visuals?.SetSkin(skinId, true);
        return employee.Id;
    }

    public void FireEmployee(int employeeId)
    {
        var employee = FindEmployee(employeeId);
        if (employee is null)
        {
            return;
        }

        // Only a premium employee needs the popup; an employee without a model is fired at once
        // like an ordinary one. For a premium one this method returns before anything is decided,
        // and the firing happens in the accept callback.
        if (employee.EmployeeModel?.IsPremiumEmployee != true)
        {
            employees.FireEmployee(employee.Id);
            return;
        }

        // A premium employee was bought with gems: the player confirms before losing it.
        popup.Show(
            Text("UI_FIRE_PREMIUM_EMPLOYEE_TITLE"),
            Text("UI_FIRE_PREMIUM_EMPLOYEE_DESC"),
            Text("UI_BUTTON_ACCEPT"),
            Text("UI_CANCEL"),
            () => employees.FireEmployee(employee.Id),
            null);
    }

    public void AssignEmployee(int employeeId, int zoneEmployeeId, string zoneId)
    {
        // An id below 1 means that the zone's place has no employee to displace. Otherwise the two
        // employees change places and zoneId isn't used.
        if (zoneEmployeeId < 1)
        {
            employees.AssociateToZone(employeeId, zoneId);
            return;
        }

        employees.SwapEmployees(employeeId, zoneEmployeeId);
    }

    public int HireEmployeeFromDraft(int candidateId)
    {
        var candidate = draft.Find(candidateId);
        if (candidate is null)
        {
            log.Error(Tag, string.Format(CultureInfo.InvariantCulture, "Couldn't find candidate with id {0}", candidateId));
            return -1;
        }

        var price = draft.GetHireCost(candidateId);
        // Checked before paying so that a lack of money gets its own warning and the candidate
        // stays in the draft.
        if (!wallet.CanAfford(price))
        {
            log.Warning(Tag, string.Format(CultureInfo.InvariantCulture, "could not afford hire cost (has {0}, requires {1}", wallet.GetAmount(), price));
            return -1;
        }

        // Stays -1 unless the callback below runs and the hire succeeds, so it serves both as the
        // result and as the failure test.
        var hiredId = -1;
        wallet.TryPay(candidateId.ToString(CultureInfo.InvariantCulture), price, () =>
        {
            draft.RemoveCandidate(candidateId);
            hiredId = employees.HireEmployee(candidate);
            // Tells the wallet whether to keep the payment; false makes it give the price back.
            return hiredId >= 0;
        });
        if (hiredId < 0)
        {
            // The candidate could not join the staff: the player does not pay for nobody.
            log.Error(Tag, string.Format(CultureInfo.InvariantCulture, "the hire of candidate with id {0} failed; its price was given back", candidateId));
        }

        return hiredId;
    }

    public void DeclineEmployeeFromDraft(int candidateId) => draft.RemoveCandidate(candidateId);

    /// <summary>
    /// Out of the zone as a plain employee, dressed there without telling the screens, and back into the same zone
    /// as a fresh clone that inherits the look; the last clone's id is the one that counts.
    /// </summary>
    private int Redress(EmployeeController employee, string zoneId, Action<EmployeeController> dress)
    {
        // Every step yields a new id: employee 7 may be freed as 12 and come back to the zone as
        // 15, and 15 is what the caller gets. Using 7 or 12 afterwards would miss the person.
        var freedId = employees.FreeFromZone(employee.Id);
        var freed = employees.Find(freedId);
        if (freed is null)
        {
            log.Error(Tag, string.Format(CultureInfo.InvariantCulture, "Employee with id {0} not found.", freedId));
            return -1;
        }

        dress(freed);
        return employees.AssociateToZone(freed.Id, zoneId);
    }

    private EmployeeController? FindEmployee(int employeeId)
    {
        var employee = employees.Find(employeeId);
        if (employee is null)
        {
            log.Error(Tag, string.Format(CultureInfo.InvariantCulture, "Employee with id {0} not found.", employeeId));
        }

        return employee;
    }

    /// <summary>
    /// Without a localization service, or when it answers null, the key itself is shown.
    /// </summary>
    private string Text(string key) => texts?.GetText(key, TextSheet) ?? key;
}
