namespace Cafe.Domains.People.CafePeople;

internal static class CafePeopleTypes
{
    // Each kind's name, made once: a kind's ToString boxed the kind at every spawn. Only read after it is filled.
    private static readonly string?[] Names = NamesByValue();

    /// <summary>The kind's name, as its ToString gives it.</summary>
    public static string Name(eCafePeopleType type)
    {
        var value = (int)type;
        return (uint)value < (uint)Names.Length && Names[value] is { } name ? name : type.ToString();
    }

    private static string?[] NamesByValue()
    {
        var kinds = Enum.GetValues<eCafePeopleType>();
        var names = new string?[kinds.Max(kind => (int)kind) + 1];
        foreach (var kind in kinds)
        {
            if ((int)kind >= 0)
            {
                names[(int)kind] = kind.ToString();
            }
        }

        return names;
    }

    /// <summary>The kind named exactly by <paramref name="name"/>, or <see cref="eCafePeopleType.UNKNOWN"/>.</summary>
    public static eCafePeopleType Parse(string? name)
    {
        if (string.IsNullOrEmpty(name) || char.IsDigit(name[0]) || name[0] == '-')
        {
            return eCafePeopleType.UNKNOWN;
        }

        return Enum.TryParse<eCafePeopleType>(name, ignoreCase: false, out var type) && Enum.IsDefined(type) ? type : eCafePeopleType.UNKNOWN;
    }
}
