namespace Cafe.Game.Ports.Scripting;

/// <summary>The tutorials.</summary>
public interface ITutorialsSystem
{
    void Initialize();

    void Dispose();
}
