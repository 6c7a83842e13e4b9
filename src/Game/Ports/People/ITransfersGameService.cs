namespace Cafe.Game.Ports.People;

/// <summary>The reserved transfers of goods between containers.</summary>
public interface ITransfersGameService
{
    void Initialize();

    void Dispose();
}
