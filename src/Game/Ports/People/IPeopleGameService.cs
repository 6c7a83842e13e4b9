namespace Cafe.Game.Ports.People;

/// <summary>The cafe people as the main loop drives them.</summary>
public interface IPeopleGameService
{
    void Initialize();

    void Dispose();

    void Tick(float deltaTime);
}
