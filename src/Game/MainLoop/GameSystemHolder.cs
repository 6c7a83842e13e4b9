namespace Cafe.Game.MainLoop;

/// <summary>
/// The main loop of the cafe scene that is loaded, for what outlives the scene (the kernel's restart and
/// inactivity sets); empty while no cafe scene is up.
/// </summary>
public sealed class GameSystemHolder
{
    public IGameSystem? Current { get; set; }
}
