/*
 * Drives the login flow over loopback against a real local server that each test starts for
 * itself. The first test runs two clients in turn on one data folder: the first registers and
 * saves, and the second must come back as the same player from what was kept. The other test
 * spoils the secret of a logged-in client and expects the next login to be refused. LogIn is the
 * common step, which starts the flow and runs frames until its callback fires.
 */
using Cafe.Core.Messaging;
using Cafe.Engine.Storage;
using Cafe.Server.GameData;
using Cafe.Server.Login;
using Cafe.Server.Networking;
using Cafe.Server.Tests.Support;
using Cafe.Server.Time;
using Cafe.Server.Users;

namespace Cafe.Server.Tests.Login;

/// <summary>Registration and login in the headless host against the real local server over loopback.</summary>
public class LocalServerLoginTests
{
    /// <summary>
    /// Watches only the callback for success, so a refused login does not end the wait early. A
    /// test that expects a refusal has to subscribe to LoginErrorEvent and run the flow itself.
    /// </summary>
    private static bool LogIn(ServerLinkHarness link)
    {
        var done = false;
        link.Resolve<LoginFlow>().Start(() => done = true);
        link.RunUntil(() => done, maxFrames: 2000, realNetwork: true);
        return done;
    }

    [Fact]
    public async System.Threading.Tasks.Task A_new_player_registers_and_then_logs_in_with_the_kept_secret()
    {
        await using var server = await LocalServerFixture.StartAsync();
        // Both clients share this folder, which is how the second one finds the player; the GUID
        // keeps separate runs apart.
        var data = Path.Combine(Path.GetTempPath(), "cafe-login-" + Guid.NewGuid().ToString("N"));
        try
        {
            string idUser;
            // The block disposes the first client before the second opens the same folder, and
            // idUser is declared outside it to carry the id across.
            using (var first = server.Link(data, LoginModules.Register))
            {
                var seconds = new List<long>();
                first.Resolve<IMessageBusGlobalSubscriber>().Subscribe<SecondElapsedEvent>(e => seconds.Add(e.Time));
                Assert.True(LogIn(first));

                var staticData = first.Resolve<IGameStaticModel>();
                var user = first.Resolve<UserModel>();
                idUser = staticData.LocalUserId;
                Assert.NotEmpty(idUser);
                Assert.Equal(idUser, user.id_user);
                Assert.NotEmpty(staticData.LocalUserSecret);
                Assert.NotEmpty(first.Resolve<CoreServerSettings>().session);
                Assert.True(user.isfirstSessionOfDay);
                Assert.Equal(20, user.resources["gems"].Value);
                Assert.NotNull(staticData.GetInApp("gems_small"));
                Assert.Equal("gems", staticData.GetPremiumResourceId());
                // Server and test run on one machine, so the clocks should agree; a minute either
                // way leaves room for slow runs.
                Assert.InRange(first.Resolve<ServerTimeController>().Time, DateTimeOffset.UtcNow.ToUnixTimeSeconds() - 60, DateTimeOffset.UtcNow.ToUnixTimeSeconds() + 60);
                Assert.Equal(server.Server.Settings.GameDataBundleName, first.Resolve<IKeyValueStore>().GetString("gdbn"));
                Assert.Contains(first.Recorded.Commands, c => c == "User/Register");

                // Runs enough frames for at least one SecondElapsedEvent to arrive.
                first.Step(130);
                Assert.NotEmpty(seconds);
                Assert.DoesNotContain(staticData.LocalUserSecret, first.Log.AllText);
                // Must happen before the client is disposed, because the second client knows the
                // player only through what this store has written to the folder.
                first.Resolve<IKeyValueStore>().Save();
            }

            using var second = server.Link(data, LoginModules.Register);
            Assert.True(LogIn(second));
            Assert.Equal(idUser, second.Resolve<UserModel>().id_user);
            // The first client left its bundle in the shared store, so the second has to take the
            // game data from there.
            Assert.True(second.Log.Contains("Using GameData from cache! " + server.Server.Settings.GameDataBundleName));
            Assert.Contains(second.Recorded.Commands, c => c == "User/Login");
        }
        finally
        {
            // The second client is a using declaration inside the try block, so it is already
            // disposed when its folder is deleted.
            Directory.Delete(data, true);
        }
    }

    [Fact]
    public async System.Threading.Tasks.Task A_login_with_a_player_id_alone_is_refused()
    {
        await using var server = await LocalServerFixture.StartAsync();
        using var link = server.Link(extra: LoginModules.Register);
        Assert.True(LogIn(link));
        var staticData = link.Resolve<IGameStaticModel>();
        // The player id stays correct and only the secret is wrong, so the refusal can only come
        // from checking the secret.
        staticData.LocalUserSecret = "not-the-secret";

        var errors = new List<LoginErrorEvent>();
        link.Resolve<IMessageBusGlobalSubscriber>().Subscribe<LoginErrorEvent>(errors.Add);
        var done = false;
        link.Resolve<LoginFlow>().Start(() => done = true);
        link.RunUntil(() => errors.Count > 0, maxFrames: 2000, realNetwork: true);

        Assert.False(done);
        Assert.Equal(Cafe.Rules.Codes.ErrorCodes.UnableToLoadUser, Assert.Single(errors).errorCode);
    }
}
