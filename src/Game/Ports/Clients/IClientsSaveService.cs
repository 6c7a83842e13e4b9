namespace Cafe.Game.Ports.Clients;

/// <summary>The clients after a save was loaded.</summary>
public interface IClientsSaveService
{
    void PostLoad();
}
