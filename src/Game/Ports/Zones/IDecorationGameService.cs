namespace Cafe.Game.Ports.Zones;

/// <summary>The decorations placed at the zones.</summary>
public interface IDecorationGameService
{
    void Initialize();

    void Dispose();
}
