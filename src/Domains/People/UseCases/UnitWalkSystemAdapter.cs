/*
 * Passes each call of the shell's walk port unchanged to one UnitWalkSystem, adding no state or
 * checks of its own. Frame order is therefore the caller's duty; the walk demo runs EndJob,
 * ProcessEvents, then StartJob.
 */
using Cafe.Domains.People.Walk;
using Cafe.Game.Ports.People;

namespace Cafe.Domains.People.UseCases;

/// <summary>The shell's walk port over the scene's walk system.</summary>
internal sealed class UnitWalkSystemAdapter : IUnitWalkSystem
{
    private readonly UnitWalkSystem _walk;

    public UnitWalkSystemAdapter(UnitWalkSystem walk)
    {
        _walk = walk ?? throw new ArgumentNullException(nameof(walk));
    }

    public void Initialize(double startTime) => _walk.Initialize(startTime);

    public void EndJob() => _walk.EndJob();

    public void ProcessEvents() => _walk.ProcessEvents();

    public void StartJob(float deltaTime) => _walk.StartJob(deltaTime);

    public void Reset() => _walk.Reset();

    public void Finish() => _walk.Finish();
}
