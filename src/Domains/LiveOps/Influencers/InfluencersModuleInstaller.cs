/*
 * Registers the influencer types as single instances, which the code relies on: InfluencersSystem
 * and InfluencersClientsService keep their state in fields, and a second instance would not share
 * it. The events emitter and the system need each other, and that circle resolves because the
 * emitter is taken as Lazy.
 */
using Autofac;
using Cafe.Domains.LiveOps.Influencers.Primary;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.LiveOps.Quests;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.LiveOps;
using IInfluencersSystem = Cafe.Domains.LiveOps.Influencers.Secondary.IInfluencersSystem;

namespace Cafe.Domains.LiveOps.Influencers;

/// <summary>
/// The influencers with their services and use cases. The dialogs, the screens, the tutorials and the clients
/// start as defaults that their own domains replace.
/// </summary>
public sealed class InfluencersModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // One instance serves all three interfaces. The port is written in full because the alias
        // above gives the short name to the domain's interface.
        builder.RegisterType<InfluencersSystem>().As<IInfluencersSystem>().As<IInfluencersReader>().As<Cafe.Game.Ports.LiveOps.IInfluencersSystem>().SingleInstance();
        // Registered as itself, because InfluencersSystem asks for the class.
        builder.RegisterType<InfluencerControllerFactory>().AsSelf().SingleInstance();

        builder.RegisterType<InfluencersEventsEmitter>().As<IInfluencersEventsEmitter>().SingleInstance();
        builder.RegisterType<InfluencersRepository>().As<IInfluencersRepository>().SingleInstance();
        builder.RegisterType<InfluencersClientsService>().As<IInfluencersClientsService>().SingleInstance();
        builder.RegisterType<InfluencersBonusesService>().As<IInfluencersBonusesService>().SingleInstance();
        builder.RegisterType<InfluencerFlowControl>().As<IInfluencerFlowControl>().SingleInstance();
        builder.RegisterType<InfluencersQuestsService>().As<IQuestsInfluencerService>().SingleInstance();
        // PreserveExistingDefaults leaves an earlier registration of the service in force, and a
        // later plain one wins by Autofac's usual rule, so the order of the modules does not
        // matter.
        builder.RegisterType<NoRunningTutorialService>().As<IRunningTutorialService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<ScriptlessInfluencerDialogsService>().As<IInfluencerDialogsService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullInfluencersUIService>().As<IInfluencersUIService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullInfluencerClientSpawner>().As<IInfluencerClientSpawner>().SingleInstance().PreserveExistingDefaults();

        builder.RegisterType<InfluencersGameUseCases>().AsSelf().As<IInfluencersGameService>().SingleInstance();
        builder.RegisterType<InfluencersSaveUseCases>().AsSelf().As<IInfluencersSaveService<InfluencerSaveModel>>().SingleInstance();
    }
}
