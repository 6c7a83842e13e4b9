namespace Cafe.Game.Ports.Scripting;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullTutorialsSystem : ITutorialsSystem
{
    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public bool IsAnyTutorialRunning => false;
}
