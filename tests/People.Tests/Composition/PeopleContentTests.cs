/*
 * Loads people.json from the content into a static model and checks, through the lookup service,
 * that eight named kinds of person have a record whose id and type both equal the kind.
 */
using Cafe.Domains.People.Services;
using Cafe.Game.Tests.Fixtures;

namespace Cafe.Domains.People.Tests.Composition;

public sealed class PeopleContentTests
{
    [Fact]
    public void The_content_has_a_people_record_for_every_kind_of_person_keyed_by_its_own_id()
    {
        var data = TestGameData.FromContentFile("people.json");
        var service = new CafePeopleStaticModelsService(data.Model);

        foreach (var kind in new[] { "CLIENT", "BARISTA", "FARMER", "EMPLOYEE", "COOK", "WAITER", "OVENCOOK", "BUILDER" })
        {
            var record = service.FindPeopleStaticModel(kind);
            Assert.NotNull(record);
            Assert.Equal(kind, record.id);
            Assert.Equal(kind, record.type);
        }

        // The loop found eight distinct ids, so a count of eight leaves no room for an extra
        // record.
        Assert.Equal(8, data.Model.people.Count);
        Assert.Null(service.FindPeopleStaticModel("NOBODY"));
    }
}
