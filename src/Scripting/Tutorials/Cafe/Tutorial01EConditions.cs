using Cafe.Game.Ports.Scripting;

namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>Starts when no menu is open and the recap is done; counts as done unplayed when never.</summary>
public sealed class Tutorial01EConditions(ITutorialMenuStack menus, ITutorialCafeQueries cafe, ITutorialProgressService progress)
    : CafeTutorialConditions(menus, cafe, progress)
{
    public override bool ShouldStart() => !Menus.IsMenuOpen && Progress.IsCompleted(TutorialIds.TUT1D_Recap);

    public override bool ShouldBeCompleted() => false;
}
