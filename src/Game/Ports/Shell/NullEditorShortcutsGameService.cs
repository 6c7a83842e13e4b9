namespace Cafe.Game.Ports.Shell;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullEditorShortcutsGameService : IEditorShortcutsGameService
{
    public void Tick(float deltaTime)
    {
    }
}
