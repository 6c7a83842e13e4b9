using Autofac;
using Cafe.Engine.Composition;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>The four commands only the cafe's tutorial scripts use.</summary>
public sealed class TxtCommandsUseCasesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        TxtCommandsInstaller.Command<InitTutorial1C>(builder, "INIT1C");
        TxtCommandsInstaller.Command<MainMenuTxtCommand>(builder, "MAINMENU");
        TxtCommandsInstaller.Command<BlackOverlayCommand>(builder, "OVERLAY");
        TxtCommandsInstaller.Command<SpawnInfluencerCommand>(builder, "SPAWN_INFLUENCER");
    }
}
