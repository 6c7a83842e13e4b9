using Cafe.Game.StaticData;

namespace Cafe.Domains.People.Runtime;

public interface IPeopleStaticModelsService
{
    PeopleStaticModel? FindPeopleStaticModel(string id);
}
