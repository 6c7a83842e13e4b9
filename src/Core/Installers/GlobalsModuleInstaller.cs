/*
 * Registers the globals system as one shared instance, then runs the globals service installer on
 * the same builder, so installing this module covers both.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Core.Globals;

namespace Cafe.Core.Installers;

public sealed class GlobalsModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<GlobalsSystem>().As<IGlobalsSystem>().SingleInstance();
        new GlobalsServiceInstaller().Install(builder);
    }
}
