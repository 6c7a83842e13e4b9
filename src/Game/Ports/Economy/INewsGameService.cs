namespace Cafe.Game.Ports.Economy;

/// <summary>The new-element badges.</summary>
public interface INewsGameService
{
    void Initialize();

    void Dispose();
}
