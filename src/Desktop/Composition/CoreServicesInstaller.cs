using Autofac;
using Cafe.Core.Assets;
using Cafe.Core.Globals;
using Cafe.Core.Installers;
using Cafe.Engine.Composition;
using Cafe.Modules.Currency;
using Cafe.Modules.Ids;

namespace Cafe.Desktop.Composition;

/// <summary>
/// The core modules that the domains read and the program must install: the asset chain (bundles named by the game
/// data, sprite atlases, the content set's resources folder), the globals table and the run-time ids, with the
/// save's load raising the id counter past the ids in use; and the currencies' resource events sent through the
/// analytics provider.
/// </summary>
public sealed class CoreServicesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new DIBundleInstaller(new CustomAtlasSettings()).Install(builder);
        // The cafe's static data brings its globals table; until a domain binds it, every key answers its default.
        builder.RegisterInstance<IReadOnlyDictionary<string, GlobalStaticModel>>(new Dictionary<string, GlobalStaticModel>(StringComparer.Ordinal))
            .IfNotRegistered(typeof(IReadOnlyDictionary<string, GlobalStaticModel>));
        new GlobalsModuleInstaller().Install(builder);
        new DynamicIdsInstaller().Install(builder);
        new IdsInUseInstaller().Install(builder);
        builder.RegisterType<AnalyticsResourceEventSink>().As<IResourceEventSink>().SingleInstance().IfNotRegistered(typeof(IResourceEventSink));
    }
}
