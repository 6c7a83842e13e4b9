/*
 * Fills the Autofac container with the parts that script lines run on. Install registers the
 * engine, factory, event service and target lookup as single instances, bundles what the commands
 * share into one TxtCommandServices, then binds each core command class to its word through
 * Command, which other installers call for words of their own.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Scripting.Commands.Core;
using Cafe.Scripting.Targets;

namespace Cafe.Scripting.Commands;

/// <summary>The engine, the script events, the target registry and the core commands under their words.</summary>
public sealed class TxtCommandsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<ContainerTxtCommandFactory>().As<ITxtCommandFactory>().SingleInstance();
        builder.RegisterType<TxtCommandEngine>().As<ITxtCommandEngine>().AsSelf().SingleInstance();
        builder.RegisterType<TargetableService>().As<ITargetableService>().SingleInstance();
        // One instance stands behind both event interfaces and the class itself, so listeners and
        // the history of sent events are shared whichever type is asked for.
        builder.RegisterType<TxtEventService>().As<ITxtEventService>().As<UI.Ports.ITxtEventService>().AsSelf().SingleInstance();
        builder.RegisterType<WorldSceneObjectFinder>().As<ISceneObjectFinder>().SingleInstance();
        // Runs at the first resolve, not here, so services registered later are still found. Only
        // Particles may be missing and is then null.
        builder.Register(c => new TxtCommandServices
            {
                Log = c.Resolve<Engine.Logging.ILog>(),
                Targets = c.Resolve<ITargetableService>(),
                Objects = c.Resolve<ISceneObjectFinder>(),
                Select = c.Resolve<Modules.Selection.ISelectService>(),
                Camera = c.Resolve<Modules.Cameras.ICameraService>(),
                Pointers = c.Resolve<Pointers.IPointerServiceAdapter>(),
                Events = c.Resolve<ITxtEventService>(),
                Particles = c.ResolveOptional<IParticleSpawner>(),
            })
            .SingleInstance();
        Command<TxtCommandCamera>(builder, "CAMERA");
        Command<TxtCommandWait>(builder, "WAIT");
        Command<TxtCommandWaitEvent>(builder, "WAIT_EVENT");
        Command<TxtCommandParticle>(builder, "PARTICLE");
        Command<TxtCommandClick>(builder, "CLICK");
        Command<TxtCommandFilterInput>(builder, "FILTER");
        Command<TxtCommandPoint>(builder, "POINT");
        Command<TxtCommandWaitMultipleEvents>(builder, "WAIT_MULTI_EVENT");
        Command<TxtCommandScroll>(builder, "SCROLL");
    }

    /// <summary>Binds a command class under its word, a fresh object for every script line.</summary>
    public static void Command<T>(ContainerBuilder builder, string word)
        where T : TxtCommandBase
    {
        ArgumentNullException.ThrowIfNull(builder);
        // A command keeps the fields read by Parse until Process uses them, so a shared object
        // would let one line overwrite another's.
        builder.RegisterType<T>().Keyed<TxtCommandBase>(word).InstancePerDependency();
    }
}
