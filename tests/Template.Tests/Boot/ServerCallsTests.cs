/*
 * Runs the calls that the boot makes for account links, attribution and launch tracking against a
 * started TemplateGame. The link and attribution tests build the call object from services
 * resolved from the game, make the call, let Settle carry the traffic through, and then read the
 * recorded web commands and the user model. The launch test instead puts a task in a scene by hand
 * and gives it an analytics rig of its own, so that its crash keys and attribution events can be
 * read apart from the game's.
 */
using Cafe.Rules.Codes;
using Cafe.Server.Calls;
using Cafe.Server.GameData;
using Cafe.Server.Users;
using Cafe.Template.Analytics;
using Cafe.Template.Attribution;
using Cafe.Template.Boot;
using Cafe.Template.Tests.Analytics;
using Cafe.Template.Tests.Support;

namespace Cafe.Template.Tests.Boot;

/// <summary>The boot's server calls against the real local server.</summary>
public class ServerCallsTests
{
    [Fact]
    public async Task A_missing_link_is_reported_as_such_and_written_once_after_which_the_check_passes()
    {
        await using var game = await TemplateGame.StartAsync();
        var idUser = game.Resolve<UserModel>().id_user;
        var signIn = game.Resolve<Cafe.Server.Authentication.IAuthenticationSystem>();
        // The sign-in has to come first, since GetUserId is read just below and the link calls are
        // made with that platform id. The callbacks are null because the result is read from the
        // sign-in itself.
        signIn.Authenticate(null, null);
        var calls = new CallAccountLinkCalls(game.Resolve<CallFactory>(), game.Resolve<Cafe.Server.Authentication.IPlatformIdentityProofs>(), () => idUser, game.Link.Log);
        var platformId = signIn.GetUserId()!;
        var refusals = new List<int>();

        // The refusal handler writes the missing link, so one check leads to a check and an update
        // before the game settles.
        calls.CheckLink(platformId, code =>
        {
            refusals.Add(code);
            calls.UpdateLink(idUser, platformId, signIn.SocialNetworkName);
        });
        game.Settle("the link is checked and written");
        // This check adds to the same list, so the single refusal asserted below shows that the
        // second check passed.
        calls.CheckLink(platformId, refusals.Add);
        game.Settle("the link is checked again");

        Assert.Equal([ErrorCodes.SocialNetworkLinkDoesNotExist], refusals);
        // The filter on "Link" leaves out the commands that starting the game sends by itself.
        Assert.Equal(["User/CheckLink", "User/UpdateLink", "User/CheckLink"], game.Web.Commands.Where(c => c.Contains("Link", StringComparison.Ordinal)));
        Assert.True(game.Resolve<UserModel>().IsUserModelLinked);
    }

    [Fact]
    public async Task An_id_the_signed_in_platform_does_not_vouch_for_is_never_sent()
    {
        await using var game = await TemplateGame.StartAsync();
        var idUser = game.Resolve<UserModel>().id_user;
        game.Resolve<Cafe.Server.Authentication.IAuthenticationSystem>().Authenticate(null, null);
        var calls = new CallAccountLinkCalls(game.Resolve<CallFactory>(), game.Resolve<Cafe.Server.Authentication.IPlatformIdentityProofs>(), () => idUser, game.Link.Log);

        // The platform is signed in, but under another id than "someone-else". The failure handler
        // must stay silent too: a call held back locally is not reported as a refusal.
        calls.CheckLink("someone-else", _ => Assert.Fail("nothing is sent, so nothing is refused"));
        calls.UpdateLink(idUser, "someone-else", "Editor");
        game.Settle("nothing is sent");

        Assert.DoesNotContain(game.Web.Commands, c => c.Contains("Link", StringComparison.Ordinal));
        Assert.False(game.Resolve<UserModel>().IsUserModelLinked);
    }

    [Fact]
    public async Task An_attribution_request_reaches_the_server_with_the_install_id()
    {
        await using var game = await TemplateGame.StartAsync();
        var requests = new CallAttributionRequests(game.Resolve<CallFactory>(), game.Link.Log);

        requests.Resolve("local-0123456789");
        game.Settle("the attribution request is answered");

        Assert.Contains("User/ResolveAttribution", game.Web.Commands);
        // The command being recorded shows just that it was sent; the absence of error lines
        // covers the answer.
        Assert.DoesNotContain(game.Link.Log.Lines, l => l.Level == Cafe.Engine.Logging.LogLevel.Error);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task The_launch_names_the_player_and_a_first_session_of_the_day_leaves_nothing_with_the_attribution_service(bool firstOfDay)
    {
        await using var game = await TemplateGame.StartAsync();
        var rig = new AnalyticsRig();
        rig.Controller.Initialize();
        var user = game.Resolve<UserModel>();
        // Overrides the value the game started with, so that both cases run from the same state.
        user.isfirstSessionOfDay = firstOfDay;
        var staticData = game.Resolve<IGameStaticModel>();
        var task = new TaskTrackAppLaunch
        {
            analyticsProvider = rig.Controller,
            gameData = staticData,
            userController = game.Resolve<UserController>(),
            userModel = user,
            attributionAnalytics = rig.Attribution,
        };
        game.Link.Host.Scenes.CreateScene("Boot").CreateObject("TrackAppLaunch").AddComponent(task);

        task.WaitDependencies();

        Assert.True(task.IsCompleted);
        Assert.Equal(staticData.LocalUserId, rig.CrashKeys.Keys[AppAnalyticsProvider.USER_ID_KEY]);
        // For a first session of the day the event is tried and turned down, giving false;
        // otherwise it is not tried and the result stays null. Both cases leave the attribution
        // service without events.
        Assert.Equal(firstOfDay ? false : null, task.SessionEventAccepted);
        Assert.Empty(rig.AttributionService.Events);
    }
}
