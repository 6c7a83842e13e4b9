using Cafe.Engine.Scene;
using Cafe.Scripting.StateTutorials;

namespace Cafe.Scripting.Tests.StateTutorials;

/// <summary>A condition beside a tutorial that keeps it from starting while it says so.</summary>
public sealed class HoldBack : Component, ITutorialCondition
{
    public bool CanEnableTutorial { get; set; }
}
