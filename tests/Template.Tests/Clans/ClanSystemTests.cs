/*
 * Runs the clan system against a started game and checks which calls are refused on the spot,
 * which are answered from the cache and which send a command to the server. Refused calls return
 * false and report their error through the callback before returning; accepted ones return true,
 * and the test runs the game until the callback has filled a local variable. The tests steer the
 * rules by editing the live user model and static configuration, and count sent commands to tell a
 * local answer from a server trip.
 */
using Cafe.Core.Messaging;
using Cafe.Server.GameData;
using Cafe.Server.Time;
using Cafe.Server.Users;
using Cafe.Template.Clans;
using Cafe.Template.Installers;
using Cafe.Template.Tests.Support;

namespace Cafe.Template.Tests.Clans;

public class ClanSystemTests
{
    /// <summary>
    /// Installs the clan services into the game's builder before it starts, then resolves the
    /// system from that same game. The caller owns the game, hence the await using in each test.
    /// </summary>
    private static async Task<(TemplateGame Game, ClanSystem Clans)> StartAsync()
    {
        var game = await TemplateGame.StartAsync(builder => new DiClanSystemInstaller().Install(builder));
        return (game, game.Resolve<ClanSystem>());
    }

    /// <summary>
    /// Matches the whole command name, so a count of 0 after a call proves that it was settled
    /// without the server.
    /// </summary>
    private static int Sent(TemplateGame game, string command) => game.Web.Commands.Count(c => c == command);

    /// <summary>
    /// One continuous scenario: each stage relies on the clan, cache and outcome left by the stage
    /// before, so the blocks can't be reordered freely.
    /// </summary>
    [Fact]
    public async Task A_player_creates_a_clan_leads_it_reads_it_from_the_cache_and_leaves_it()
    {
        var (game, clans) = await StartAsync();
        await using var _ = game;
        var left = new List<string>();
        game.Resolve<IMessageBusGlobalSubscriber>().Subscribe<ClanMemberLeaveEvent>(e => left.Add(e.ClanId));
        EClanOperationError? outcome = null;
        Assert.False(clans.Leave("anything", error => outcome = error));
        Assert.Equal(EClanOperationError.NotInClan, outcome);

        IClan? created = null;
        Assert.True(clans.Create("<b>Bakers</b>", "Fresh bread", new Dictionary<string, string> { ["flag"] = "wheat" }, (clan, error) => (created, outcome) = (clan, error)));
        // Here outcome still holds NotInClan from the refused Leave, so that value means no answer
        // yet. Any other error also ends the wait, and the next assert then shows it.
        game.RunUntil("the clan is created", () => created is not null || outcome != EClanOperationError.NotInClan);
        Assert.Equal(EClanOperationError.None, outcome);
        Assert.Equal(("<b>Bakers</b>", "wheat", 1), (created!.Name, created.GetVisualValue("flag"), created.MembersCount));
        Assert.Equal(created.Id, game.Resolve<UserController>().Model!.clanId);
        Assert.True(clans.IsMember());
        Assert.True(clans.IsLeader());
        Assert.Equal(game.Resolve<UserController>().GetIdUser(), created.Leader!.Id);

        // Membership is checked before anything is sent: the error arrives at once and the
        // CreateClan count stays at 1.
        Assert.False(clans.Create("Other", string.Empty, new Dictionary<string, string>(), (_, error) => outcome = error));
        Assert.Equal(EClanOperationError.AlreadyInClan, outcome);
        Assert.Equal(1, Sent(game, "Clan/CreateClan"));

        IClan? read = null;
        // No frames are run between the call and the assert, so the callback must fire inside
        // GetClan with the cached instance.
        Assert.True(clans.GetClan(created.Id, (clan, _) => read = clan));
        Assert.Same(created, read);
        Assert.Equal(0, Sent(game, "Clan/GetClanInfo"));

        List<IClan>? found = null;
        clans.Find("bak", (list, _) => found = list);
        game.RunUntil("the search", () => found is not null);
        // The search returns the very instance already held, yet a later GetClan asks the server
        // once. A search result therefore doesn't count as full details.
        Assert.Same(created, Assert.Single(found!));
        read = null;
        clans.GetClan(created.Id, (clan, _) => read = clan);
        game.RunUntil("the details after a search", () => read is not null);
        Assert.Equal(1, Sent(game, "Clan/GetClanInfo"));

        IClan? updated = null;
        clans.UpdateVisuals(new Dictionary<string, string> { ["flag"] = "rye" }, (clan, _) => updated = clan);
        game.RunUntil("the visuals change", () => updated is not null);
        // Only the flag was passed, so the unchanged description shows that the update leaves
        // other clan data alone.
        Assert.Equal(("rye", "Fresh bread"), (updated!.GetVisualValue("flag"), updated.Description));

        outcome = null;
        Assert.True(clans.Leave(created.Id, error => outcome = error));
        game.RunUntil("the player leaves", () => outcome is not null);
        Assert.Equal(EClanOperationError.None, outcome);
        Assert.False(clans.IsMember());
        Assert.Equal([created.Id], left);

        // The last member took the clan with them.
        IClan? joined = null;
        outcome = null;
        // True only means that the request was accepted for sending; the refusal comes later
        // through the callback, with a null clan.
        Assert.True(clans.Join(created.Id, (clan, error) => (joined, outcome) = (clan, error)));
        game.RunUntil("the join is refused", () => outcome is not null);
        Assert.Equal((null, EClanOperationError.NoClanFound), (joined, outcome));
    }

    [Fact]
    public async Task The_wait_to_join_counts_from_the_last_leave_or_expulsion()
    {
        var (game, clans) = await StartAsync();
        await using var _ = game;
        var now = game.Resolve<ServerTimeController>().GetServerTimestamp();
        var profile = game.Resolve<UserController>().Model!;
        var configuration = game.Resolve<IGameStaticModel>().GetConfiguration()!;
        configuration.clan_join_min_hours = 1;
        configuration.clan_expel_min_hours = 0;
        profile.clanLeaveDate = (int)(now - 2000);
        profile.clanExpelDate = 0;
        // One hour is 3600 seconds and 2000 have passed since leaving, so 1600 remain. The
        // expulsion side adds nothing with zero hours.
        Assert.Equal(1600, clans.CalculateRemainigTimeToJoin());
        EClanOperationError? outcome = null;
        Assert.False(clans.Join("CLAN_X", (_, error) => outcome = error));
        Assert.Equal(EClanOperationError.ExitDelayNotExpired, outcome);
        Assert.Equal(0, Sent(game, "Clan/JoinClan"));

        // Exactly 3600 seconds is the boundary: the wait is already over, not one second short.
        profile.clanLeaveDate = (int)(now - 3600);
        Assert.Equal(0, clans.CalculateRemainigTimeToJoin());

        configuration.clan_expel_min_hours = 1;
        profile.clanLeaveDate = (int)(now - 3100);
        profile.clanExpelDate = (int)(now - 3100);
        // Both waits have 3600 - 3100 = 500 seconds left, and the result is 500 rather than 1000,
        // so they are not summed.
        Assert.Equal(500, clans.CalculateRemainigTimeToJoin());
    }

    [Fact]
    public async Task A_clan_of_none_is_no_clan_and_creation_needs_the_configured_resource()
    {
        var (game, clans) = await StartAsync();
        await using var _ = game;
        game.Resolve<UserController>().Model!.clanId = "none";
        Assert.False(clans.IsMember());
        Assert.True(clans.CanJoin());

        var configuration = game.Resolve<IGameStaticModel>().GetConfiguration()!;
        configuration.clan_creation_resource = "gems";
        // Asking for one more than the player owns makes the price unaffordable whatever amount
        // the game starts with.
        configuration.clan_creation_resource_amount = game.Resolve<UserController>().GetResourceAmount("gems") + 1;
        EClanOperationError? outcome = null;
        Assert.False(clans.Create("Bakers", string.Empty, new Dictionary<string, string>(), (_, error) => outcome = error));
        Assert.Equal(EClanOperationError.NotEnoughResources, outcome);

        configuration.clan_creation_resource = string.Empty;
        // The amount is still one too high for gems, so the changed resource name alone lets
        // creation through.
        Assert.True(clans.CanCreate());
        Assert.False(clans.KickPlayer("CLAN_X", "someone", error => outcome = error));
        Assert.Equal(EClanOperationError.NotInClan, outcome);
    }

    /// <summary>
    /// Texts must match letter for letter, including SERVER_UNKOWN_ERROR. The cast 42 covers a
    /// value with no text of its own, which gets UNKNOWN_ERROR instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(EClanOperationError.None, "NONE")]
    [InlineData(EClanOperationError.ServerUnknownError, "SERVER_UNKOWN_ERROR")]
    [InlineData(EClanOperationError.MemberLimitReached, "MEMBER_LIMIT_REACHED")]
    [InlineData((EClanOperationError)42, "UNKNOWN_ERROR")]
    public void Errors_have_fixed_texts(EClanOperationError error, string text) => Assert.Equal(text, ClanErrors.FromErrorToString(error));
}
