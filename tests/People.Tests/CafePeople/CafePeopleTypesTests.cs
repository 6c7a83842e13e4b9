/*
 * Checks that CafePeopleTypes.Name agrees with ToString and that Parse undoes it, for the enum's
 * values and for two numbers outside it.
 */
using Cafe.Domains.People.CafePeople;

namespace Cafe.Domains.People.Tests.CafePeople;

public sealed class CafePeopleTypesTests
{
    public static TheoryData<eCafePeopleType> Kinds()
    {
        var kinds = new TheoryData<eCafePeopleType>();
        foreach (var kind in Enum.GetValues<eCafePeopleType>())
        {
            kinds.Add(kind);
        }

        // Values no kind names, on either side of the named ones.
        kinds.Add((eCafePeopleType)(-1));
        kinds.Add((eCafePeopleType)99);
        return kinds;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kind_is_named_as_its_ToString_names_it_and_parses_back(eCafePeopleType kind)
    {
        var name = CafePeopleTypes.Name(kind);

        Assert.Equal(kind.ToString(), name);
        // An undefined value is named by its digits, such as "99". Enum.Parse would turn those
        // back into an undefined value, whereas Parse has to answer UNKNOWN.
        Assert.Equal(Enum.IsDefined(kind) ? kind : eCafePeopleType.UNKNOWN, CafePeopleTypes.Parse(name));
    }
}
