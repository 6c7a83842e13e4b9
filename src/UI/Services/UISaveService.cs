using Cafe.Game.MainLoop;

namespace Cafe.UI.Services;

/// <summary>Saves through the main loop, which saves only while the game is playing.</summary>
public sealed class UISaveService : IUISaveService
{
    // Lazy: the main loop is built from the UI's own services.
    private readonly Lazy<IGameSystem> _game;

    public UISaveService(Lazy<IGameSystem> game) => _game = game ?? throw new ArgumentNullException(nameof(game));

    public void SaveGame() => _game.Value.SaveGame(forceSave: false);
}
