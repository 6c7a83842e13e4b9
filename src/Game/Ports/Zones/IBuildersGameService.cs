namespace Cafe.Game.Ports.Zones;

/// <summary>The builders: started when play starts.</summary>
public interface IBuildersGameService
{
    void Initialize();

    void StartService();

    void Dispose();
}
