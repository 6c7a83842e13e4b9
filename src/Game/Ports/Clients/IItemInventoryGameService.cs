namespace Cafe.Game.Ports.Clients;

/// <summary>The item inventory that owns the employee skins.</summary>
public interface IItemInventoryGameService
{
    void Initialize();

    void Dispose();
}
