using Autofac;
using Cafe.Engine.Composition;
using Cafe.Core.Localization;

namespace Cafe.Core.Installers;

/// <summary>The text tables of the chosen language and the service that reads them.</summary>
public sealed class LocalizationInstaller : IInstaller
{
    private readonly TextTables _tables;

    public LocalizationInstaller(TextTables tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        _tables = tables;
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(_tables).AsSelf();
        builder.RegisterType<LocalizationService>().As<ILocalizationService>().SingleInstance();
    }
}
