using Autofac;
using Cafe.Engine.Composition;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>The commands only the cafe's tutorial scripts use, and the lookup of their targets in the cafe's menus.</summary>
public sealed class TxtCommandsUseCasesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        TxtCommandsInstaller.Command<InitTutorial1C>(builder, "INIT1C");
        TxtCommandsInstaller.Command<MainMenuTxtCommand>(builder, "MAINMENU");
        TxtCommandsInstaller.Command<BlackOverlayCommand>(builder, "OVERLAY");
        TxtCommandsInstaller.Command<SpawnInfluencerCommand>(builder, "SPAWN_INFLUENCER");
        TxtCommandsInstaller.Command<CheapestCandidateCommand>(builder, "CHEAPEST_CANDIDATE");
        builder.RegisterType<CafeSceneObjectFinder>().As<ISceneObjectFinder>().SingleInstance();
    }
}
