using Cafe.Core.Assets;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Common;
using Cafe.UI.Formatting;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Employees;

/// <summary>What every employee model reads through: the staff, the zones, texts, rarities and pictures.</summary>
public sealed class EmployeeUIModelServices
{
    public EmployeeUIModelServices(
        UIServices ui,
        IEmployeesUIQueries staff,
        IEmployeeZonesLookup zones,
        IUIRarityService rarity,
        IAssetProvider? assets = null,
        IPremiumEmployeeUISource? premium = null,
        IUIIconService? icons = null)
    {
        UI = ui ?? throw new ArgumentNullException(nameof(ui));
        Staff = staff ?? throw new ArgumentNullException(nameof(staff));
        Zones = zones ?? throw new ArgumentNullException(nameof(zones));
        Rarity = rarity ?? throw new ArgumentNullException(nameof(rarity));
        Assets = assets;
        Premium = premium ?? new NullPremiumEmployeeUISource();
        Icons = icons;
        Format = new SafeFormat(ui.Log);
    }

    public UIServices UI { get; }

    public IEmployeesUIQueries Staff { get; }

    public IEmployeeZonesLookup Zones { get; }

    public IUIRarityService Rarity { get; }

    public IAssetProvider? Assets { get; }

    public IPremiumEmployeeUISource Premium { get; }

    public SafeFormat Format { get; }

    public IUIIconService? Icons { get; }

    /// <summary>The picture of that name; none for an empty name.</summary>
    public Sprite? Picture(string? name) =>
        string.IsNullOrEmpty(name) || Assets is null ? null : Assets.ProvideResourceByName<Sprite>(name);

    /// <summary>A zone's name: its unique text key followed by "_NAME", sheet "ZONES".</summary>
    public string ZoneName(EmployeeZoneInfo zone) => UI.Text(zone.UniqueLocalizationKey + "_NAME", "ZONES");

    /// <summary>
    /// The job a hire card offers. A candidate takes the job of the place he is put in, so a hire for one place
    /// names that place's job ("EMPLOYEE_JOB_" + its worker type, sheet "EMPLOYEES"), and any other hire says
    /// that every job is open ("UI_HIRE_ANY_JOB", sheet "UI").
    /// </summary>
    public string JobText(string? zoneId) =>
        Zones.Find(zoneId) is { } zone
            ? UI.Text("EMPLOYEE_JOB_" + zone.WorkerType, "EMPLOYEES")
            : UI.Text("UI_HIRE_ANY_JOB", "UI");
}
