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
        // Only over the cafe's menus: without them the plain lookup of the whole scene stays.
        builder.RegisterType<CafeSceneObjectFinder>().As<ISceneObjectFinder>().SingleInstance()
            .OnlyIf(registry => registry.IsRegistered(new Autofac.Core.TypedService(typeof(global::Cafe.UI.CafeMenus.CafeUISystem))));
    }
}
