namespace Cafe.Game.Ports.Production;

/// <summary>The garden crops.</summary>
public interface IGardenGameService
{
    void Initialize();

    void Dispose();
}
