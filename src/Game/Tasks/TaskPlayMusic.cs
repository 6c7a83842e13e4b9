using Cafe.Engine.Composition;
using Cafe.Modules.Audio;

namespace Cafe.Game.Tasks;

/// <summary>Starts the playlist once the game plays, as the music start unit does for a graph.</summary>
public sealed class TaskPlayMusic : CafeTask
{
    /// <summary>Injected.</summary>
    [Inject]
    public IMusicService? Music { get; set; }

    protected override void Run()
    {
        Music?.PlayMusic();
        Complete();
    }
}
