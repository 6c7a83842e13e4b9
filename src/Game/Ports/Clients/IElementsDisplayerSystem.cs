namespace Cafe.Game.Ports.Clients;

/// <summary>The displayers of rendered elements for menus, one per kind, each rendering into its own texture.</summary>
public interface IElementsDisplayerSystem
{
    void Initialize();

    void Dispose();

    /// <summary>The displayer of that kind, made active; none where no renderer is installed.</summary>
    IElementDisplayer? GetDisplayer(eElementDisplayType type);
}
