using Cafe.Game.Ports.Scripting;

namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>Starts when in a main city's main view in the normal mode, with a decoration unlocked; counts as done unplayed when never.</summary>
public sealed class TutorialDecorationsConditions(ITutorialMenuStack menus, ITutorialCafeQueries cafe, ITutorialProgressService progress)
    : CafeTutorialConditions(menus, cafe, progress)
{
    public override bool ShouldStart() => World.IsCityLoaded && !World.IsEventCity && Menus.IsInMainMenu && World.AnyDecorationUnlocked && World.IsNormalViewMode;

    public override bool ShouldBeCompleted() => false;
}
