/*
 * Backs one portrait slot by keeping only an employee id and a zone id and finding the employee
 * again at each read. The nullable properties and HasEmployee tolerate an empty slot, while the
 * rarity needs somebody in it.
 */
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Employees;

/// <summary>A slot over an employee (read live by id) or over nobody, for a zone or for none.</summary>
public class EmployeeAssignUIModel : IEmployeeSmallPortraitUIModel
{
    private readonly int? _employeeId;
    private readonly string _zoneId;

    public EmployeeAssignUIModel(int? employeeId, string? zoneId, EmployeeUIModelServices services)
    {
        _employeeId = employeeId;
        _zoneId = zoneId ?? string.Empty;
        Services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public bool HasEmployee => Employee != null;

    /// <summary>
    /// -1 stands for an empty slot and for an id the staff no longer finds.
    /// </summary>
    public int EmployeeId => Employee?.Id ?? -1;

    public string? UniqueEmployeeId => Employee?.UniqueId;

    public bool HasSkin => Employee?.HasSkin == true;

    public Sprite? EmployeeIcon => null;

    /// <summary>
    /// Goes through Rarity, so it throws on an empty slot as well; check HasEmployee first.
    /// </summary>
    public Sprite? ButtonIcon => Services.Rarity.GetRarityButton(Rarity);

    public eEmployeeRarity Rarity => (eEmployeeRarity)RequireEmployee().Rarity;

    public virtual string ZoneId => _zoneId;

    protected EmployeeUIModelServices Services { get; }

    protected IEmployeeUIView? Employee => _employeeId is { } id ? Services.Staff.FindEmployee(id) : null;

    private IEmployeeUIView RequireEmployee() =>
        Employee ?? throw new InvalidOperationException("An empty employee slot has no rarity.");
}
