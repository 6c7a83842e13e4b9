using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.StateMachines;
using Cafe.Modules.Audio;
using Cafe.Server.Framework;

namespace Cafe.Modules.CoreTasks;

/// <summary>A graph step that starts the music as it is entered and goes straight on; the graph's injection gives it the music service.</summary>
public sealed class PlayMusicUnit : StateAction, IInjectableUnit
{
    private IMusicService? _music;

    /// <summary>Injected with the graph.</summary>
    [Inject]
    public ILog? Log { get; set; }

    public void OnInject(IMusicService music)
    {
        _music = music ?? throw new ArgumentNullException(nameof(music));
        Log?.Info("#Debug#", "Injected PlayMusic node.");
    }

    protected override void OnEnter()
    {
        _music?.PlayMusic();
        Finish();
    }
}
