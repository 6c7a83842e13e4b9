namespace Cafe.Game.Ports.UIModels;

/// <summary>The cafe user interface as the main loop drives it.</summary>
public interface IUIGameService
{
    void Initialize();

    void Tick(float deltaTime);

    void Dispose();
}
