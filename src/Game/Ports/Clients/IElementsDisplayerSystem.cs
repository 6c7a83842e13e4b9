namespace Cafe.Game.Ports.Clients;

/// <summary>The displayers of rendered employees for menus.</summary>
public interface IElementsDisplayerSystem
{
    void Initialize();

    void Dispose();
}
