/*
 * Offers the shortcut service through the game's port by handing each tick on to it, with no state
 * beyond that reference.
 */
using Cafe.Game.Ports.Shell;

namespace Cafe.Game.Shortcuts;

public sealed class EditorShortcutsGameUseCases : IEditorShortcutsGameService
{
    private readonly EditorShortcutService _service;

    public EditorShortcutsGameUseCases(EditorShortcutService service)
    {
        ArgumentNullException.ThrowIfNull(service);
        _service = service;
    }

    public void Tick(float deltaTime) => _service.Tick(deltaTime);
}
