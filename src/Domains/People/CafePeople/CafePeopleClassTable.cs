using Cafe.Domains.People.CafePeople.Primary;

namespace Cafe.Domains.People.CafePeople;

/// <summary>The class bindings by kind of person; a later binding of a kind replaces an earlier one.</summary>
internal sealed class CafePeopleClassTable
{
    private readonly Dictionary<string, CafePeopleClassBinding> _bindings = new(StringComparer.Ordinal);

    public CafePeopleClassTable(IEnumerable<CafePeopleClassBinding> bindings)
    {
        ArgumentNullException.ThrowIfNull(bindings);
        foreach (var binding in bindings)
        {
            _bindings[binding.PeopleType] = binding;
        }
    }

    public CafePeopleClassBinding? Find(string peopleType) => peopleType == null ? null : _bindings.GetValueOrDefault(peopleType);

    /// <summary>Every kind as the plain cafe person: clients with the cafe person's model, the staff kinds with the employee's.</summary>
    public static IReadOnlyList<CafePeopleClassBinding> Defaults { get; } =
    [
        CafePeopleClassBinding.Default(nameof(eCafePeopleType.CLIENT), NewPlainModel),
        CafePeopleClassBinding.Default(nameof(eCafePeopleType.BARISTA), NewEmployeeModel),
        CafePeopleClassBinding.Default(nameof(eCafePeopleType.FARMER), NewEmployeeModel),
        CafePeopleClassBinding.Default(nameof(eCafePeopleType.EMPLOYEE), NewEmployeeModel),
        CafePeopleClassBinding.Default(nameof(eCafePeopleType.COOK), NewEmployeeModel),
        CafePeopleClassBinding.Default(nameof(eCafePeopleType.WAITER), NewEmployeeModel),
        CafePeopleClassBinding.Default(nameof(eCafePeopleType.OVENCOOK), NewEmployeeModel),
    ];

    public static CafePeopleModel NewPlainModel(int id, CafePeopleStaticModel staticModel) => new(id, staticModel);

    private static EmployeeModel NewEmployeeModel(int id, CafePeopleStaticModel staticModel) => new(id, staticModel);
}
