/*
 * Checks how warehouses link registered elements to one another by id, using models built in
 * memory with no server or host. ResolvePending returns false while a registered element still
 * misses something it refers to, and true once nothing is waiting, so several tests call it,
 * register the missing element and call it again. Characters find their evolution among the
 * characters of their own warehouse; players, seasons and quest groups search a warehouse handed
 * to their warehouse's constructor, which is why registering an element there is enough for the
 * next call.
 */
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Template.Characters;
using Cafe.Template.Seasons;
using Cafe.Template.Warehouses;

namespace Cafe.Template.Tests.Warehouses;

public class WarehouseResolutionTests
{
    /// <summary>
    /// The key has to match the hp_curve that Make gives its characters, since the curve is looked
    /// up by that name.
    /// </summary>
    private static readonly Dictionary<string, LevelingStaticModel> Leveling = new() { ["flat"] = new LevelingStaticModel { id = "flat", curve = [1f, 1f] } };

    private readonly RecordingLog _log = new();

    /// <summary>
    /// The template id differs from the instance id on purpose: Make("adult") has template
    /// "T_adult", yet an evolution target of "adult" finds it, so the link goes by the registered
    /// id and not by the template's.
    /// </summary>
    private Character Make(string id, string evolvesInto = "") =>
        new(new CharacterStaticModel { id = "T_" + id, hp_curve = "flat", hp = [10, 20], evolution_target = evolvesInto }, new CharacterDynamicModel { id = id, templateId = "T_" + id }, Leveling, [], _log);

    [Fact]
    public void A_character_without_an_evolution_resolves_at_once()
    {
        var characters = new CharactersWarehouse(_log);

        characters.Register("a", Make("a"));

        Assert.True(characters.ResolvePending());
        Assert.Equal(0, characters.FailedElements.Count);
    }

    [Fact]
    public void A_character_evolving_into_an_unregistered_one_stays_pending_until_that_one_arrives()
    {
        var characters = new CharactersWarehouse(_log);
        var young = Make("young", evolvesInto: "adult");
        characters.Register("young", young);

        // A missing target is a wait, not a failure: the call reports false, leaves the link null
        // and keeps the character for the next attempt.
        Assert.False(characters.ResolvePending());
        Assert.Null(young.EvolutionTarget);

        var adult = Make("adult");
        characters.Register("adult", adult);
        Assert.True(characters.ResolvePending());
        Assert.Same(adult, young.EvolutionTarget);
    }

    [Fact]
    public void A_player_owning_one_registered_and_one_missing_character_gets_the_first_and_stays_pending()
    {
        var characters = new CharactersWarehouse(_log);
        var first = Make("c1");
        characters.Register("c1", first);
        var players = new PlayerWarehouse(characters, _log);
        var player = new Player(new PlayerDynamicModel { ownedCharactersId = ["c1", "c2"] });

        players.Register("p", player);

        Assert.False(players.ResolvePending());
        // The owned character that was found is linked at once, although "c2" still holds the
        // player back.
        Assert.Equal([first], player.OwnedCharacters);

        characters.Register("c2", Make("c2"));
        Assert.True(players.ResolvePending());
        // Exactly two: the retry adds "c2" without adding "c1" a second time.
        Assert.Equal(2, player.OwnedCharacters.Count);
    }
}

public class SeasonRewardsResolutionTests
{
    private static SeasonReward Reward(string id)
    {
        var reward = new SeasonReward();
        reward.AssociateWith(new SeasonRewardStaticModel { id = id });
        return reward;
    }

    [Fact]
    public void A_season_gets_every_reward_whose_id_contains_its_prefix_once_however_often_it_is_resolved()
    {
        var log = new RecordingLog();
        var rewards = new SeasonRewardsWarehouse(log);
        // The prefix "S1_" matches anywhere in the id: "XS1_A" holds it from its second letter and
        // is taken, while "S2_GOLD" does not contain it.
        foreach (var id in new[] { "S1_GOLD", "S2_GOLD", "XS1_A" })
        {
            rewards.Register(id, Reward(id));
        }

        var seasons = new SeasonsWarehouse(log, rewards);
        var season = new Season();
        season.AssociateWith(new SeasonStaticModel { id = "S1", prizes_prefix = "S1_" });
        seasons.Register("S1", season);

        Assert.True(seasons.ResolvePending());
        // Resolves the already resolved season again; rewards appended twice would show up in the
        // exact list below.
        Assert.True(seasons.ResolveAllReferences());

        Assert.Equal(["S1_GOLD", "XS1_A"], season.Select(r => r.Id));
    }
}

public class QuestGroupResolutionTests
{
    private static Cafe.Template.Quests.Quest Quest(string id) =>
        new(new QuestStaticModel { id = "T_" + id }, new QuestDynamicModel { id = id, template_id = "T_" + id });

    [Fact]
    public void A_group_whose_quests_are_not_all_registered_keeps_the_found_ones_and_stays_pending()
    {
        var log = new RecordingLog();
        var quests = new Cafe.Template.Quests.QuestsWarehouse(log);
        var first = Quest("q1");
        quests.Register("q1", first);
        var groups = new Cafe.Template.Quests.QuestsGroupsWarehouse(quests, log);
        var group = new Cafe.Template.Quests.QuestGroup(new QuestGroupStaticModel { id = "G" }, new QuestGroupDynamicModel { id = "g", quests = ["q1", "q2"] });

        groups.Register("g", group);

        Assert.False(groups.ResolvePending());
        // The group is filled as far as possible while pending, so "q1" can be read before "q2"
        // exists.
        Assert.Same(first, group.Quests["q1"]);
        quests.Register("q2", Quest("q2"));
        Assert.True(groups.ResolvePending());
        // The keys are the quest ids in the order of the group's model, not the "T_" template ids.
        Assert.Equal(["q1", "q2"], group.Quests.Keys);
    }
}
