namespace Cafe.Game.Ports.Cities;

/// <summary>The suppliers as the main loop drives them.</summary>
public interface ISuppliersGameService
{
    void Initialize();

    void Tick(float deltaTime);

    void Dispose();
}
