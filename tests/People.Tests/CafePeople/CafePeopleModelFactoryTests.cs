/*
 * Checks when CafePeopleModelFactory may reuse the static model it built from a template record.
 * Models of one template share it as long as the record's content stays the same, and a changed
 * record leads to a new one for later models. Models made earlier keep the data they were built
 * with.
 */
using Autofac;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Runtime;
using Cafe.Game.StaticData;
using Cafe.TestSupport;

namespace Cafe.Domains.People.Tests.CafePeople;

public class CafePeopleModelFactoryTests
{
    /// <summary>
    /// A record source the test can change between calls; an unknown id gives null.
    /// </summary>
    private sealed class Records : IPeopleStaticModelsService
    {
        public Dictionary<string, PeopleStaticModel> ById { get; } = new();

        public PeopleStaticModel? FindPeopleStaticModel(string id) => ById.GetValueOrDefault(id);
    }

    [Fact]
    public void Spawns_of_a_kind_share_its_static_model_until_the_template_reads_differently()
    {
        var records = new Records();
        records.ById["CLIENT"] = new PeopleStaticModel { id = "CLIENT", type = "CLIENT" };
        records.ById["WAITER"] = new PeopleStaticModel { id = "WAITER", type = "WAITER" };
        using var scope = new ContainerBuilder().Build();
        var factory = new CafePeopleModelFactory(records, new CafePeopleClassTable(CafePeopleClassTable.Defaults), scope, new RecordingLog());

        var first = (CafePeopleModel)factory.CreateModel(1, "CLIENT")!;
        var second = (CafePeopleModel)factory.CreateModel(2, "CLIENT")!;
        var waiter = (CafePeopleModel)factory.CreateModel(3, "WAITER")!;
        Assert.Same(first.StaticModel, second.StaticModel);
        Assert.Equal((eCafePeopleType.WAITER, "WAITER"), (waiter.StaticModel!.PeopleType, waiter.StaticModel.id));

        // New game data: the same template id with another record, then the same record changed in place.
        records.ById["CLIENT"] = new PeopleStaticModel { id = "CLIENT", type = "WAITER" };
        var retyped = (CafePeopleModel)factory.CreateModel(4, "CLIENT")!;
        // Changes a field of the same record object, so comparing references would miss it; the
        // factory has to compare the values.
        records.ById["CLIENT"].id = "CLIENT_B";
        var renamed = (CafePeopleModel)factory.CreateModel(5, "CLIENT")!;

        Assert.Equal((eCafePeopleType.CLIENT, "CLIENT"), (first.StaticModel!.PeopleType, first.StaticModel.id));
        // Still CLIENT, although the record it was built from now says CLIENT_B: the static model
        // holds its own copy of the id.
        Assert.Equal((eCafePeopleType.WAITER, "CLIENT"), (retyped.StaticModel!.PeopleType, retyped.StaticModel.id));
        Assert.Equal((eCafePeopleType.WAITER, "CLIENT_B"), (renamed.StaticModel!.PeopleType, renamed.StaticModel.id));
        Assert.Equal((1, 2, 3, 4, 5), (first.id, second.id, waiter.id, retyped.id, renamed.id));
    }
}
