namespace Cafe.Game.Ports.UIModels;

/// <summary>One employee or candidate as the screens see it; each property reads the live person.</summary>
public interface IEmployeeUIView
{
    int Id { get; }

    string UniqueId { get; }

    string Name { get; }

    /// <summary>The employee rarity's value: -1 unknown, 0 common, 2 epic, 3 legendary.</summary>
    int Rarity { get; }

    /// <summary>In the employee's own order.</summary>
    IReadOnlyList<EmployeeTraitRecord> Traits { get; }

    /// <summary>Empty when the employee works nowhere.</summary>
    string AssociatedZoneId { get; }

    bool HasSkin { get; }
}
