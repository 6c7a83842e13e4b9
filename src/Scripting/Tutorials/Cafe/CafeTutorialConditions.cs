namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>The base of the cafe's tutorial conditions: the menu stack, the game's answers and the tutorial record.</summary>
public abstract class CafeTutorialConditions(ITutorialMenuStack menus, ITutorialCafeQueries world, ITutorialProgressService progress) : TutorialConditions
{
    protected ITutorialMenuStack Menus { get; } = menus ?? throw new ArgumentNullException(nameof(menus));

    protected ITutorialCafeQueries World { get; } = world ?? throw new ArgumentNullException(nameof(world));

    protected ITutorialProgressService Progress { get; } = progress ?? throw new ArgumentNullException(nameof(progress));
}
