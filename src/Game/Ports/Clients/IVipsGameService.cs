namespace Cafe.Game.Ports.Clients;

/// <summary>The visitors of note as the main loop drives them.</summary>
public interface IVipsGameService
{
    void Initialize();

    void Dispose();

    void Tick(float deltaTime);
}
