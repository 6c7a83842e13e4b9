namespace Cafe.Game.Ports.Economy;

/// <summary>The investigations (research) as the main loop drives them.</summary>
public interface IInvestigationsGameService
{
    void Initialize();

    void Tick(float deltaTime);

    void Dispose();
}
