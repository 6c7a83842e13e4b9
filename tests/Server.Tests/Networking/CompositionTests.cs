/*
 * Composes the whole application container as a headless run would, then resolves its main
 * services to prove that the registrations fit together. Outside dependencies are replaced by a
 * fake clock, fake web requests, a seeded random source and a temporary data folder, while the
 * server module reads the shared content set. Registrations come first, then the build, then the
 * resolving, and the error check on the log closes the test because resolving is what runs the
 * constructors.
 */
using Autofac;
using Cafe.Core.Boot;
using Cafe.Core.Installers;
using Cafe.Core.Localization;
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.Composition;
using Cafe.Engine.Hosting;
using Cafe.Engine.Randomness;
using Cafe.Engine.Storage;
using Cafe.Engine.Web;
using Cafe.Server.Ads;
using Cafe.Server.Analytics;
using Cafe.Server.Consent;
using Cafe.Server.Framework;
using Cafe.Server.GameData;
using Cafe.Server.Installers;
using Cafe.Server.Login;
using Cafe.Server.Notifications;
using Cafe.Server.Store;
using Cafe.Server.Tests.Support;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Server.Tests.Networking;

public class CompositionTests
{

    [Fact]
    public void The_whole_module_builds_from_the_content_set_and_resolves_every_service()
    {
        // The GUID gives this run a folder of its own, so parallel or earlier runs cannot share
        // its stored values.
        var data = Path.Combine(Path.GetTempPath(), "cafe-composition-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        try
        {
            var log = new ServerLinkLog();
            var time = new FakeTimeProvider();
            // The host and the container are declared inside the try, so both are disposed,
            // container first, before the finally block deletes the folder they may use.
            using var host = new HeadlessHost(log, time);
            var builder = new ContainerBuilder();
            EngineInstaller.For(host).Install(builder);
            new DIMessageBusInstaller().Install(builder);
            builder.RegisterInstance(new KernelSettings()).AsSelf();
            builder.RegisterInstance(new FakeWebRequests()).As<IWebRequests>();
            var folder = new DataFolder(data);
            builder.RegisterInstance(folder).As<IDataFolder>();
            // Registered as a factory, the store is created at the first resolve, and
            // SingleInstance makes later users share it.
            builder.Register(_ => new JsonFileKeyValueStore(folder, new FileOperations(), log)).As<IKeyValueStore>().SingleInstance();
            builder.RegisterInstance(new SeededRandom(1)).As<IRandom>();
            builder.RegisterInstance(new TestTexts()).As<ILocalizationService>();
            // For a service registered twice Autofac resolves the last registration, so moving
            // this line could change which one wins.
            new ServerLinkModule(LocalServerFixture.ContentRoot, new Uri("http://127.0.0.1:5200")).Install(builder);
            using var container = builder.Build();

            Assert.IsType<JsonLinesAnalyticsProvider>(container.Resolve<IAnalyticsProvider>());
            // Resolve throws when a dependency is missing, so these lines test the whole graph
            // below each service rather than just a null.
            Assert.NotNull(container.Resolve<LoginFlow>());
            Assert.NotNull(container.Resolve<IGameStaticModel>());
            Assert.NotNull(container.Resolve<InAppSystem>());
            Assert.NotNull(container.Resolve<IInGameSystem>());
            Assert.NotNull(container.Resolve<VideoAdSystem>());
            Assert.NotNull(container.Resolve<LocalPushNotificationApi>());
            Assert.NotNull(container.Resolve<PushMessagingController>());
            Assert.NotNull(container.Resolve<IdfaSystem>());
            Assert.NotNull(container.Resolve<ISceneFinderService>());
            Assert.Equal(2, container.Resolve<NotificationsSettings>().playNotifications.Count);
            Assert.IsType<NullSalesSystem>(container.Resolve<ISalesSystem>());
            Assert.Same(container.Resolve<Cafe.Server.Users.UserController>(), container.Resolve<Cafe.Server.Users.UserController>());
            Assert.IsType<Cafe.Server.Users.FunnelSystem>(container.Resolve<Cafe.Server.Users.IFunnelSystem>());
            Assert.IsType<Cafe.Server.Rankings.NullRankingController>(container.Resolve<Cafe.Server.Rankings.IRankingController>());
            Assert.IsType<GameDataBundleCatalog>(container.Resolve<Cafe.Core.Assets.IBundleCatalog>());
            // Two service types must lead to one object; separate instances would let the kernel
            // see a player other than the one the server code updates.
            Assert.Same(container.Resolve<Cafe.Server.Users.UserModel>(), container.Resolve<IKernelPlayer>());
            Assert.Same(container.Resolve<IGameStaticModel>(), container.Resolve<IKernelGameData>());
            var achievements = container.Resolve<Cafe.Server.Authentication.IAchievementSystem>();
            Assert.IsType<Cafe.Server.Authentication.AndroidAchievementSystem>(achievements);
            Assert.Equal("FIRST_CAFE", container.Resolve<Cafe.Server.Authentication.IAchievementsContainer>().GetAchivementNativeId("FIRST_CAFE"));
            // Has to stay behind the resolves above, since an error logged while a service is
            // being built would otherwise go unseen.
            Assert.DoesNotContain(log.Lines, l => l.Level == Cafe.Engine.Logging.LogLevel.Error);
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }
}
