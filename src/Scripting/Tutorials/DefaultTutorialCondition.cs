/*
 * Lets a tutorial start at any attempt and never counts it as done unplayed.
 */
namespace Cafe.Scripting.Tutorials;

public sealed class DefaultTutorialCondition : TutorialConditions
{
    public override bool ShouldBeCompleted() => false;

    public override bool ShouldStart() => true;
}
