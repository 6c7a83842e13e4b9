/*
 * Looks up people records by id in the cafe static data given to the constructor; it keeps no
 * cache, so each call asks that data again.
 */
using Cafe.Domains.People.Runtime;
using Cafe.Game.StaticData;

namespace Cafe.Domains.People.Services;

/// <summary>The people records of the cafe's static game data.</summary>
internal sealed class CafePeopleStaticModelsService : IPeopleStaticModelsService
{
    private readonly CafeGameStaticModel _staticModel;

    public CafePeopleStaticModelsService(CafeGameStaticModel staticModel)
    {
        _staticModel = staticModel ?? throw new ArgumentNullException(nameof(staticModel));
    }

    public PeopleStaticModel? FindPeopleStaticModel(string id) => _staticModel.GetPeople(id);
}
