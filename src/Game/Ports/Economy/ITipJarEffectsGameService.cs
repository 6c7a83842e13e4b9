namespace Cafe.Game.Ports.Economy;

/// <summary>The tip coins that fly to the jars.</summary>
public interface ITipJarEffectsGameService
{
    void Initialize();

    void Dispose();
}
