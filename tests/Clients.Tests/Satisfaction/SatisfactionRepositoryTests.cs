/*
 * Checks how satisfaction parameters are picked for a city and how events are looked up, including
 * the fallbacks when the data has no match. Repository fills a game data model with the rows a
 * test gives plus one fixed event, and the shared recording log shows which fallback was taken.
 */
using Cafe.Domains.Clients.Satisfaction;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;

namespace Cafe.Domains.Clients.Tests.Satisfaction;

public class SatisfactionRepositoryTests
{
    private readonly RecordingLog _log = new();

    private SatisfactionRepository Repository(params (string Id, string City, int Happy)[] rows)
    {
        var model = new TestGameData().Model;
        foreach (var (id, city, happy) in rows)
        {
            // Rows are keyed by id, so a repeated id would overwrite the earlier row. Two rows may
            // share a city, which the first-row test relies on.
            model.satisfactionParameters[id] = new SatisfactionParametersGameStaticModel { id = id, cityId = city, max = 100, happy = happy };
        }

        model.satisfactionEvents["ON_SIT_ON_TABLE"] = new SatisfactionEventGameStaticModel { id = "ON_SIT_ON_TABLE", value = 5, cycle = 0 };
        return new SatisfactionRepository(model, _log);
    }

    [Theory]
    [InlineData("CAFE_02", 60)]
    [InlineData("CAFE_01", 70)]
    [InlineData("cafe_02", 70)]
    [InlineData("", 70)]
    public void A_city_gets_its_first_row_and_an_unknown_or_differently_cased_one_gets_the_table_s_first(string city, int happy)
    {
        // CAFE_02 has two rows and gets 60 from B, not 50 from C. The lower-case and empty names
        // match no city, so they fall back to row A with 70.
        var repository = Repository(("A", "CAFE_01", 70), ("B", "CAFE_02", 60), ("C", "CAFE_02", 50));

        Assert.Equal(happy, repository.GetParametersForCity(city).HappyThreshold);
    }

    [Fact]
    public void A_missing_city_and_a_missing_event_are_logged()
    {
        var repository = Repository(("A", "CAFE_01", 70));

        repository.GetParametersForCity("NOWHERE");
        Assert.Null(repository.GetEvent("ON_NOTHING"));
        Assert.Equal(5, repository.GetEvent("ON_SIT_ON_TABLE")!.Value);

        Assert.Contains(_log.Entries, e => e.Message == "could not find parameters for city with id = NOWHERE, returning first entry");
        Assert.Contains(_log.Entries, e => e.Message == "could not find event with id = ON_NOTHING");
    }

    [Fact]
    public void An_empty_parameters_table_is_reported_and_gives_a_neutral_range()
    {
        // With no rows there is no first entry to fall back to, so the result must still be a
        // usable range with min < angry < happy.
        var parameters = Repository().GetParametersForCity("CAFE_01");

        Assert.True(parameters.Min < parameters.AngryThreshold && parameters.AngryThreshold < parameters.HappyThreshold);
        Assert.Contains("the satisfaction parameters table is empty; clients use a neutral range", _log.Errors);
    }
}
