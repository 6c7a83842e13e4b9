/*
 * Registers the quest types with Autofac. QuestSystem is a single instance, but the operators are
 * made per dependency, so each call of its factories yields a fresh operator with no groups left
 * from an earlier run.
 */
using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Modules.Quests;

/// <summary>The quest framework over the game data; the game binds the persistence service and the listener.</summary>
public sealed class QuestsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        // Controllers and checkers are keyed, so they are resolved by base type plus key, and a
        // new kind needs a key of its own.
        builder.RegisterType<QuestControllerLocal>().Keyed<QuestController>(QuestController.LOCAL).InstancePerDependency();
        builder.RegisterType<QuestControllerServer>().Keyed<QuestController>(QuestController.SERVER).InstancePerDependency();
        builder.RegisterType<GoalStatisticChecker>().Keyed<IGoalChecker>(GoalStatisticChecker.ID).InstancePerDependency();
        builder.RegisterType<KeyedQuestControllerFactory>().As<IQuestControllerFactory>().SingleInstance();
        builder.RegisterType<KeyedGoalCheckerFactory>().As<IGoalCheckerFactory>().SingleInstance();
        builder.RegisterType<QuestShownList>().AsSelf().SingleInstance();
        builder.RegisterType<QuestGroupController>().AsSelf().InstancePerDependency();
        builder.RegisterType<QuestOperator>().AsSelf().InstancePerDependency();
        builder.RegisterType<QuestOperatorNull>().AsSelf().InstancePerDependency();
        builder.RegisterType<QuestSystem>().AsSelf().SingleInstance();
        // PreserveExistingDefaults keeps an IQuestDataService registered earlier as the default;
        // this one serves only when there is none.
        builder.RegisterType<QuestDataServiceCore>().As<IQuestDataService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<QuestClaimCall>().As<IQuestClaimCall>().SingleInstance().PreserveExistingDefaults();
    }
}
