using Cafe.Engine.Logging;
using Cafe.Modules.Cameras;
using Cafe.Modules.Selection;
using Cafe.Scripting.Pointers;
using Cafe.Scripting.Targets;

namespace Cafe.Scripting.Commands;

/// <summary>What the core commands reach: targets, the tap filter, the camera, the pointers and the script events.</summary>
public sealed class TxtCommandServices
{
    public required ILog Log { get; init; }

    public required ITargetableService Targets { get; init; }

    public required ISceneObjectFinder Objects { get; init; }

    public required ISelectService Select { get; init; }

    public required ICameraService Camera { get; init; }

    public required IPointerServiceAdapter Pointers { get; init; }

    public required ITxtEventService Events { get; init; }

    /// <summary>Object templates of the built-in resources, for particle effects; absent where the scene has none.</summary>
    public IParticleSpawner? Particles { get; init; }
}
