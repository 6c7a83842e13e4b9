using Cafe.Game.StaticData;

namespace Cafe.Domains.People.CafePeople;

/// <summary>A people record whose type names the kind of person.</summary>
public sealed class CafePeopleStaticModel : PeopleStaticModel
{
    public CafePeopleStaticModel(string id, string type)
    {
        this.id = id ?? string.Empty;
        this.type = type ?? string.Empty;
        PeopleType = CafePeopleTypes.Parse(this.type);
    }

    public eCafePeopleType PeopleType { get; }
}
