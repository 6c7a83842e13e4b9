namespace Cafe.Game.Ports.Economy;

/// <summary>The animated gains that fly to the header.</summary>
public interface IResourceEffectsGameService
{
    void Initialize();

    void Dispose();
}
