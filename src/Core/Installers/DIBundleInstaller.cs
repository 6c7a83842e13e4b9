using Autofac;
using Cafe.Core.Assets;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;

namespace Cafe.Core.Installers;

/// <summary>
/// The asset provider, made when the container starts. Bundle definitions and the bundle source default to
/// none; the game data and a downloader registered by a later installer take their place.
/// </summary>
public sealed class DIBundleInstaller : IInstaller
{
    /// <summary>How long opening a bundle may hold the main thread.</summary>
    public static readonly TimeSpan OpenLimit = TimeSpan.FromSeconds(5);

    private readonly CustomAtlasSettings _atlases;

    public DIBundleInstaller(CustomAtlasSettings atlases)
    {
        ArgumentNullException.ThrowIfNull(atlases);
        _atlases = atlases;
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(_atlases).AsSelf();
        builder.RegisterType<NoBundleCatalog>().As<IBundleCatalog>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NoBundleSource>().As<IAssetBundleSource>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<ContentResourceLoader>().As<IResourceLoader>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<FromResourcesFolderProvider>().AsSelf().SingleInstance();
        builder.Register(c => new FromBundleProvider(
                c.Resolve<Cafe.Core.Messaging.IMessageBus>(),
                c.Resolve<IBundleCatalog>(),
                c.Resolve<IKeyValueStore>(),
                c.Resolve<IAssetBundleSource>(),
                OpenLimit,
                c.Resolve<ILog>()))
            .AsSelf()
            .SingleInstance();
        builder.RegisterType<AssetManager>().As<IAssetProvider>().As<IProvideFromAtlas>().SingleInstance().AutoActivate();
    }
}
