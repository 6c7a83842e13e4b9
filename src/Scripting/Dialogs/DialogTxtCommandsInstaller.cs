/*
 * Registers each dialog command with the container under its upper-case keyword, together with the
 * pose memory.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Scripting.Commands;
using Cafe.Scripting.Dialogs.Commands;

namespace Cafe.Scripting.Dialogs;

/// <summary>The six dialog commands and the one model of how characters were last posed.</summary>
public sealed class DialogTxtCommandsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // Has to be a single instance: a second one would start empty, and poses set through one
        // would be unknown to the other.
        builder.RegisterType<DialogModelService>().SingleInstance();
        TxtCommandsInstaller.Command<TxtCommandCharacter>(builder, "CHARACTER");
        TxtCommandsInstaller.Command<TxtCommandSay>(builder, "SAY");
        TxtCommandsInstaller.Command<TxtCommandVisibility>(builder, "DIALOG");
        TxtCommandsInstaller.Command<TxtCommandDialogBox>(builder, "BOX");
        TxtCommandsInstaller.Command<TxtCommandDialogBoxOffset>(builder, "BOX_OFFSET");
        TxtCommandsInstaller.Command<TxtCommandImage>(builder, "IMAGE");
    }
}
