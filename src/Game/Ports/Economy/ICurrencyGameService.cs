namespace Cafe.Game.Ports.Economy;

/// <summary>The soft currencies as the main loop drives them.</summary>
public interface ICurrencyGameService
{
    void Initialize();

    void Tick(float deltaTime);

    void Dispose();
}
