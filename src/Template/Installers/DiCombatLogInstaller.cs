/*
 * Registers the combat log's warehouse and system as singletons, its entries as transient objects,
 * and the call that refreshes it.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.DynamicData;
using Cafe.Server.Installers;
using Cafe.Template.CombatLog;

namespace Cafe.Template.Installers;

public sealed class DiCombatLogInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<CombatLogEntryWarehouse>().As<IWarehouse<ICombatLogEntry>>().SingleInstance();
        // Each resolve must give a new entry; a shared instance would make separate log entries
        // the same object.
        builder.RegisterType<CombatLogEntry>().As<ICombatLogEntry>().InstancePerDependency();
        builder.RegisterType<CombatLogSystem>().As<ICombatLogSystem>().AsSelf().SingleInstance();
        DICoreServerInstaller.RegisterCall<CallRefreshCombatLog, CallRefreshCombatLog.Factory>(builder);
    }
}
