using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;
using Cafe.Modules.Audio;
using Cafe.Server.Framework;

namespace Cafe.Modules.CoreTasks;

/// <summary>
/// The holder of the running restart manager, the manager's component type for the kernel's templates, the
/// switch between the content's text tables, and the consent and crash-report services the core tasks use (the
/// local stand-ins unless others are bound).
/// </summary>
public sealed class CoreTasksInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<RestartManagerHolder>().AsSelf().SingleInstance();
        builder.RegisterType<SyncErrorNotices>().AsSelf().SingleInstance();
        builder.RegisterType<TextTablesLanguageSelection>().As<ILanguageSelection>().SingleInstance().IfNotRegistered(typeof(ILanguageSelection));
        builder.RegisterType<LocalConsentService>().As<IConsentService>().SingleInstance().IfNotRegistered(typeof(IConsentService));
        builder.RegisterType<LocalCrashReportService>().AsSelf().As<ICrashReportService>().SingleInstance().IfNotRegistered(typeof(ICrashReportService));
        builder.RegisterBuildCallback(scope =>
        {
            scope.Resolve<ComponentTypeRegistry>().Register<RestartManager>().Register<InjectedStateMachine>().Register<InjectedScriptMachine>().Register<SettingsHack>()
                .Register<PlayMusic>();
            if (scope.TryResolve<StateActionRegistry>(out var actions) && !actions.Contains("PlayMusic"))
            {
                actions.Register<PlayMusicUnit>("PlayMusic");
            }
        });
    }
}
