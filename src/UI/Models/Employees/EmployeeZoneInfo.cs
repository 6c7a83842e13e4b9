namespace Cafe.UI.Models.Employees;

/// <summary>
/// A zone worked by employees as the employee screens need it, read from the zone when asked: its worker type,
/// its places now and per level, its name and icon keys, its parent's name key and, for a kitchen converter,
/// the item it makes.
/// </summary>
public sealed record EmployeeZoneInfo(
    string Id,
    bool IsBuilt,
    string WorkerType,
    string ControllerType,
    int Index,
    string Icon,
    string UniqueLocalizationKey,
    IReadOnlyList<int> MaxWorkers,
    int MaxEmployees,
    string? ParentUniqueLocalizationKey,
    bool IsKitchenConverter,
    string? ConverterItemId);
