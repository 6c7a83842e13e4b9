/*
 * Answers people lookups from an in-memory dictionary seeded with a client and a waiter; tests can
 * add or replace records, and an unknown id gives null.
 */
using Cafe.Domains.People.Runtime;
using Cafe.Game.StaticData;

namespace Cafe.Domains.People.Tests.Runtime;

public sealed class StaticPeople : IPeopleStaticModelsService
{
    public Dictionary<string, PeopleStaticModel> Records { get; } = new()
    {
        ["CLIENT"] = new CafeGamePeopleStaticModel { id = "CLIENT", type = "CLIENT" },
        ["WAITER"] = new CafeGamePeopleStaticModel { id = "WAITER", type = "WAITER" },
    };

    public PeopleStaticModel? FindPeopleStaticModel(string id) => Records.GetValueOrDefault(id);
}
