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
}
