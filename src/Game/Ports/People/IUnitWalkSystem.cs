namespace Cafe.Game.Ports.People;

/// <summary>The walk job of every walking unit: scheduled at the end of one tick and completed at the start of the next.</summary>
public interface IUnitWalkSystem
{
    void Initialize(double startTime);

    void EndJob();

    void ProcessEvents();

    void StartJob(float deltaTime);

    void Reset();

    void Finish();
}
