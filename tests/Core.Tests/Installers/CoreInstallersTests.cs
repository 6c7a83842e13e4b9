/*
 * Builds one project container from the engine and core installers plus a small installer for the
 * data a game has to provide, then resolves services from it to show that the registrations fit
 * together. The game's part is a globals table, a fixed clock, a template loader and a key-value
 * store on a temporary folder. The last checks open nested scopes under the root to see which
 * lifetime scope the kernel hands out as the main one.
 */
using Autofac;
using Cafe.Core.Assets;
using Cafe.Core.Globals;
using Cafe.Core.Ids;
using Cafe.Core.Installers;
using Cafe.Core.Messaging;
using Cafe.Core.PrettyNumbers;
using Cafe.Core.Tests.Fixtures;
using Cafe.Core.Time;
using Cafe.Engine.Composition;
using Cafe.Engine.Storage;
using Cafe.Engine.Templates;

namespace Cafe.Core.Tests.Installers;

public sealed class CoreInstallersTests : IDisposable
{
    private readonly TestHost _world = new();

    /// <summary>
    /// The container is a using local of the test method, so it is disposed before xUnit calls this
    /// and the host goes away.
    /// </summary>
    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_core_installers_resolve_their_services_once_the_game_supplies_its_data()
    {
        var globals = new Dictionary<string, GlobalStaticModel> { ["TIP_PERCENTAGE"] = new() { id = "TIP_PERCENTAGE", floatValue = 0.1f } };
        // The GUID gives each run its own folder, so values stored by another run can't leak in.
        var dataFolder = Path.Combine(Path.GetTempPath(), "cafe-installers-" + Guid.NewGuid().ToString("N"));
        var standIns = new DelegateInstaller(builder =>
        {
            builder.RegisterInstance<IReadOnlyDictionary<string, GlobalStaticModel>>(globals);
            // The clock is fixed because its 1700000000 reappears as the last part of the id
            // expected below.
            builder.RegisterInstance<ITimeProvider>(new ManualClock(1_700_000_000));
            builder.RegisterInstance(new TemplateLoader(new ContentRoot(AppContext.BaseDirectory), new ComponentTypeRegistry()));
            builder.Register(_ => new JsonFileKeyValueStore(new DataFolder(dataFolder), new FileOperations(), _world.Log)).As<IKeyValueStore>().SingleInstance();
        });
        using var project = new ProjectContext(
        [
            EngineInstaller.For(_world.Host),
            new DIMessageBusInstaller(),
            new LocalizationInstaller(new Cafe.Core.Localization.TextTables()),
            new PrettyNumbersModuleInstaller(),
            new GlobalsModuleInstaller(),
            new DynamicIdsInstaller(),
            new DIBundleInstaller(new CustomAtlasSettings()),
            new DIKernelInstaller(new Cafe.Core.Boot.KernelSettings(), new Cafe.Core.Boot.KernelHolder()),
            new DIProjectContextInstaller(),
            standIns,
        ]);
        var root = project.Root;

        Assert.Same(root.Resolve<MessageBus>(), root.Resolve<IMessageBus>());
        Assert.IsType<MessageBusController>(root.Resolve<IMessageBusGlobalSubscriber>());
        Assert.Equal(0.1f, root.Resolve<IGlobalsSystem>().GetFloat("TIP_PERCENTAGE"));
        Assert.Equal("car_0_1700000000", root.Resolve<DynamicIdsGeneratorUseCases>().GenerateId("car"));
        Assert.Equal(1200, root.Resolve<IPrettifierService>().Prettify(1234));
        Assert.Null(root.Resolve<IAssetProvider>().ProvideResourceByName<TemplateAsset>("nothing"));
        // A scene's scope asking first is given the project's container, not itself.
        var projectScope = root.Resolve<ILifetimeScope>();
        // The scene has a registration of its own and the lookup runs one level deeper still, so a
        // registration that answered with the asking scope would fail both checks.
        using (var scene = root.BeginLifetimeScope("scene", b => b.RegisterInstance("scene only")))
        using (var nested = scene.BeginLifetimeScope())
        {
            Assert.Same(projectScope, nested.ResolveKeyed<ILifetimeScope>(DIKernelInstaller.MainContainer));
            Assert.Same(projectScope, nested.Resolve<ProjectScope>().Scope);
        }

        Assert.Same(projectScope, root.ResolveKeyed<ILifetimeScope>(DIKernelInstaller.MainContainer));

        // Directory.Delete throws on a missing folder, and the folder may not have been created if
        // nothing was stored.
        if (Directory.Exists(dataFolder))
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    private sealed class DelegateInstaller(Action<ContainerBuilder> install) : IInstaller
    {
        public void Install(ContainerBuilder builder) => install(builder);
    }
}
