namespace Cafe.Domains.People.CafePeople;

/// <summary>The controller bindings by kind of person; a later binding of a kind replaces an earlier one.</summary>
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

    /// <summary>The plain cafe person's required models, by kind.</summary>
    public static IReadOnlyList<(eCafePeopleType Type, Type Model)> DefaultModels { get; } =
    [
        (eCafePeopleType.CLIENT, typeof(CafePeopleModel)),
        (eCafePeopleType.BARISTA, typeof(EmployeeModel)),
        (eCafePeopleType.FARMER, typeof(FarmerModel)),
        (eCafePeopleType.EMPLOYEE, typeof(EmployeeModel)),
        (eCafePeopleType.COOK, typeof(CookModel)),
        (eCafePeopleType.WAITER, typeof(CafePeopleModel)),
        (eCafePeopleType.OVENCOOK, typeof(EmployeeModel)),
    ];
}
