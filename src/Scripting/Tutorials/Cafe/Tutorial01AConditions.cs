using Cafe.Game.Ports.Scripting;

namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>Starts when no menu is open; counts as done unplayed when a built plot holds a crop.</summary>
public sealed class Tutorial01AConditions(ITutorialMenuStack menus, ITutorialCafeQueries cafe, ITutorialProgressService progress)
    : CafeTutorialConditions(menus, cafe, progress)
{
    public override bool ShouldStart() => !Menus.IsMenuOpen;

    public override bool ShouldBeCompleted() => World.AnyPlotWithCrop;
}
