/*
 * Looks up a person's static model by id, giving null when there is none.
 */
using Cafe.Game.StaticData;

namespace Cafe.Domains.People.Runtime;

internal interface IPeopleStaticModelsService
{
    PeopleStaticModel? FindPeopleStaticModel(string id);
}
