/*
 * Walks two players through the life of a clan: creating, joining, refused and allowed kicks,
 * searching and joining again. The long test depends on its order, since each call builds on the
 * clan and the memberships left by the ones before. The shorter tests each send one kind of bad
 * input to CreateClan and check the error code.
 */
using Cafe.LocalServer.Tests.Support;
using Cafe.Rules.Codes;

namespace Cafe.LocalServer.Tests.Template;

public class ClanCallTests
{
    [Fact]
    public async Task Only_the_leader_expels_and_an_expelled_member_is_out_with_the_time_noted()
    {
        await using var server = await TemplateServer.StartAsync();
        var leader = await server.Client.RegisterAsync();
        var member = await server.Client.RegisterAsync();
        Replies.AssertOk(await server.CallAsync(leader, "Clan/CreateClan", ("clanId", "CLAN_A"), ("name", "Bakers"), ("description", "Bread"), ("visuals", "{\"flag\":\"wheat\"}")));
        // The clan id is new and the name differs only in case, so names are compared without
        // regard to case.
        Replies.AssertFailure(ErrorCodes.ClanCreateNameAlreadyUsed, await server.CallAsync(member, "Clan/CreateClan", ("clanId", "CLAN_B"), ("name", "bakers")));
        var joined = await server.CallAsync(member, "Clan/JoinClan", ("clanId", "CLAN_A"));
        Replies.AssertOk(joined);
        Assert.Equal("CLAN_A", joined["player"]!.Value<string>("clanId"));
        // The creator counts as a member, so one join makes two.
        Assert.Equal(2, joined["dynamicData"]!["clans"]!["CLAN_A"]!.Value<int>("membersCount"));

        // The member aims at the leader here, so being in the clan is not enough to expel someone.
        Replies.AssertFailure(ErrorCodes.ClanNotEnoughtPermissions, await server.CallAsync(member, "Clan/KickPlayer", ("clanId", "CLAN_A"), ("memberId", leader.IdUser)));
        Replies.AssertFailure(ErrorCodes.ClanNotEnoughtPermissions, await server.CallAsync(member, "Clan/UpdateClanVisuals", ("description", "Mine now")));
        var kicked = await server.CallAsync(leader, "Clan/KickPlayer", ("clanId", "CLAN_A"), ("memberId", member.IdUser));
        Replies.AssertOk(kicked);
        // Members are keyed by player id; a null from the indexer means the entry is gone.
        Assert.Null(kicked["dynamicData"]!["clans"]!["CLAN_A"]!["members"]![member.IdUser]);

        // "AKE" sits inside "Bakers", so the search matches any part of the name and ignores case.
        // The caller is no longer in the clan and still finds it.
        var search = await server.CallAsync(member, "Clan/FindClan", ("fuzzyName", "AKE"));
        Assert.Equal(["CLAN_A"], search["clanIds"]!.Select(id => (string?)id));
        // Still the leader's text, which shows that the member's refused update changed nothing.
        Assert.Equal("Bread", search["dynamicData"]!["clans"]!["CLAN_A"]!.Value<string>("description"));
        var rejoined = await server.CallAsync(member, "Clan/JoinClan", ("clanId", "CLAN_A"));
        // The time of the expulsion is still on the player after joining again.
        Assert.True(rejoined["player"]!.Value<long>("clanExpelDate") > 0);
    }

    /// <summary>
    /// One name has 2 characters and the other 32. The visuals are an empty, valid object in both
    /// cases, so the name alone causes the refusal.
    /// </summary>
    [Theory]
    [InlineData("ab", "{}")]
    [InlineData("A name far too long for any clan", "{}")]
    public async Task Bad_names_are_refused(string name, string visuals)
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        Replies.AssertFailure(ErrorCodes.ClanCreateInvalidName, await server.CallAsync(player, "Clan/CreateClan", ("clanId", "CLAN_A"), ("name", name), ("visuals", visuals)));
    }

    [Fact]
    public async Task Visuals_that_are_not_flat_texts_are_refused()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        // The name is valid in both calls. The first visuals are JSON with an object where a text
        // belongs, the second are not JSON at all, and both get the same code.
        Replies.AssertFailure(ErrorCodes.BadParameters, await server.CallAsync(player, "Clan/CreateClan", ("clanId", "CLAN_A"), ("name", "Bakers"), ("visuals", "{\"flag\":{\"nested\":1}}")));
        Replies.AssertFailure(ErrorCodes.BadParameters, await server.CallAsync(player, "Clan/CreateClan", ("clanId", "CLAN_A"), ("name", "Bakers"), ("visuals", "not json")));
    }
}
