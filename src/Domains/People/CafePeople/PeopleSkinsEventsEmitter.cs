using Cafe.Domains.People.Secondary;
using Cafe.Game.Ports.UI;

namespace Cafe.Domains.People.CafePeople;

/// <summary>
/// Turns skin changes into the "assigned skins" statistic, a notice to the employees' screens, and the reloading of
/// the bonuses of every employee who wears a skin of a category whose count changed (set bonuses follow that count).
/// </summary>
internal sealed class PeopleSkinsEventsEmitter : IPeopleSkinsEventsEmitter
{
    public const string STATISTIC_ASSIGNED_SKINS_ID = "HAS_ASSIGNED_SKINS";

    private readonly IStatisticsService _statisticsService;
    private readonly IUIEmployeesEventsListener _uiEmployeesEventsListener;
    private readonly ISkinsService _skinsService;
    private readonly IEmployeesSystem _employeesSystem;
    private readonly IEmployeesBonusesService _employeesBonusesService;

    public PeopleSkinsEventsEmitter(
        IStatisticsService statisticsService,
        IUIEmployeesEventsListener uiEmployeesEventsListener,
        ISkinsService skinsService,
        IEmployeesSystem employeesSystem,
        IEmployeesBonusesService employeesBonusesService)
    {
        _statisticsService = statisticsService ?? throw new ArgumentNullException(nameof(statisticsService));
        _uiEmployeesEventsListener = uiEmployeesEventsListener ?? throw new ArgumentNullException(nameof(uiEmployeesEventsListener));
        _skinsService = skinsService ?? throw new ArgumentNullException(nameof(skinsService));
        _employeesSystem = employeesSystem ?? throw new ArgumentNullException(nameof(employeesSystem));
        _employeesBonusesService = employeesBonusesService ?? throw new ArgumentNullException(nameof(employeesBonusesService));
    }

    public void OnSkinAssigned(CafePeopleController person, string skin, bool isFinal)
    {
        _statisticsService.SetInt(STATISTIC_ASSIGNED_SKINS_ID, 1);
        if (isFinal)
        {
            Notify(person);
        }

        ReloadAffectedBonuses(skin, string.Empty);
    }

    public void OnSkinRemoved(CafePeopleController person, string skin, bool isFinal)
    {
        if (isFinal)
        {
            Notify(person);
        }

        ReloadAffectedBonuses(skin, string.Empty, person);
    }

    public void OnSkinReplaced(CafePeopleController person, string oldSkin, string newSkin, bool isFinal)
    {
        if (isFinal)
        {
            Notify(person);
        }

        ReloadAffectedBonuses(oldSkin, newSkin, person);
    }

    private void Notify(CafePeopleController person)
    {
        if (person?.CafeModel is EmployeeModel employee)
        {
            _uiEmployeesEventsListener.OnEmployeeSkinChanged(person.Id, employee.UniqueId);
        }
    }

    /// <summary>
    /// The one who took a skin off wears nothing of the category any more, yet still holds the set bonus it had:
    /// it is reloaded with the wearers, or it would keep that bonus until its next clone.
    /// </summary>
    private void ReloadAffectedBonuses(string oldSkin, string newSkin, CafePeopleController? changed = null)
    {
        var ids = new HashSet<int>();
        if (changed != null)
        {
            ids.Add(changed.Id);
        }

        AddWearersOfCategory(oldSkin, ids);
        AddWearersOfCategory(newSkin, ids);
        foreach (var id in ids)
        {
            var employee = _employeesSystem.Find(id);
            if (employee != null)
            {
                _employeesBonusesService.LoadBonuses(employee);
            }
        }
    }

    private void AddWearersOfCategory(string skinId, HashSet<int> ids)
    {
        if (string.IsNullOrEmpty(skinId))
        {
            return;
        }

        var category = _skinsService.GetSkin(skinId)?.category;
        if (category == null)
        {
            return;
        }

        var employees = _employeesSystem.Employees;
        for (var i = 0; i < employees.Count; i++)
        {
            var worn = employees[i].Visuals?.SkinId;
            if (string.IsNullOrEmpty(worn))
            {
                continue;
            }

            var wornSkin = _skinsService.GetSkin(worn);
            if (wornSkin != null && wornSkin.category == category)
            {
                ids.Add(employees[i].Id);
            }
        }
    }
}
