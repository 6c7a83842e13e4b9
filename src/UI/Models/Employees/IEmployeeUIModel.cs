using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Employees;

/// <summary>One hired employee as the info popup and the assign rows show it.</summary>
public interface IEmployeeUIModel
{
    int EmployeeId { get; }

    string UniqueEmployeeId { get; }

    string EmployeeName { get; }

    bool HasSkin { get; }

    Sprite? ZoneIcon { get; }

    string ZoneTitle { get; }

    string SubZoneTitle { get; }

    eEmployeeRarity EmployeeRarity { get; }

    IReadOnlyList<ITraitUIModel> Traits { get; }

    bool IsAssigned { get; }

    Color RarityColor { get; }

    string ZoneId { get; }

    bool HasZone { get; }
}
