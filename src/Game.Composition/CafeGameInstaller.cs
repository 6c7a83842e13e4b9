using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Loop;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Game.Composition.Defaults;
using Cafe.Game.MainLoop;
using Cafe.Game.Ports;
using Cafe.Game.StaticData;
using Cafe.Game.Tasks;
using Cafe.Game.TimedJobs;
using Cafe.Game.Views;
using Cafe.Engine.Templates;
using Cafe.Modules.Currency;
using Cafe.Modules.Cameras;
using Cafe.Modules.Decks;
using Cafe.Modules.HelpDesk;
using Cafe.Modules.Save;
using Cafe.Modules.Selection;
using Cafe.Modules.Statistics;
using Cafe.Modules.Time;

namespace Cafe.Game.Composition;

/// <summary>
/// The cafe scene's main loop and its game-wide modules: the null ports, the day clock, the decks, the timed jobs,
/// and the save and world taps as null objects until their domains exist. The main loop is a component on its
/// own object of the scene, and the container hands out that very instance.
/// </summary>
public sealed class CafeGameInstaller : IInstaller
{
    public const string GameSystemObjectName = "GameSystem";

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new NullPortsInstaller().Install(builder);
        builder.RegisterType<NullSaveService>().As<ISaveService>().SingleInstance();
        builder.RegisterType<NullSelectService>().As<ISelectService>().SingleInstance();

        builder.RegisterType<ServerTimeService>().As<IServerTimeService>().SingleInstance();
        // A scene built without the server link (a test's) has no geo lookup and keeps the default hour format.
        builder.Register<ICountryCodeSource>(c => c.ResolveOptional<Server.Login.ICallGeoIp>() is { } geo ? new Time.GeoLookupCountryCode(geo) : new NoCountryCode())
            .SingleInstance();
        // The day clock and the scene effects write into the values the renderer of this world reads.
        builder.Register(c => RenderWorld.For(c.Resolve<SceneWorld>()).ShaderGlobals).As<IShaderGlobals>().ExternallyOwned();
        builder.RegisterType<TimeService>().As<ITimeService>().AsSelf().SingleInstance();

        new PremiumCurrencyModuleInstaller().Install(builder);
        new HelpDeskCoreInstaller().Install(builder);

        new DeckGameInstaller().Install(builder);
        new TimedJobsInstaller().Install(builder);

        builder.RegisterBuildCallback(scope =>
        {
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                components.RegisterShellComponents().RegisterColliderCamera();
            }

            if (scope.TryResolve<SceneWorld>(out var world))
            {
                CafeLayers.IgnoreTriggerPairs(Engine.Physics.PhysicsWorld.For(world));
            }
        });

        builder.RegisterType<BootTaskFailures>().SingleInstance();
        builder.RegisterType<GameSystemServices>().SingleInstance();
        builder.Register(c =>
            {
                var scene = c.Resolve<LoadedScene>();
                var game = new GameSystem(c.Resolve<GameSystemServices>(), c.Resolve<IFrameClock>(), c.ResolveOptional<Cafe.Engine.Logging.ILog>());
                scene.CreateObject(GameSystemObjectName).AddComponent(game);
                return game;
            })
            .AsSelf()
            .As<IGameSystem>()
            .SingleInstance();
    }
}
