namespace Cafe.Domains.People.CafePeople;

internal static class CafePeopleTypes
{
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
