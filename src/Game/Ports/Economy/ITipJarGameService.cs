namespace Cafe.Game.Ports.Economy;

/// <summary>The tip jars.</summary>
public interface ITipJarGameService
{
    void Initialize();

    void Dispose();
}
