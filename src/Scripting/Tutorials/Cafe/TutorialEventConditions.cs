using Cafe.Game.Ports.Scripting;

namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>Starts when in the main view, after the first tutorial, while an event runs; counts as done unplayed when never.</summary>
public sealed class TutorialEventConditions(ITutorialMenuStack menus, ITutorialCafeQueries cafe, ITutorialProgressService progress)
    : CafeTutorialConditions(menus, cafe, progress)
{
    public override bool ShouldStart() => Menus.IsInMainMenu && Progress.IsCompleted(TutorialIds.TUT1E_End) && World.IsRotatingEventActive;

    public override bool ShouldBeCompleted() => false;
}
