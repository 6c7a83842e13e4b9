namespace Cafe.Game.Ports.Clients;

/// <summary>The managers: placed in the scene when play starts.</summary>
public interface IManagersGameService
{
    void Initialize();

    void InitializeScene();

    void Dispose();
}
