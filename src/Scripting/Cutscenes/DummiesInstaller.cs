/*
 * Registers what puppets need: their script commands, each under its word, and the single
 * instances behind them.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.Scripting;
using Cafe.Scripting.Commands;
using Cafe.Scripting.Cutscenes.Commands;

namespace Cafe.Scripting.Cutscenes;

/// <summary>The puppets' five commands, their system and its data, and the shell's use cases.</summary>
public sealed class DummiesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        TxtCommandsInstaller.Command<TxtCommandAnimate>(builder, "ANIMATE");
        TxtCommandsInstaller.Command<TxtCommandDespawn>(builder, "DESPAWN");
        TxtCommandsInstaller.Command<TxtCommandMove>(builder, "MOVE");
        TxtCommandsInstaller.Command<TxtCommandSpawn>(builder, "SPAWN");
        TxtCommandsInstaller.Command<TxtCommandTeleport>(builder, "TELEPORT");
        // Commands and game use cases share this one instance and so the same list of puppets; a
        // second would not know the first one's.
        builder.RegisterType<DummiesSystem>().As<IDummiesSystem>().AsSelf().SingleInstance();
        builder.RegisterType<DummiesContainer>().SingleInstance();
        builder.RegisterType<DummyDataProvider>().As<IDummyDataProvider>().SingleInstance();
        // PreserveExistingDefaults leaves a listener registered earlier as the one that is
        // resolved, so this empty one serves only as a fallback.
        builder.RegisterType<DummyEventEmitter>().As<IDummyEventListener>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<DummiesGameUseCases>().As<IDummiesGameService>().AsSelf().SingleInstance();
    }
}
