/*
 * Presents one employee by keeping the id and looking up the staff, and through them the zone, at
 * each read, so changes show without a new model. Members that need the employee go through
 * Require and throw once the id is no longer found; the zone members and traits fall back to null,
 * false or empty values.
 */
using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Employees;

/// <summary>
/// An employee read by id on every property. Counters and kitchen converters are parts of a larger zone: their
/// employees show the parent zone as the title and their own zone as the sub-title.
/// </summary>
public sealed class EmployeeUIModel : IEmployeeUIModel
{
    public const string KitchenConverterType = "KitchenConverter";
    public const string CounterType = "Counter";

    private readonly int _employeeId;
    private readonly EmployeeUIModelServices _services;

    public EmployeeUIModel(int employeeId, EmployeeUIModelServices services)
    {
        _employeeId = employeeId;
        _services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public int EmployeeId => Require().Id;

    public string UniqueEmployeeId => Require().UniqueId;

    public string EmployeeName => Require().Name;

    public bool HasSkin => Require().HasSkin;

    public Sprite? ZoneIcon => Zone is { } zone ? _services.Picture(zone.Icon) : null;

    public string ZoneTitle => Titles().Title;

    public string SubZoneTitle => Titles().SubTitle;

    public eEmployeeRarity EmployeeRarity => (eEmployeeRarity)Require().Rarity;

    public IReadOnlyList<ITraitUIModel> Traits =>
        Employee is { } employee ? EmployeeTraitUIModel.For(employee.Traits, _services) : [];

    /// <summary>
    /// Tells only whether a zone id is set. With an id the lookup doesn't know, this is true while
    /// HasZone is false.
    /// </summary>
    public bool IsAssigned => !string.IsNullOrEmpty(Require().AssociatedZoneId);

    public Color RarityColor => _services.Rarity.GetRarityColor(EmployeeRarity);

    public string ZoneId => Zone?.Id ?? string.Empty;

    public bool HasZone => Zone != null;

    private IEmployeeUIView? Employee => _services.Staff.FindEmployee(_employeeId);

    /// <summary>
    /// Null for an unknown employee, an empty zone id or a zone the lookup doesn't find.
    /// </summary>
    private EmployeeZoneInfo? Zone => Employee is { AssociatedZoneId: { Length: > 0 } zoneId } ? _services.Zones.Find(zoneId) : null;

    private (string Title, string SubTitle) Titles()
    {
        if (Employee is not { AssociatedZoneId: { Length: > 0 } } || Zone is not { } zone)
        {
            return (string.Empty, string.Empty);
        }

        // A counter gets its parent's name as title and its own as sub-title; another zone type
        // gets its own name as title and an empty sub-title. A part without a parent key keeps its
        // sub-title under an empty title.
        if (zone.ControllerType is KitchenConverterType or CounterType)
        {
            var parent = zone.ParentUniqueLocalizationKey is { } key ? _services.UI.Text(key + "_NAME", "ZONES") : string.Empty;
            return (parent, _services.ZoneName(zone));
        }

        return (_services.ZoneName(zone), string.Empty);
    }

    private IEmployeeUIView Require() =>
        Employee ?? throw new InvalidOperationException($"No hired employee has the id {_employeeId}.");
}
