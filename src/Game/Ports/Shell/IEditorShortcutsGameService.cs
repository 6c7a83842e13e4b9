namespace Cafe.Game.Ports.Shell;

/// <summary>The developers' shortcuts; the main loop never calls it.</summary>
public interface IEditorShortcutsGameService
{
    void Tick(float deltaTime);
}
