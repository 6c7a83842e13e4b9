namespace Cafe.Modules.Quests;

public interface IGoalCheckerFactory
{
    /// <summary>The checker registered under the id; throws when there is none.</summary>
    IGoalChecker Create(string checkerId);
}
