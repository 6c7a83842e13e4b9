/*
 * Resolves quest controllers from Autofac, with the controller kind as the key.
 */
using Autofac;

namespace Cafe.Modules.Quests;

public sealed class KeyedQuestControllerFactory(ILifetimeScope scope) : IQuestControllerFactory
{
    public QuestController Create(string controllerId) => scope.ResolveKeyed<QuestController>(controllerId);
}
