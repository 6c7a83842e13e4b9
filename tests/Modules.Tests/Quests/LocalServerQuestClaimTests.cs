/*
 * Plays a whole quest claim between a client link and a local server, in steps that depend on each
 * other. Login comes first and the gems are read after it, then a progress call completes the
 * first chapter, and only then are the claims made. Calls answer through callbacks, so each step
 * runs the link's frames until its callback has fired.
 */
using Cafe.Modules.Quests;
using Cafe.Rules.Codes;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue;
using Cafe.Server.Installers;
using Cafe.Server.Login;
using Cafe.Server.Tests.Support;
using Cafe.Server.Users;

namespace Cafe.Modules.Tests.Quests;

/// <summary>The quest claim through "/Quests/Claim" on the real local server: granted once for a completed quest, refused otherwise.</summary>
public sealed class LocalServerQuestClaimTests
{
    [Fact]
    public async Task A_completed_quest_is_claimed_once_with_its_reward_and_an_open_one_is_refused()
    {
        await using var server = await LocalServerFixture.StartAsync();
        // Declared after the server, the link is disposed before it.
        using var link = server.Link(extra: b =>
        {
            LoginModules.Register(b);
            new DICallCatalogueInstaller().Install(b);
            new QuestsInstaller().Install(b);
        });
        var loggedIn = false;
        link.Resolve<LoginFlow>().Start(() => loggedIn = true);
        link.RunUntil(() => loggedIn, maxFrames: 3000, realNetwork: true);
        // Read before any claim, so the later checks measure growth and do not depend on the
        // starting amount.
        var gems = link.Resolve<UserModel>().resources["gems"].Value;

        // The first chapter's goal is the tutorial's progress; the server resolves it.
        var progressed = false;
        var progress = link.Resolve<CallFactory>().Create<CallProgressSet>()!;
        progress.chapter = "tutorial_first";
        progress.currentLevel = 100000;
        // The error callback does nothing, so a refused call leaves progressed false and the
        // wait's condition unmet.
        progress.Call(_ => progressed = true, _ => { });
        link.RunUntil(() => progressed, maxFrames: 3000, realNetwork: true);

        var claims = link.Resolve<IQuestClaimCall>();
        var first = Claim(link, claims, "first_chapter");
        var again = Claim(link, claims, "first_chapter");
        var open = Claim(link, claims, "coin_saver");

        Assert.True(first.Error == -1, "The claim was refused with " + first.Error + ": " + link.Log.AllText);
        Assert.NotNull(first.Prize);
        Assert.Equal(gems + 10, link.Resolve<UserModel>().resources["gems"].Value);
        Assert.Equal(ErrorCodes.QuestsAlreadyClaimed, again.Error);
        Assert.Equal(ErrorCodes.QuestsNotComplete, open.Error);
        // Still 10 more and not 20: neither the repeated claim nor the open quest paid out.
        Assert.Equal(gems + 10, link.Resolve<UserModel>().resources["gems"].Value);
    }

    // Error -1 is a claim granted; any other value is the code it was refused with.
    private static (int Error, object? Prize) Claim(ServerLinkHarness link, IQuestClaimCall claims, string questId)
    {
        // Null means no answer yet. Both callbacks set a value, so a refusal ends the wait just as
        // a success does, and the prize is stored before the error value that ends it.
        int? error = null;
        object? prize = null;
        claims.Claim("starter_quests", questId, p => { prize = p; error = -1; }, code => error = code);
        link.RunUntil(() => error.HasValue, maxFrames: 3000, realNetwork: true);
        return (error!.Value, prize);
    }
}
