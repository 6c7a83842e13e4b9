using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Game.MainLoop;
using Cafe.Modules.Audio;

namespace Cafe.Game.Tasks;

/// <summary>Starts the game silent and initialises the main loop; from now on the kernel's sets can reach it.</summary>
public sealed class TaskInitializeGame : CafeTask
{
    public const string GameLogTag = "#GAME#";

    /// <summary>Injected.</summary>
    [Inject]
    public GameSystem? Game { get; set; }

    /// <summary>Injected. Optional: a headless run has no sound.</summary>
    [Inject(Optional = true)]
    public ISoundService? Sound { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public GameSystemHolder? Games { get; set; }

    protected override void Run()
    {
        var game = Game ?? throw new InvalidOperationException("TaskInitializeGame: the scene has no GameSystem bound.");
        if (Sound is not null)
        {
            Sound.Volume = 0f;
        }

        game.Initialize();
        Log?.Info(GameLogTag, "The game is initialised.");
        if (Games is not null)
        {
            Games.Current = game;
        }

        Complete();
    }
}
