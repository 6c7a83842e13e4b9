using Cafe.Game.StaticData;

namespace Cafe.Domains.People.CafePeople.Secondary;

/// <summary>What an employee's model needs of one of its traits: the staff's trait records carry it.</summary>
public interface IEmployeeTrait
{
    string Id { get; }

    eEmployeeTraitRarity Rarity { get; }

    float Value { get; }

    /// <summary>The bonus id the trait gives its employee.</summary>
    string EffectId { get; }
}
