using Cafe.Engine.Scene;

namespace Cafe.Scripting.Tutorials;

/// <summary>When a tutorial may start, and when it counts as done without being played.</summary>
public abstract class TutorialConditions : Component
{
    public abstract bool ShouldBeCompleted();

    public abstract bool ShouldStart();
}
