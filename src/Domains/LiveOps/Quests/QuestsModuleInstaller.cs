/*
 * Registers the quest services as singletons, so that every consumer in the container shares the
 * same quest state. The cafe's own services come first, then the default screen and influencer
 * implementations, and last the quest framework's installer runs on the same builder.
 */
using Autofac;
using Cafe.Domains.LiveOps.Quests.Primary;
using Cafe.Domains.LiveOps.Quests.Secondary;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Quests;
using Cafe.Domains.LiveOps.Quests.Common;

namespace Cafe.Domains.LiveOps.Quests;

/// <summary>
/// The cafe quests over the quest framework. The screens' and influencers' sides start as defaults that later
/// installers replace; the shell supplies <see cref="ICurrentCityService"/>.
/// </summary>
public sealed class QuestsModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<GameQuestsUseCases>().AsSelf().As<IQuestsGameService>().SingleInstance();
        builder.RegisterType<UpdateQuestsUseCases>().AsSelf().As<IUpdateQuestsService>().SingleInstance();
        builder.RegisterType<SaveQuestsUseCases>().AsSelf().As<IGameQuestsSaveService<QuestsSystemSaveData>>().SingleInstance();
        builder.RegisterType<CafeQuestSystem>().As<ICafeQuests>().AsSelf().SingleInstance();
        // One instance must serve both interfaces: what is saved through IQuestPersistentService
        // is read back through ICafeQuestPersistentService.
        builder.RegisterType<QuestsPersistentService>().AsSelf().As<ICafeQuestPersistentService>().As<IQuestPersistentService>().SingleInstance();
        builder.RegisterType<ActiveQuestGroupService>().As<IActiveQuestGroupService>().SingleInstance();
        builder.RegisterType<QuestsEventsEmitter>().AsSelf()
            .As<ICafeQuestSystemEventsEmitter>().As<IQuestsClaimEventsListener>().As<IQuestEventListener>()
            .SingleInstance();
        // PreserveExistingDefaults leaves an implementation registered earlier as the default, and
        // one registered later in the normal way takes over, so a replacement wins in either
        // order. The same holds for the influencer service below.
        builder.RegisterType<NullQuestsUIService>().As<IQuestsUIService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<StaticDataQuestsInfluencerService>().As<IQuestsInfluencerService>().SingleInstance().PreserveExistingDefaults();
        new QuestsInstaller().Install(builder);
    }
}
