/*
 * Resolves goal checkers from Autofac by key; an unregistered key throws.
 */
using Autofac;

namespace Cafe.Modules.Quests;

public sealed class KeyedGoalCheckerFactory(ILifetimeScope scope) : IGoalCheckerFactory
{
    public IGoalChecker Create(string checkerId) => scope.ResolveKeyed<IGoalChecker>(checkerId);
}
