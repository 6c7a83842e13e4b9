/*
 * Debug actions that dress and undress the hired staff. Dressing everyone goes through
 * UseCases.SetSkin, so each skin has to be taken from the inventory. The other actions call an
 * employee's Visuals directly and move no stock. Both ways of dressing one employee meet in
 * DressFirst, which picks whom to dress; they differ only in where the skin id comes from. The
 * injected services are nullable, and an action whose service is missing does nothing or only
 * logs.
 */
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.People.Randomizer.Primary;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.UIModels;

namespace Cafe.Domains.Clients.Staff.UseCases.Debug;

/// <summary>
/// A developer panel for dressing the staff. Except for dressing everyone, which goes through the screens' use
/// cases and so through the inventory, it changes looks directly and leaves the inventory alone.
/// </summary>
internal sealed class EmployeesSkinsShortcuts : Component
{
    public const string Tag = "#SKINS#";

    public string _skinId { get; set; } = "SK_CHRISTMAS_KRAMPUS";

    /// <summary>Injected.</summary>
    [Inject]
    public IEmployeesSystem? Employees { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IEmployeesUIService? UseCases { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IPeopleRandomizerSkinsRepository? SkinsRepository { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IRandom? Random { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public ILog? Log { get; set; }

    public void AddSkinToAllEmployees()
    {
        if (Employees is null || UseCases is null || SkinsRepository is null || SkinsRepository.Skins.Count == 0)
        {
            return;
        }

        var skins = SkinsRepository.Skins.ToList();
        // The ids are copied before the loop because SetSkin replaces an employee who works in a
        // zone, which changes the staff while it is being dressed.
        var ids = Employees.Employees.Select(e => e.Id).ToList();
        for (var i = 0; i < ids.Count; i++)
        {
            // Skins are dealt in turn and wrap round: with 3 skins, employees 0 to 4 get skins 0,
            // 1, 2, 0, 1.
            UseCases.SetSkin(ids[i], skins[i % skins.Count]);
        }
    }

    public void RemoveSkinFromAllEmployees()
    {
        foreach (var employee in Employees?.Employees.ToList() ?? [])
        {
            if (employee.Visuals?.HasSkin == true)
            {
                employee.Visuals.RemoveSkin(true);
            }
        }
    }

    public void AddSkinToFirstEmployee() => DressFirst(_skinId);

    public void AddRandomSkinToFirstEmployee()
    {
        if (SkinsRepository is null || SkinsRepository.Skins.Count == 0 || Random is null)
        {
            return;
        }

        var skins = SkinsRepository.Skins.ToList();
        // The drawn number indexes the list, so it has to stay below Count; the empty list was
        // ruled out above.
        DressFirst(skins[Random.Next(0, skins.Count)]);
    }

    public void RemoveSkinFromFirstEmployee()
    {
        var wearer = Employees?.Employees.FirstOrDefault(e => e.Visuals?.HasSkin == true);
        if (wearer is null)
        {
            Log?.Warning(Tag, "could not find any employee with skin");
            return;
        }

        wearer.Visuals!.RemoveSkin(true);
    }

    /// <summary>The first employee without a skin, or the first of all when every one wears one.</summary>
    private void DressFirst(string skinId)
    {
        var hired = Employees?.Employees;
        if (hired is null || hired.Count == 0)
        {
            Log?.Warning(Tag, "No hired employees");
            return;
        }

        // An employee without Visuals also counts as undressed here. When everyone wears a skin,
        // the first employee's is replaced.
        var target = hired.FirstOrDefault(e => e.Visuals?.HasSkin != true) ?? hired[0];
        target.Visuals?.SetSkin(skinId, true);
    }
}
