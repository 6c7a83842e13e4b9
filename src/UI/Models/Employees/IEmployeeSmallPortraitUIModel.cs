using Cafe.Engine.UI.Sprites;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Employees;

/// <summary>One slot of an employees row: an employee or an empty place of a zone.</summary>
public interface IEmployeeSmallPortraitUIModel
{
    bool HasEmployee { get; }

    /// <summary>-1 for an empty slot.</summary>
    int EmployeeId { get; }

    /// <summary>None for an empty slot.</summary>
    string? UniqueEmployeeId { get; }

    bool HasSkin { get; }

    Sprite? EmployeeIcon { get; }

    /// <summary>The rarity's button picture; only for a filled slot.</summary>
    Sprite? ButtonIcon { get; }

    /// <summary>Only for a filled slot.</summary>
    eEmployeeRarity Rarity { get; }

    /// <summary>The slot's zone; empty for the unassigned row.</summary>
    string ZoneId { get; }
}
