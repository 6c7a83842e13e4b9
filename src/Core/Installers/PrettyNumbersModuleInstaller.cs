/*
 * Registers the number prettifier and the symbols service as single instances, each reachable only
 * through its interface, so all who resolve them share one object.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Core.PrettyNumbers;

namespace Cafe.Core.Installers;

public sealed class PrettyNumbersModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<PrettifierService>().As<IPrettifierService>().SingleInstance();
        builder.RegisterType<PrettyNumberSymbolsService>().As<IPrettyNumberSymbolsService>().SingleInstance();
    }
}
