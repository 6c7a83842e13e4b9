using Cafe.Domains.People.CafePeople.Secondary;
using Cafe.Game.StaticData;

namespace Cafe.Domains.People.CafePeople;

/// <summary>The model every employee kind is built on; the staff domain fills what it keeps of an employee.</summary>
public class EmployeeModel : CafePeopleModel
{
    private readonly List<IEmployeeTrait> _traits = [];

    public EmployeeModel(int id, CafePeopleStaticModel staticModel)
        : base(id, staticModel)
    {
    }

    /// <summary>The employee's id in the staff's save, which outlives the person's scene id.</summary>
    public string UniqueId { get; set; } = string.Empty;

    public string Name { get; set; } = string.Empty;

    public bool IsHired { get; set; }

    public string PremiumEmployeeId { get; set; } = string.Empty;

    public bool IsPremiumEmployee => !string.IsNullOrEmpty(PremiumEmployeeId);

    /// <summary>Sorted by rarity, lowest first; traits of the same rarity keep the order they were given in.</summary>
    public IReadOnlyList<IEmployeeTrait> Traits => _traits;

    public eEmployeeRarity Rarity => RarityOf(_traits);

    public void SetTraits(IEnumerable<IEmployeeTrait> traits)
    {
        ArgumentNullException.ThrowIfNull(traits);
        var given = new List<IEmployeeTrait>();
        foreach (var trait in traits)
        {
            if (trait != null)
            {
                given.Add(trait);
            }
        }

        _traits.Clear();

        // A stable sort: List.Sort is not, and equal rarities must keep their order.
        foreach (var trait in given.OrderBy(t => (int)t.Rarity))
        {
            _traits.Add(trait);
        }
    }

    /// <summary>
    /// The best trait decides: negative and common traits (and no traits) give a common employee; an epic or a
    /// legendary trait lifts it to that rarity. A rarity outside the known ones gives <see cref="eEmployeeRarity.UNKNOWN"/>.
    /// </summary>
    public static eEmployeeRarity RarityOf(IReadOnlyList<IEmployeeTrait> traits)
    {
        ArgumentNullException.ThrowIfNull(traits);
        var best = 0;
        for (var i = 0; i < traits.Count; i++)
        {
            best = Math.Max(best, (int)traits[i].Rarity);
        }

        if (best < (int)eEmployeeTraitRarity.EPIC)
        {
            best = (int)eEmployeeTraitRarity.COMMON;
        }

        return (eEmployeeTraitRarity)best switch
        {
            eEmployeeTraitRarity.COMMON => eEmployeeRarity.COMMON,
            eEmployeeTraitRarity.EPIC => eEmployeeRarity.EPIC,
            eEmployeeTraitRarity.LEGENDARY => eEmployeeRarity.LEGENDARY,
            _ => eEmployeeRarity.UNKNOWN,
        };
    }
}
