namespace Cafe.Game.Ports.People;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullUnitWalkSystem : IUnitWalkSystem
{
    public void Initialize(double startTime)
    {
    }

    public void EndJob()
    {
    }

    public void ProcessEvents()
    {
    }

    public void StartJob(float deltaTime)
    {
    }

    public void Reset()
    {
    }

    public void Finish()
    {
    }
}
