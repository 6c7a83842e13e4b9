using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Modules.TemplateCollections;

/// <summary>Binds the loader factory; a backend that merges meshes binds its own <see cref="IStaticBatching"/>, which this one keeps.</summary>
public sealed class PrefabCollectionLoaderModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<NoStaticBatching>().As<IStaticBatching>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<PrefabCollectionLoader>().AsSelf().InstancePerDependency();
    }
}
