/*
 * Builds a device for tests that save through the real login and a local server. Create registers
 * the save services on the link harness, and LogIn starts the login flow and runs frames until it
 * calls back. Saves take their model from ClockGenerator, which reuses the service's own model.
 */
using Autofac;
using Cafe.Engine.Storage;
using Cafe.Modules.Save;
using Cafe.Server.Login;
using Cafe.Server.Tests.Support;
using Cafe.Server.Time;

namespace Cafe.Modules.Tests.Save;

/// <summary>A device with the save service over the real login, call engine and local server; its saves carry the server's time.</summary>
public static class ServerSaveDevice
{
    public static ServerLinkHarness Create(LocalServerFixture server, string dataRoot) =>
        server.Link(dataRoot, b =>
        {
            LoginModules.Register(b);
            new SaveCoreInstaller<TestGameModel>().Install(b);
            b.RegisterInstance(new SaveSettings());
            b.RegisterInstance(new SaveSecrets(TestSave.PassPhrase, TestSave.Salt));
            b.RegisterType<FileOperations>().As<IFileOperations>().SingleInstance();
            b.RegisterType<ClockGenerator>().As<IPersistentModelGeneratorService<TestGameModel>>().SingleInstance();
        });

    public static void LogIn(ServerLinkHarness device)
    {
        var loggedIn = false;
        device.Resolve<LoginFlow>().Start(() => loggedIn = true);
        // The callback arrives while frames run; the limit of 2000 bounds the wait.
        device.RunUntil(() => loggedIn, maxFrames: 2000, realNetwork: true);
    }

    private sealed class ClockGenerator(ILifetimeScope scope) : IPersistentModelGeneratorService<TestGameModel>
    {
        public TestGameModel GeneratePersistentModel()
        {
            // Resolved at each call and not in the constructor, since SaveService itself takes the
            // generator and each would need the other first.
            var model = scope.Resolve<SaveService<TestGameModel>>().PersistentModel!;
            model.timestamp = scope.Resolve<ServerTimeController>().GetServerTimestamp();
            return model;
        }

        public TestGameModel CreateNewPersistentModel() => new();
    }
}
