/*
 * Turns a goal's parameter into the current integer value behind it.
 */
namespace Cafe.Modules.Quests;

public interface IGoalChecker
{
    int GetActualValue(string parameter);
}
