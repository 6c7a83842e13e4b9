/*
 * Forwards the main loop's start, ticks and end to the one CafeUISystem it was given, and keeps no
 * state of its own beyond that reference.
 */
using Cafe.Game.Ports.UIModels;
using Cafe.UI.CafeMenus;

namespace Cafe.UI.UseCases;

/// <summary>The cafe menu stack as the main loop drives it.</summary>
public sealed class UIGameUseCases : IUIGameService
{
    private readonly CafeUISystem _uiSystem;

    public UIGameUseCases(CafeUISystem uiSystem) => _uiSystem = uiSystem ?? throw new ArgumentNullException(nameof(uiSystem));

    public void Initialize() => _uiSystem.Initialize();

    public void Tick(float deltaTime) => _uiSystem.Tick(deltaTime);

    public void Dispose() => _uiSystem.Dispose();
}
