using Cafe.Game.Ports.UIModels;
using Cafe.UI.UseCases;

namespace Cafe.UI.Composition;

/// <summary>
/// The UI's per-frame life, with the main view and its HUD set up right after the UI initializes: the shell's
/// start-up sequence has no main-menu step yet, and without it the cafe would play with no HUD at all.
/// </summary>
public sealed class UIGameWithMainMenu : IUIGameService
{
    private readonly UIGameUseCases _game;
    private readonly UIMainMenuUseCases _mainMenu;

    public UIGameWithMainMenu(UIGameUseCases game, UIMainMenuUseCases mainMenu)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        _mainMenu = mainMenu ?? throw new ArgumentNullException(nameof(mainMenu));
    }

    public void Initialize()
    {
        _game.Initialize();
        _mainMenu.SetUpMainMenu();
    }

    public void Tick(float deltaTime) => _game.Tick(deltaTime);

    public void Dispose() => _game.Dispose();
}
