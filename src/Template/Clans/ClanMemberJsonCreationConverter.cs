using Cafe.Server.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Template.Clans;

/// <summary>Makes each clan member the JSON reader meets through the clan-member factory.</summary>
public sealed class ClanMemberJsonCreationConverter : JsonCreationConverter<IClanMember>
{
    private readonly ClanMemberFactory _factory;

    public ClanMemberJsonCreationConverter(ClanMemberFactory factory)
    {
        _factory = factory;
    }

    public override IClanMember Create(Type objectType, JObject jObject) => _factory.Create();
}
